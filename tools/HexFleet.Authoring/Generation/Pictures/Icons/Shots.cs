/*
 * Draws the projectile pictures, each 32 by 64 with its own origin in the middle. AddTo walks All,
 * whose order sets the picture numbers, and runs each entry in a centred frame, so the drawing
 * methods work within x = -16 to 16 and y = -32 to 32. Most of them lay a fading Trail first and
 * paint the body over its blunt upper end.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>What flies from a weapon to its target, pointing up.</summary>
static class Shots
{
    /// <summary>
    /// Position is identity: the first entry becomes map/bullet_1, so new shots belong at the end
    /// unless the others are to be renumbered.
    /// </summary>
    static readonly Action<Sketch>[] All =
    [
        sketch => Shell(sketch, 0.7),
        sketch => Shell(sketch, 1.15),
        Torpedo,
        DepthCharge,
        sketch =>
            Small(
                sketch,
                0.44,
                new AeroplaneViews(sketch, new(Hull.Fighter, 1), Livery.Of(new(Hull.Fighter, 1, 12))).Plan
            ),
        sketch => Missile(sketch, 0.8, Ink.Signal),
        sketch => sketch.Line("M-6 -26v12M5 -16v12M-3 0v12M7 12v12", Ink.Lamp, 2.6),
        LandingCraft,
        sketch => Aid(sketch, Ink.Good, "M-6 -12H6M0 -18v12"),
        sketch => Aid(sketch, Ink.Brass, "M-4 -7v-10M4 -7v-10"),
        sketch =>
            sketch.Line(
                "M-13 -6L0 -24L13 -6M-11 8L0 -7L11 8M-8 21L0 10L8 21",
                sketch.Down(Ink.White, Ink.Glass.Alpha(0.2)),
                3.4
            ),
        sketch => Missile(sketch, 1.1, Ink.Warning),
    ];

    public static void AddTo(Gallery gallery)
    {
        foreach (var (index, draw) in All.Index())
            gallery.Add(
                $"map/bullet_{index + 1}",
                32,
                64,
                sketch =>
                {
                    using (sketch.At(16, 32))
                        draw(sketch);
                }
            );
    }

    static void Small(Sketch sketch, double scale, Action draw)
    {
        using (sketch.At(0, -10, scale))
            draw();
    }

    /// <summary>
    /// A triangle from a flat top at from to a tip at y = 31, just inside the lower edge; it fades
    /// to the same colour at zero opacity, so the hue holds to the end.
    /// </summary>
    static void Trail(Sketch sketch, double from, double halfWidth, string color) =>
        sketch.Fill($"M{-halfWidth} {from}H{halfWidth}L0 31z", sketch.Down(color, color.Alpha(0)));

    static void Shell(Sketch sketch, double size)
    {
        // The trail is drawn outside the scaled frame, so size changes its width but not its
        // length: 0.7 gives a half width of 4.2.
        Trail(sketch, -12, 6 * size, Ink.Warning);
        using var head = sketch.At(0, -16, size);
        sketch.Glow(0, 0, 13, 14, Ink.Warning, 0.9);
        sketch.Fill("M-4.5 7V-2Q-4 -8 0 -11Q4 -8 4.5 -2V7z", "#FFF6DA");
    }

    static void Torpedo(Sketch sketch)
    {
        Trail(sketch, 2, 7, Ink.Glass);
        // Fins and body share one path, so a single gradient and edge run round both.
        sketch.Solid(Symmetric("0,-2 6,6 0,4") + Rounded(-3.5, -29, 7, 31, 3.5), Ink.Steel);
        sketch.Line("M0 -25v2", Ink.Signal, 6);
    }

    static void DepthCharge(Sketch sketch)
    {
        Trail(sketch, -6, 5, Ink.Paper.Darker(0.3));
        sketch.Solid(Rounded(-8, -24, 16, 20, 3), Ink.Steel);
        sketch.Line("M-7 -19H7M-7 -9H7", Ink.Warning, 2);
    }

    static void Missile(Sketch sketch, double size, string tip)
    {
        Trail(sketch, 2, 5 * size, "#FFD070");
        sketch.Glow(0, 6, 11, 13, Ink.Warning);
        // The frame lasts to the end of the method. At size 1.1 the nose reaches 3 - 33 = -30,
        // close to the top edge at -32, so there is little room for a larger missile.
        using var body = sketch.At(0, 3, size);
        sketch.Solid(Symmetric("0,-30 4,-21 4,-8 9,0"), Ink.Paper);
        // Repeats the first two points of the body, so the coloured tip fits the nose exactly;
        // change them together.
        sketch.Fill(Symmetric("0,-30 4,-21"), tip);
    }

    static void LandingCraft(Sketch sketch)
    {
        Trail(sketch, 2, 10, Ink.Glass);
        sketch.Solid(Symmetric("6,-27 9,-21 9,4"), Ink.Olive.Lighter(0.2));
        sketch.Dashes("M-3 -18v18M3 -18v18", Ink.Night, 4, 0.1, 6);
    }

    static void Aid(Sketch sketch, string color, string symbol)
    {
        Trail(sketch, -8, 7, color);
        // The disc covers y = -23 to -1 and hides the flat top of the trail at -8; the symbols are
        // centred on the same y = -12.
        sketch.Shape(Disc(0, -12, 11), color, Ink.White, 1.4);
        sketch.Line(symbol, Ink.White, 3.6);
    }
}
