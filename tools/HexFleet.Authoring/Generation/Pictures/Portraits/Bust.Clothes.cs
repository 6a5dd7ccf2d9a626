/*
 * Paints clothes, headgear and eyewear onto the bust's shared sketch. Each call draws at once over
 * what is already there, so the caller's order is the layering: garments go before Face, which
 * covers the top of the neck, and headgear and glasses go after it. Jacket, Tunic and SailorSuit
 * start with Torso themselves, so a portrait needs just one of these. The jaw given to the bust
 * also sets the width of shoulders and neck.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed partial class Bust
{
    /// <summary>The shoulders in a plain garment, and the neck.</summary>
    public void Torso(string color)
    {
        // A square jaw brings a broader build: jaw 0 gives a reach of 88 and a neck of 15, jaw 20
        // gives 116 and 23.
        var (reach, neck) = (88 + jaw * 1.4, 15 + jaw * 0.4);
        // The hem lies at y = 142, below the foot of the picture at 140, so its inked edge stays
        // out of sight.
        Patch(
            $"M{-reach - 6} 142C{-reach - 4} 100 {-reach + 8} 92 -56 83L-22 68H22L56 83C{reach - 8} 92 {reach + 4} 100 {reach + 6} 142z",
            color
        );
        Strokes($"M{reach - 20} 112q-4 14 -3 28", color.Darker(0.4), 1.6);
        // The neck starts at y = 36, above the chin, so no gap shows once the face is drawn; the
        // darker top of the gradient is the shadow under the chin.
        sketch.Shape(
            $"M{-neck} 36V72Q0 98 {neck} 72V36z",
            sketch.Down(Crease, "0.75 " + skin.Mix(Crease, 0.15)),
            Crease.Darker(0.3),
            1.6
        );
    }

    /// <summary>A jacket open over a shirt and tie.</summary>
    public void Jacket(string color, string tie)
    {
        Torso(color);
        Patch("M-23 70L0 86L23 70L20 100L0 138L-20 100z", "#EEF1F4");
        Patch(Symmetric("5,85 3,94 7,122 0,138"), tie);
        Pair("M20 64L0 85L13 97L27 74z", "#FAFBFC");
        // The lapels come last to cover the outer edges of the shirt and collar.
        Pair("M25 68L0 138H8L44 102L35 96L44 85z", color.Lighter(0.1));
    }

    /// <summary>A tunic buttoned up to a standing collar.</summary>
    public void Tunic(string color, string trim)
    {
        Torso(color);
        Stroke("M0 88V140", color.Darker(0.5), 1.8);
        Pair("M1 73Q16 72 24 62L29 78Q18 91 1 91z", color.Lighter(0.08));
        Strokes("M11 82l10 -5", trim, 5);
        // Patch does not mirror, so the buttons sit on one side of the closing line at x = 0.
        Patch(Disc(7, 106, 3.4) + Disc(7, 127, 3.4), trim);
    }

    public void SailorSuit(string color, string collar)
    {
        Torso(color);
        Pair("M20 68Q16 88 0 104V120Q44 108 64 86z", collar);
        Strokes("M55 87Q38 104 6 113", Ink.Paper, 2);
        Patch(Symmetric("6,112 5,121 16,140 3,140 0,126"), Ink.Signal);
    }

    public void Epaulettes(string color) => Pair("M46 78L80 88L77 97L42 87z", color);

    public void Scarf(string color)
    {
        // The hanging end goes first, so that the wrap drawn next hides where it begins.
        Patch("M10 88l26 -6l12 60h-28z", color.Darker(0.12));
        Patch("M-29 58Q0 76 29 58Q42 70 36 86Q0 112 -36 86Q-42 70 -29 58z", color);
        Stroke("M-30 72Q-4 92 24 78M-18 90q16 6 34 -1", color.Darker(0.3), 1.6);
    }

    /// <summary>An oval of fur.</summary>
    public void Fur(double x, double y, double rx, double ry, string color) =>
        Patch(
            Polygon(
                Enumerable
                    .Range(0, 56)
                    .Select(i => Polar(0, 0, i % 2 == 0 ? 1 : 0.9, i * 360.0 / 56))
                    .Select(tuft => (x + tuft.X * rx, y + tuft.Y * ry))
            ),
            color
        );

    /// <param name="drop">How far it is pulled down.</param>
    public void PeakedCap(string crown, string badge, double drop = 0)
    {
        // The shift holds for the whole method. A drop of 22 brings the middle of the peak's lower
        // edge from y = -17 to 5, level with the eyes.
        using var worn = sketch.At(0, drop);
        Patch("M-47 -42L-66 -68Q-40 -94 0 -96Q40 -94 66 -68L47 -42z", crown);
        Patch("M-48 -52Q0 -62 48 -52V-32H-48z", "#1E2634");
        // The peak uses Over rather than Patch because it is the part that shades the forehead.
        Over("M-49 -35Q0 -46 49 -35Q40 -17 0 -17Q-40 -17 -49 -35z", "#232C3C");
        Stroke("M-45 -39Q0 -49 45 -39", badge, 3);
        Stroke("M-30 -28q12 5 26 5", Ink.White.Alpha(0.25), 2.4);
        Patch(Regular(0, -71, 11, 6), badge);
        sketch.Fill(Star(0, -71, 7, 2.4, 4), crown.Darker(0.5));
    }

    /// <summary>The cap badge of the northern kingdom.</summary>
    public void Snowflake(double y, string color)
    {
        using (sketch.At(0, y))
            Stroke(Spokes(6, 0, 13) + Regular(0, 0, 7, 6), color, 2);
    }

    public void Headband(string color)
    {
        // The knot and its tails go under the band, which then covers their inner ends.
        Patch("M44 -32q22 -4 30 18q-18 0 -30 -18q18 14 14 40q-14 -14 -14 -40z", color.Darker(0.12));
        Over("M-47 -36Q0 -50 47 -36V-22Q0 -35 -47 -22z", color);
    }

    /// <summary>Spectacles or goggles, from the outline of the right lens.</summary>
    public void Lenses(string lens, double y, string frame, double thickness, double tint = 0.14)
    {
        Stroke($"M-6 {y}q6 -4 12 0M35 {y}l10 -2M-35 {y}l-10 -2", frame, thickness);
        // The outline must lie on the right, about x = 6 to 35, to meet the bridge and side arms
        // drawn above; the left lens is its mirror image. A high tint hides the eyes behind the
        // glass.
        sketch.BothSides(() => sketch.Shape(lens, Ink.Glass.Alpha(tint), frame, thickness));
    }

    public void Goggles(double y)
    {
        Stroke($"M-47 {y + 8}Q0 {y - 6} 47 {y + 8}", "#3A2A22", 9);
        Lenses(Oval(19, y, 15, 12), y, Ink.Brass, 4, 0.9);
        // The glints are placed by hand, each starting 7 left of its lens centre at x = -19 or 19,
        // so both show light from the same side; mirroring would turn one round.
        Stroke($"M-26 {y + 2}l7 -7M12 {y + 2}l7 -7", Ink.White, 2.4);
    }

    public void Glow(double x, double y, double radius, string color) => sketch.Glow(x, y, radius, radius, color, 0.8);
}
