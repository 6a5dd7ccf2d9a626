/*
 * Draws an aircraft from above and from the side, choosing shapes by era and by whether the hull
 * is a bomber. Top scales the picture, lays a shadow and calls Plan, which another view can place
 * at a scale of its own, as ShoreViews does. Later shapes cover earlier ones, so the order of the
 * calls decides which parts show.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>Biplanes, then monoplanes, then jets, and at last flying wings with no pilot.</summary>
sealed class AeroplaneViews(Sketch sketch, ShipModel model, Livery livery) : IUnitViews
{
    bool Bomber => model.Hull == Hull.Bomber;
    bool Jet => model.Era >= ShipModel.RadarEra;
    bool Drone => model.Era == ShipModel.MissileEra;

    /// <summary>
    /// Lists one half of the outline, from the centre line to the tip, and Symmetric adds the
    /// other. The same outline serves as shadow, fill and clip, so a change here reaches all three.
    /// </summary>
    string Wings =>
        Symmetric(
            model.Era switch
            {
                ShipModel.SteamEra => "0,-19 32,-19 34,-13 32,-7 0,-7",
                ShipModel.BigGunEra => "0,-19 31,-14 35,-10 32,-6 0,0",
                ShipModel.RadarEra => Bomber ? "0,-16 37,6 37,12 0,1" : "0,-18 28,9 28,15 0,9",
                _ => Bomber ? "0,-24 38,8 33,14 22,6 11,16 0,9" : "0,-28 8,-10 30,10 28,17 10,12 0,20",
            }
        );

    public void Top()
    {
        using var size = sketch.At(0, -2, (Bomber ? 1.08 : 0.86) * (model.Boss ? 1.15 : 1));
        using (sketch.At(3, 7))
            sketch.Fill(Wings + Oval(0, 0, 4, 28), Ink.Night.Alpha(0.35));
        Plan();
    }

    /// <summary>The view from above, about 76 across and with no shadow.</summary>
    public void Plan()
    {
        if (!Drone)
            sketch.Solid(Symmetric(Jet ? "0,18 13,29 13,33 0,29" : "0,19 12,23 12,28 0,28"), livery.Upper);
        // The biplane's lower wing goes down before the upper one and sits further back, so its
        // rear edge shows behind it.
        if (model.Era == ShipModel.SteamEra)
            sketch.Solid(Rounded(-28, -10, 56, 10, 4), livery.Side);
        sketch.Solid(Wings, livery.Upper);
        // The bands are 60 long, more than the wing is deep, and the clip cuts them to its
        // outline.
        using (sketch.Inside(Wings))
            sketch.Fill(Box(22, -30, 4, 60) + Box(-26, -30, 4, 60), livery.Accent);
        if (Bomber && !Drone)
            sketch.BothSides(() => Engine(14, Jet ? -4 : -13));
        var body =
            Drone ? Oval(0, -4, 5, 16)
            : Jet ? "M0 -36Q5.5 -22 5 0L3 30H-3L-5 0Q-5.5 -22 0 -36z"
            : "M0 -29Q5 -29 5 -16L1.5 30H-1.5L-5 -16Q-5 -29 0 -29z";
        sketch.Shape(body, sketch.Turned(livery.Side.Lighter(0.15)), livery.Outline, 1);
        sketch.Shape(Oval(0, Jet ? -14 : -6, 2.4, Drone ? 2.4 : 6), Drone ? "#5FF5E0" : Ink.Glass, livery.Outline, 0.7);
        // Bombers get their propellers from Engine, and jets have none.
        if (!Jet && !Bomber)
            sketch.Fill(Lens(0, -30, 12, 1.4), Ink.Paper.Alpha(0.8));
    }

    public void Side()
    {
        // Lifts the craft 38 units, which shrink with the caller's scale: at 0.16 on a carrier
        // deck, about 6.
        using var aloft = sketch.At(0, -38, Bomber ? 1.12 : 0.95);
        sketch.Solid(Jet ? "M-46 -5L-70 -32h-10l6 30z" : "M-52 -4Q-62 -30 -72 -28T-76 0z", livery.Upper, 0.8);
        sketch.Line(Jet ? "M-74 -24h8" : "M-75 -17h13", livery.Accent, 4);
        sketch.Solid(Jet ? "M14 -4l-34 -19h-12l8 19z" : "M30 -6l-12 -17h-14l-4 17z", livery.Shade, 0.8);
        if (!Drone)
            sketch.Solid(Jet ? "M22 -9q16 -13 36 2z" : "M-6 -9q14 -15 34 -2z", Ink.Glass.Mix(livery.Upper, 0.3), 0.8);
        var body = Jet
            ? "M-78 -5Q0 -13 44 -10Q66 -7 86 2Q56 10 20 9L-78 5z"
            : "M-76 -3Q0 -13 52 -11Q64 -10 64 0T52 11Q0 14 -76 2z";
        sketch.Shape(body, sketch.Rolled(livery.Side.Lighter(0.15)), livery.Outline, 0.8);
        sketch.Shape(Disc(Drone ? 56 : -28, 0, 3.6), Drone ? "#5FF5E0" : livery.Accent, livery.Edge, 1.2);
        sketch.Solid(Jet ? "M26 3L-30 28h-15l17 -25z" : "M40 4L22 27q-8 4 -16 0L2 4z", livery.Upper, 0.8);
        sketch.Solid(Lens(-64, 1, 14, 2.2), livery.Upper, 0.6);
        if (model.Era == ShipModel.SteamEra)
            sketch.Rod($"M8 -26h38M12 -26L10 14M40 -26L30 14M44 10l2 12{Disc(46, 24, 3)}", livery.Upper, 2, 0.5);
        if (Bomber)
            sketch.Shape(Rounded(Jet ? -12 : 10, 11, 34, 10, 5), sketch.Rolled(livery.Side), livery.Outline, 0.8);
        // Jets get a glow behind the tail, at -90; the others get a tall, thin propeller disc at
        // the nose, at 67.
        sketch.Fill(Jet ? Lens(-90, 0, 13, 3) : Oval(67, 0, 2, 23), (Jet ? Ink.Warning : livery.Edge).Alpha(0.6));
    }

    void Engine(double x, double y)
    {
        sketch.Solid(Oval(x, y, 3.2, 9.5), livery.Side, 0.8);
        if (!Jet)
            sketch.Fill(Lens(x, y - 10, 8, 1.2), Ink.Paper.Alpha(0.8));
    }
}
