/*
 * Draws an aircraft carrier from above, bow up, and from the side, bow right. The hull kind, era
 * and variant choose the deck shape, and both views read IslandAt so that the island stands at a
 * matching place. Side moves its origin to the stern, then layers the island, hangar wall, hull
 * and flight deck, and borrows AeroplaneViews for the planes.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed class CarrierViews(Sketch sketch, ShipModel model, Livery livery) : IUnitViews
{
    bool Large => model.Hull == Hull.Carrier;
    /// <summary>
    /// In the missile era both sizes have the angled deck; in the radar era just the large ones
    /// with an even Variant.
    /// </summary>
    bool Angled =>
        model.Era == ShipModel.MissileEra || (Large && model.Era == ShipModel.RadarEra && model.Variant % 2 == 0);
    /// <summary>
    /// Measured towards the bow: remainders 0, 1 and 2 give -8, 6 and 20.
    /// </summary>
    double IslandAt => model.Variant % 3 * 14 - 8;
    string ParkedPlane => Angled ? "0,-5 1,-1 4.4,3 1,2.6 2,4.6" : "0.8,-4 0.9,-2 5,-1.4 5,0.4 0.8,1 0.5,3 2,4.2";

    public void Top()
    {
        using var size = sketch.At(0, 0, Large || model.Boss ? 1 : 0.85);
        var half = Large ? 13 : 11;
        var deck = Angled
            ? $"M-6 -47H6L9 -22L{half + 2} -16V34L9 46H-9L{-half - 1} 30L{-half - 6} -12L-9 -22z"
            : Symmetric($"7,-44 {half},-28 {half},34 9,46");
        sketch.Solid(Symmetric("0,-49 7,-38 7,44 0,48"), livery.Side);
        sketch.Line(deck, model.Boss ? livery.Accent.Alpha(0.55) : Ink.Night.Alpha(0.6), 3.6);
        sketch.Shape(deck, sketch.Across(livery.Deck, livery.Deck.Darker(0.25)), livery.Side.Lighter(0.5), 1.2);
        sketch.Line(Repeat(1 + model.Variant % 3, i => $"M-5 {-39 + i * 3.6}H5"), livery.Accent, 2);
        sketch.Dashes(Angled ? "M3 44L-12 -12M1 -6V-30" : "M-1 43V-28", Ink.Paper, 1.2, 4, 3.6);
        sketch.Line(Box(-5, -22, 8, 7), Ink.Paper.Alpha(0.5), 0.6);
        // On a straight deck the planes alternate between x -5 and 5; on an angled one they line
        // up at 8, turned by -40.
        for (var i = 0; i < (Large ? 4 : 3); i++)
            using (sketch.At(Angled ? 8 : i % 2 * 10 - 5, 38 - i * 8, turn: Angled ? -40 : 0))
                sketch.Shape(Symmetric(ParkedPlane), Ink.Paper, livery.Outline, 0.5);
        // The bow points up here, so forward is negative: an IslandAt of 20 becomes -22, and -8
        // becomes -10.8.
        var island = -IslandAt * 0.4 - 14;
        sketch.Solid(Rounded(half - 5, island, 7.5, Large ? 19 : 13, 2), livery.Edge, 0.8);
        sketch.Shape(Oval(half - 1.2, island + 8, 1.9, 3), Ink.Night, livery.Accent, 1);
    }

    public void Side()
    {
        var length = Large ? 226 : 192;
        using var stern = sketch.At(-length / 2.0, 0);
        var deck = Large ? -23 : -20;
        // Painted before the flight deck, which covers its foot.
        using (sketch.At(length * 0.55 + IslandAt, deck, Large ? 1.15 : 0.85))
            Island();
        sketch.Fill($"M14 -10V{deck}H{length - 26}l6 {-deck - 10}z", sketch.Lit(livery.Upper.Darker(0.2)));
        // Whole-number division: 226 / 24 - 1 gives 8 openings, 192 / 24 - 1 gives 7.
        sketch.Fill(Repeat(length / 24 - 1, i => Box(22 + i * 23, deck + 4, 13, 4.5)), livery.Window.Alpha(0.75));
        sketch.Line($"M6 -10V{deck}l8 10M{length - 12} -12V{deck}l-8 10", livery.Upper, 1);
        var bow = model.Era >= ShipModel.RadarEra ? $"L{length - 34} {deck}H{length}" : $"L{length - 1} -15";
        HullPaint.Side(
            sketch,
            $"M3 -12H{length - 46}{bow}Q{length - 12} -8 {length - 13} 0H9Q3 -3 3 -12z",
            livery,
            length,
            -deck,
            model.Id
        );
        sketch.Dashes($"M18 -8H{length - 30}", livery.Window, 1.1, 0.1, 5);
        // The ramp backs up 24 from the bow, climbs 6 on the way out again, then drops 8 to the
        // deck line; otherwise the slab ends in a plain edge 2.6 thick.
        var ramp = model.Era == ShipModel.MissileEra && !Large ? $"h-24q16 0 24 -6v8" : "v2.6";
        sketch.Shape($"M0 {deck - 2}H{length}{ramp}H2z", livery.Shade, livery.Edge, 0.7);
        sketch.Line(Repeat(4, i => $"M{length * (0.16 + i * 0.19)} {deck + 2.4}h7"), livery.Accent, 1.8);
        // Capping the era at RadarEra keeps the drone shape of AeroplaneViews off the deck.
        var plane = new AeroplaneViews(
            sketch,
            new ShipModel(Hull.Fighter, Math.Min(model.Era, ShipModel.RadarEra)),
            livery
        );
        foreach (var x in Large ? [16, 42, 68, length - 30] : new[] { 18, 46 })
            using (sketch.At(x, deck + 0.5, 0.16))
                plane.Side();
        using (sketch.At(length - 20, deck - 20, 0.17, -14))
            plane.Side();
    }

    /// <summary>
    /// The origin is the island's foot on the deck; the caller sets place and scale.
    /// </summary>
    void Island()
    {
        sketch.Line("M4 -18V-42M-1 -35h10M-1 -18L4 -32L8 -18", livery.Upper, 1);
        sketch.Fill("M4 -42l-8 1.6l8 1.8z", livery.Accent);
        if (model.Era >= ShipModel.RadarEra)
            sketch.Fill(model.Era == ShipModel.RadarEra ? Box(0, -32, 9, 3) : Disc(4, -30, 3.4), livery.Edge);
        sketch.Fill("M-17 0l-1 -22l11 -2l2 24z", sketch.Turned(livery.Upper));
        sketch.Line("M-17 -21.4l9.4 -1.6", livery.Outline, 2);
        sketch.Line("M-16.6 -17l9.4 -1.2", livery.Accent, 2);
        sketch.Fill("M-21 0v-8h18v-11h15l2 3l-2 3v5h5v8z", sketch.Lit(livery.Upper));
        sketch.Line("M-22 -8h40M-4 -19h17", livery.Edge, 0.8);
        sketch.Fill(Repeat(5, i => Box(-1 + i * 2.7, -17, 1.9, 2) + Box(-16 + i * 6.5, -5, 2, 1.6)), livery.Window);
    }
}
