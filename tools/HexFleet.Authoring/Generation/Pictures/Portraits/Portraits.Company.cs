/*
 * Paints six portraits, four of people and two of machines. Each method gets a Bust from Sitter
 * and then layers parts from back to front, mixing Bust calls with direct drawing on the same
 * sketch, so moving a line can hide a feature or expose a rough edge. The machines skip Face and
 * share Eyepiece, which draws around the current origin. Two of the people have no Eyes call
 * because something else covers that place.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

static partial class Portraits
{
    const string MachineEye = "#4FF0DC";
    /// <summary>
    /// A closed shape whose outer edge follows the skull up to y = -76 and whose inner edge is the
    /// hairline, so it can be laid over a finished face.
    /// </summary>
    const string SlickedHair =
        "M-45 2C-58 -50 -36 -76 0 -76S58 -50 45 2Q40 -22 34 -40Q14 -48 0 -42Q-14 -48 -34 -40Q-40 -22 -45 2z";

    static void Adjuster(Sketch sketch)
    {
        var bust = Sitter(sketch, "#8A6CA8", Fair, "#22222E", 9);
        bust.Tunic("#8A8E96", "#4A4E58");
        Scales(bust, -48, 112);
        bust.Face();
        bust.SmilingEyes();
        bust.Brows(-1, 2.4);
        bust.Mouth(9);
        bust.Over(SlickedHair);
        bust.Stroke("M-28 -48q-2 -12 8 -19M-12 -51q-1 -12 4 -19M12 -51q1 -12 -4 -19", "#8A90B0", 2);
        // Drawn straight on the sketch and not mirrored, so a single lens sits over the right eye;
        // the cord below starts near its rim.
        sketch.Shape(Disc(20, 5, 14), Ink.White.Alpha(0.25), Ink.Brass, 2.4);
        bust.Stroke("M33 11Q56 70 26 98", Ink.Brass, 1.3);
    }

    static void Reckoner(Sketch sketch)
    {
        var bust = Sitter(sketch, "#4C9C9C", "#F0D4BE", "#9A9AA0", 6);
        // The bun goes first so that the head and the front hair overlap its lower part, and the
        // rod then crosses it.
        bust.Hair(Oval(12, -76, 25, 20));
        sketch.Rod("M-22 -92L48 -68", Ink.Brass, 3);
        bust.Jacket("#ECEFF0", "#4A7C80");
        bust.Face();
        bust.Eyes("#5A5450", 4.6);
        bust.Brows(-4, 2.2);
        bust.Wrinkles();
        bust.Mouth(-1);
        bust.Over(PartedHair);
        // These loose strands follow the hair, which would otherwise cover them.
        bust.Stroke(
            "M-44 -20q-16 24 -6 52M46 -24q18 16 8 44M0 -44q-14 10 -12 28M-34 -58q-14 -8 -22 2M-10 -62q-20 8 -30 32M14 -60q18 8 26 28",
            "#DEDEE2",
            1.8
        );
        bust.Lenses(Rounded(6, -5, 29, 22, 4), 3, "#3A3E48", 2.6);
    }

    static void Ledger(Sketch sketch)
    {
        var bust = Sitter(sketch, "#1E5C66", Fair, Black, 0);
        bust.Patch(Symmetric("22,60 30,108 80,122 90,142"), "#6A5430");
        using var face = sketch.At(0, -2);
        // The spokes start at radius 66, just inside the disc of radius 68 drawn later, which
        // hides their inner ends.
        bust.Stroke(Spokes(20, 66, 104) + Disc(0, 0, 104), "#B8903E", 2.6);
        // Twenty rods at 18 degrees make a full circle. Each turn is undone before the next, so
        // the angles do not add up. On every third rod the outer bead slides in from 96 to 86,
        // just clear of the inner one at 77, as each bead reaches 4.4 either way.
        for (var rod = 0; rod < 20; rod++)
            using (sketch.At(0, 0, turn: rod * 18))
                bust.Patch(Oval(0, -77, 8, 4.4) + Oval(0, rod % 3 == 0 ? -86 : -96, 8, 4.4), "#A8502E");
        sketch.Solid(Disc(0, 0, 68), "#D2A650", 2);
        bust.Stroke(Disc(0, 0, 58) + Disc(0, 0, 46) + Spokes(36, 50, 58), "#7A5A22", 1.4);
        Eyepiece(sketch, 34);
    }

    static void Drone(Sketch sketch)
    {
        var bust = Sitter(sketch, "#34587C", Fair, Black, 0);
        // The arms start inside the outline of the body, which is drawn after them and covers the
        // joints.
        bust.Pair("M30 -16L122 14L116 34L30 44zM24 -34L58 -88L68 -82L48 -20z", "#74869A");
        bust.Strokes("M98 10l-3 24", Ink.Brass, 7);
        sketch.Solid(Symmetric("30,-46 60,-6 52,48 20,76"), "#AEBCCA", 2);
        bust.Stroke("M-18 56h36M-12 64h24M-22 -36h44", Ink.Gunmetal, 2.4);
        using (sketch.At(0, 8))
            Eyepiece(sketch, 28);
    }

    static void EnemyCaptain(Sketch sketch)
    {
        var bust = Sitter(sketch, "#B04C48", Warm, Black, 16);
        bust.Tunic("#444A54", Ink.Signal);
        bust.Epaulettes("#8A3434");
        bust.Face();
        // A shadow fading out from y = -10 to 18 takes the place of the eyes, which would be at y
        // = 5; the cap, pulled down by 22, then covers its upper part.
        sketch.Rect(-44, -10, 88, 28, sketch.Down("#1A1420E0", "0.6 #1A1420A0", "#1A142000"));
        bust.Mouth(-4);
        bust.Sideburns();
        bust.PeakedCap("#4C525C", "#C9524A", 22);
    }

    static void Clerk(Sketch sketch)
    {
        var bust = Sitter(sketch, "#7C7498", Fair, "#34303A", 10);
        bust.Jacket("#5A5E6A", "#B8903E");
        Scales(bust, 60, 116);
        bust.Face();
        bust.Brows(2, 2.4);
        bust.Mouth(0);
        bust.Over(PartedHair);
        bust.Sheen();
        // A tint of 0.85 makes the glass nearly opaque, so no eyes are drawn behind it.
        bust.Lenses(Oval(20, 6, 14, 10), 4, "#4A4450", 2, 0.85);
    }

    /// <summary>The company's badge.</summary>
    static void Scales(Bust bust, double x, double y) =>
        bust.Stroke($"M{x} {y - 8}v6m-12 0h24m-3 0v8m-17 -8l-5 12h10z{Disc(x + 9, y + 8, 2)}", Ink.Brass, 1.8);

    /// <summary>
    /// Works outwards from the current origin, so callers shift the frame to place it. Apart from
    /// the rim's fixed stroke, the parts scale with radius: 34 gives an iris of about 23 and a
    /// pupil of 9.5.
    /// </summary>
    static void Eyepiece(Sketch sketch, double radius)
    {
        sketch.Shape(Disc(0, 0, radius), "#0E2228", "#3C3A30", 4);
        // The glow reaches 1.9 times the radius, past the rim, so it must follow the socket but
        // precede the iris, which stays crisp on top.
        sketch.Glow(0, 0, radius * 1.9, radius * 1.9, MachineEye, 0.6);
        sketch.Circle(0, 0, radius * 0.68, sketch.Radial(Ink.White, "0.45 " + MachineEye, "#149A94"));
        sketch.Fill(Hexagon(0, 0, radius * 0.28), "#0E2228");
        sketch.Circle(-radius * 0.34, -radius * 0.36, radius * 0.12, Ink.White);
    }
}
