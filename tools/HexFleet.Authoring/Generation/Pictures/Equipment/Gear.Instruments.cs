/*
 * Draws instruments, signalling gear and lights, mostly as a stand first and then the device in a
 * turned scope, so that the device tilts and the stand stays level. ExtraClass picks what the
 * console and the radio show, Era enlarges the rangefinder, and count picks the kind of lantern.
 * Lantern and Candle share the Flame helper, which draws in whatever scope its caller has open.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed partial class Gear
{
    public void Rangefinder()
    {
        Part("M-18 38l8 -10V0H10V28l8 10z", Iron);
        using var tilt = sketch.At(0, -8, turn: -10);
        Cylinder(Box(-34, -7, 68, 14), Paint);
        // The middle housing widens evenly but grows mostly upward: in era 0 it spans -11 to 11
        // across and -13 to 13 down, in era 3 -26 to 26 and -34 to 22. Its top rises 7 an era
        // while its bottom drops 3. The end caps stay put, so the tube keeps its length.
        Part(
            Rounded(-42, -11, 18, 22, 4)
                + Rounded(24, -11, 18, 22, 4)
                + Rounded(-11 - Era * 5, -13 - Era * 7, 22 + Era * 10, 26 + Era * 10, 4),
            Paint
        );
        sketch.Shape(Disc(-33, 0, 5.6) + Disc(33, 0, 5.6), Ink.Glass, Ink.Night, 1.6);
        sketch.Line("M-5 0H5", Trim.Darker(0.35), 5);
    }

    public void Radar()
    {
        Part("M-28 40l10 -34h12l10 34z", Iron);
        // The scope opens after the stand, so only the dish, its feed and the waves turn.
        using var aim = sketch.At(-6, 0, turn: 40);
        Part("M-32 -10Q0 32 32 -10z", Paint);
        Part(Oval(0, -10, 32, 8), Paint.Lighter(0.4));
        sketch.Line("M-18 -9L0 -30L18 -9", Iron, 2);
        Part(Disc(0, -30, 3.4), Trim);
        sketch.Line("M-8 -37q8 -6 16 0M-14 -43q14 -10 28 0", Trim, 2.4);
    }

    public void Console()
    {
        Part(Rounded(-34, -36, 68, 54, 6), Paint);
        Part("M-34 18H34l7 16H-41z", Iron);
        sketch.Dashes("M-28 26H30", Ink.Lamp, 4, 2, 7);
        sketch.Rect(-28, -30, 56, 42, "#0C2630", 3);
        // Each case yields path data for the same thin line, so a new picture needs only another
        // string that fits the screen, from -28 to 28 across and -30 to 12 down. Classes without a
        // case get two rings and a cross.
        var trace = piece.ExtraClass switch
        {
            EquipExtraClass.INTERFERE => "M-24 -9h6l4 -14l6 28l6 -24l5 18l5 -22l5 20l3 -6h8",
            EquipExtraClass.COMMAND => Hexagon(-13, -2, 8)
                + Hexagon(0, -9.5, 8)
                + Hexagon(13, -2, 8)
                + Hexagon(13, -17, 8),
            EquipExtraClass.RANGEMISSILE => "M-22 6Q-6 -40 16 -4" + Disc(17, -1, 5),
            _ => Disc(0, -9, 16) + Disc(0, -9, 8) + "M-22 -9h44M0 -28v38",
        };
        sketch.Line(trace, Trim.Lighter(0.3), 1.8);
    }

    public void Lookout()
    {
        sketch.Rod("M-22 40L0 -8L22 40M0 40V-40M-26 -30H26", Iron.Lighter(0.2), 3);
        Part("M-20 -22H20V-6l-7 8H-13l-7 -8z", Paint);
        sketch.Dashes("M-14 -13h30", Ink.Night, 5, 2, 7);
        Part("M1 -43l18 4l-18 5z", Trim);
    }

    public void SlideRule()
    {
        using var slant = sketch.At(0, 0, turn: -38);
        Part(Rounded(-42, -14, 76, 28, 2), "#F0E4C4");
        Part(Box(-30, -4.5, 78, 9), Paint);
        // Marks run from x = -38 to 29.6 in steps of 5.2. On the upper edge every third one, from
        // i = 0, is 7 long and the others 4; the lower edge has only marks of 4.
        sketch.Line(Repeat(14, i => $"M{i * 5.2 - 38} -13v{(i % 3 == 0 ? 7 : 4)}M{i * 5.2 - 38} 13v-4"), Ink.Night, 1);
        sketch.Shape(Box(-4, -17, 14, 34), Ink.Glass.Alpha(0.4), Ink.Steel, 2);
        sketch.Line("M3 -16v32", Ink.Signal, 1.2);
    }

    public void SmokePot()
    {
        // Smoke comes first so that the pot and its lid cover the lower edge of the cloud.
        sketch.Fill(
            Disc(-4, -10, 10) + Disc(8, -20, 15) + Disc(26, -22, 14) + Disc(-10, -26, 11),
            sketch.Down(Ink.Paper, Ink.Steel)
        );
        Column("M-28 4V34q16 8 32 0V4z", Paint);
        Part(Oval(-12, 4, 16, 5), Iron);
        sketch.Line("M-27 19q15 7 30 0", Ink.Warning, 5);
    }

    public void Radio()
    {
        sketch.Rod("M20 -8V-32", Ink.Steel, 2.4);
        sketch.Line(
            piece.ExtraClass == EquipExtraClass.INTERFERE
                ? "M12 -32l-6 -7v12l-9 -9M28 -32l5 -7v12l8 -9"
                : "M12 -38q-5 6 0 12M28 -38q5 6 0 12M6 -42q-8 10 0 20M34 -42q8 10 0 20",
            Trim,
            2.4
        );
        Part(Rounded(-38, -10, 76, 46, 5), Paint);
        sketch.Line(Repeat(5, i => $"M-30 {i * 7 - 1}h22"), Ink.Night, 2.4);
        sketch.Rect(0, -3, 31, 14, Ink.Lamp, 2);
        sketch.Line("M12 10l6 -11", Ink.Signal, 1.6);
        Part(Disc(7, 23, 6) + Disc(24, 23, 6), Iron);
    }

    public void SignalFlags()
    {
        // One set of staff and field coordinates serves both flags: the second pass is mirrored
        // and turned the other way. The flag also picks the inner figure, a square on the mirrored
        // one and a diagonal half on the other.
        foreach (var (mirrored, field) in new[] { (false, Ink.Signal), (true, "#3F78C8") })
        {
            using var staff = sketch.At(0, 18, turn: mirrored ? -20 : 20, mirrored: mirrored);
            sketch.Rod("M0 22V-54", Wood, 3);
            Part(Box(1, -52, 27, 26), field);
            sketch.Fill(mirrored ? Box(8, -45, 13, 12) : "M2 -51H27L2 -27z", mirrored ? Ink.Paper : Ink.Lamp);
        }
    }

    public void Lantern()
    {
        // Here count is a kind, not a number of things: it must be 1, 2 or 3, since count - 1
        // indexes this table and anything else throws. Kind 1 has oval glass, kind 2 a faceted one
        // and kind 3 a box.
        var (light, frame) = new[] { ("#FFC860", "#B8763A"), ("#B8F0FF", "#9CC4E0"), ("#FFF0C0", "#4F7FE0") }[
            count - 1
        ];
        sketch.Glow(0, 4, 47, 47, light);
        sketch.Rod(Disc(0, -35, 7), frame, 2.4);
        var glass =
            count == 1 ? Oval(0, 5, 20, 24)
            : count == 2 ? Symmetric("12,-18 23,4 12,28")
            : Box(-18, -18, 36, 46);
        sketch.Shape(glass, sketch.Radial(Ink.White, light), frame, 2.6);
        // The flame stands from y = 16 up to -9, and must follow the glass or it would be hidden.
        Flame(16);
        Part(Symmetric("5,-30 20,-19 20,-15") + Symmetric("15,26 21,36"), frame);
    }

    public void Candle()
    {
        sketch.Glow(0, -14, 46, 33, Ink.Lamp);
        // The rays are 30 degrees apart, and the turn of 15 keeps any from pointing straight up.
        using (sketch.At(0, -16))
            sketch.Line(Spokes(12, 21, 28, 15), Ink.Lamp, 1.8);
        Column(Box(-9, -4, 18, 32), "#F6E8CC");
        Part(Symmetric("24,24 18,31 6,33 16,41"), Ink.Brass);
        Flame(-5);
    }

    /// <summary>
    /// Takes the y of the flame's base; the rest of the path is relative, with the tip 25 higher. A
    /// foot of -5 puts the tip at -30.
    /// </summary>
    void Flame(double foot) =>
        sketch.Shape(
            $"M0 {foot}c-13 -2 -7 -14 1 -25c3 11 11 23 -1 25z",
            sketch.Down(Ink.Warning, "#FFF6D0"),
            "#F08A2E",
            1.2
        );
}
