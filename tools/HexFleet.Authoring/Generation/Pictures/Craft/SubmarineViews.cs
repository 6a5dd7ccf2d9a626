/*
 * Draws a submarine from above, bow up, and from the side, bow right, with the era and variant
 * choosing the hull, gun and tower. Side paints the tower and gun first and lets the hull cover
 * their feet; the livery pattern, clipped to the hull, goes between the base paint and the
 * shading.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed class SubmarineViews(Sketch sketch, ShipModel model, Livery livery) : IUnitViews
{
    bool Modern => model.Era == ShipModel.MissileEra;
    /// <summary>
    /// Fitted before the radar era and absent in the missile era; between them, odd variants carry
    /// it.
    /// </summary>
    bool HasGun => model.Era < ShipModel.RadarEra || (!Modern && model.Variant % 2 == 1);
    /// <summary>
    /// An Era of 2 gives 0.84 + 0.1 = 0.94.
    /// </summary>
    double Size => model.Boss ? 1.08 : 0.84 + model.Era * 0.05;
    string Paint => livery.Side.Darker(0.15);

    public void Top()
    {
        using var size = sketch.At(0, 0, Size);
        var hull = Modern
            ? "M0 -42C9 -42 8.5 -30 8.5 -20V12Q8 30 0 44Q-8 30 -8.5 12V-20C-8.5 -30 -9 -42 0 -42z"
            : "M0 -44C5 -32 8.5 -16 8.5 2S4 32 0 44C-4 32 -8.5 20 -8.5 2S-5 -32 0 -44z";
        sketch.Line(hull, (model.Boss ? livery.Accent : Ink.Glass).Alpha(0.3), 6);
        // The fins go under the hull, which covers their inner ends.
        sketch.Solid(Symmetric("0,30 10,37 10,41 0,39") + Symmetric("0,-29 10,-25 10,-22 0,-22"), livery.Upper, 0.8);
        sketch.Shape(hull, sketch.Turned(Paint), livery.Outline, 1);
        sketch.Line("M0 -35V33", Paint.Darker(0.5), 2.6);
        sketch.Line(Repeat(1 + model.Variant % 3, i => $"M-4 {13 + i * 4}h8"), livery.Accent, 1.8);
        sketch.Solid(Oval(0, -5, 4.2, 11), livery.Upper.Lighter(0.2), 0.9);
        sketch.Fill(Disc(0, -9, 2) + Disc(0, -2, 1.2), livery.Outline);
        if (HasGun)
            sketch.Rod($"{Disc(0, -21, 1.2)}M0 -22v-7", livery.Edge, 1.4, 0.6);
    }

    public void Side()
    {
        using var size = sketch.At(0, -17, Size);
        // The variant moves the tower along the hull: to 22, 31 or 40 when Modern, otherwise to
        // -6, 3 or 12.
        using (sketch.At(model.Variant % 3 * 9 + (Modern ? 22 : -6), -11))
            Tower();
        if (HasGun)
            sketch.Line("M44 -11v-7m-4 0.5l17 -3M42 -18h5", livery.Edge, 1.8);
        sketch.Solid(Modern ? "M-98 -20h8l12 20l-12 19h-8z" : "M-104 -2h14v15h-11z", livery.Shade, 0.6);
        sketch.Fill(Oval(-104, 0, 1.6, 8), Ink.Brass);
        var hull = Modern
            ? "M-104 0Q-70 -14 -40 -14H72C112 -14 112 14 72 14H-40Q-70 14 -104 0z"
            : "M-106 -5L-60 -11H66L106 -16Q105 8 78 12H-40Q-76 10 -106 -2z";
        sketch.Fill(hull, Paint);
        // A fresh Chance seeded by the ship's Id repeats the same sequence at each drawing. The
        // area starts at the stern, -106, and is 212 wide, so it reaches 106.
        using (sketch.Inside(hull))
        using (sketch.At(-106, 14))
            HullPaint.Pattern(sketch, livery, 212, 30, new Chance(model.Id));
        // The gradient is partly clear, since a solid one would hide the pattern beneath.
        sketch.Shape(hull, sketch.Down("#FFFFFF30", "0.4 #FFFFFF00", "#0B1B2B70"), livery.Edge.Alpha(0.6), 0.7);
        sketch.Dashes("M-56 -7.5H70", livery.Outline, 1.3, 3, 4);
        sketch.Line("M-52 1Q0 -3 52 1M84 -2h10M82 3h9", livery.Outline.Alpha(0.6), 1.2);
        sketch.Solid(Lens(66, 2, 8, 1.6), livery.Upper, 0.5);
        sketch.Line(Disc(-112, -12, 1.6) + Disc(-108, -21, 2.2), Ink.Glass.Alpha(0.6), 0.6);
    }

    /// <summary>
    /// Both outlines reach 2 below the tower's origin, so the hull overlaps them without a gap.
    /// </summary>
    void Tower()
    {
        sketch.Line("M4 -18v-20h4M-2 -18v-15", livery.Edge, 1.4);
        sketch.Fill("M-2 -33l-9 2l9 2z", livery.Accent);
        var outline =
            model.Era < ShipModel.RadarEra ? "M-24 2v-10h12v-11h23q4 0 4 5l2 16z" : "M-18 2l6 -25h21q5 0 5 6l1 19z";
        sketch.Solid(outline, livery.Upper.Mix(Paint, 0.4), 0.6);
        sketch.Dashes("M3 -15h9", livery.Window, 1.8, 0.6, 3);
        sketch.Line(Repeat(1 + model.Variant % 2, i => $"M-9 {-9 + i * 4}h20"), livery.Accent, 1.8);
    }
}
