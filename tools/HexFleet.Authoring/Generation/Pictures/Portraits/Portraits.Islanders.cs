/*
 * Draws the island speakers, one method to a head. Each method receives a Sketch whose origin
 * AddTo has already moved to the face, gets a Bust on a painted backdrop from Sitter, and adds
 * clothes, face, hair and headgear from back to front. The order matters because a later shape
 * covers an earlier one: back hair comes before the clothes, the face after the collar, fringes
 * and hats after the face. Skin tones, hair outlines and Sitter are shared with the crew's heads,
 * and the All table there decides each head's number.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

static partial class Portraits
{
    static void Fishwife(Sketch sketch)
    {
        var bust = Sitter(sketch, "#5CA890", "#C07C58", "#4C4648", 7.5);
        bust.Hair(Oval(0, 0, 53, 46));
        bust.Torso("#3A5C94");
        bust.Stroke("M-20 76Q0 98 20 76M4 92q20 16 40 14v34M18 98l-4 8M34 101l-2 9", "#DCE4F0", 2.6);
        bust.Face();
        bust.Eyes(Brown, 4.4);
        bust.Brows(3, 3);
        bust.Wrinkles();
        bust.Mouth(7, 2);
        bust.Strokes(Disc(48, 30, 8), "#E4EAF0", 2.6);
        bust.Over(PartedHair);
        bust.Over("M-108 -24L0 -98L108 -24Q0 -40 -108 -24z", "#D9B66E");
        // The seven ribs fan out from 2 units below the hat's tip and stop on the curve of its
        // brim. For i = 0 the end is (-78, -27.8) and for i = 3 it is (0, -32), just where the
        // brim passes at those x values, so a new brim needs new numbers here.
        bust.Stroke(
            Repeat(7, i => $"M0 -96L{i * 26 - 78} {-32 + Math.Abs(i - 3) * 1.4}")
                + "M-68 -51Q0 -61 68 -51M-36 -73Q0 -78 36 -73",
            "#94733A",
            1.3
        );
    }

    static void Commodore(Sketch sketch)
    {
        var bust = Sitter(sketch, "#C0A060", Warm, "#F0EEEA", 12);
        bust.Tunic("#ECEAE2", Ink.Brass);
        bust.Epaulettes(Ink.Brass);
        bust.Stroke("M-70 96Q-50 136 -4 108M-70 96Q-56 150 -4 128", "#C79A42", 3);
        bust.Face();
        bust.Eyes("#6A6258", 3.6);
        bust.Brows(-4, 4.6);
        bust.Wrinkles();
        bust.Mouth(4);
        bust.Moustache();
        bust.Sideburns();
        // No Hair or Over call draws a crown of hair here, so a smaller or higher cap would leave
        // the head bare beneath it.
        bust.PeakedCap("#F2F0E8", "#D2A850", -4);
    }

    static void Mercenary(Sketch sketch)
    {
        var bust = Sitter(sketch, "#C0584E", Fair, "#30263A", 3);
        bust.Hair("M4 -70C30 -122 96 -92 82 -20Q76 30 96 66Q52 50 56 -10Q56 -56 4 -70z");
        bust.Patch(Oval(24, -72, 13, 9), Ink.Signal);
        bust.Torso("#262432");
        bust.Pair("M18 76L46 36L70 50L56 86L10 140H4z", "#B52E38");
        bust.Stroke("M-30 108Q0 126 30 108", Ink.Brass, 2.6);
        bust.Pair(Disc(32, 106, 6), Ink.Brass);
        bust.Face();
        bust.Eyes("#B5762E", 3.8);
        bust.Brows(0, 2.2);
        bust.Mouth(4, 4);
        // The strap passes close to (21, 0), where the eye patch then covers both it and the eye.
        // Strap and patch must follow Eyes, and the hair that comes after them hides the strap's
        // upper left end.
        bust.Stroke("M-40 -28L44 10", "#1A1620", 2.6);
        bust.Patch("M7 -5L35 -2Q36 18 21 18T7 -5z", "#211C28");
        bust.Over("M-44 36C-64 -40 -38 -72 0 -72S60 -44 45 6Q40 -28 14 -44Q-4 -20 -36 -10Q-42 10 -44 36z");
        bust.Sheen();
    }

    static void Wrecker(Sketch sketch)
    {
        var bust = Sitter(sketch, "#8A8452", Tanned, "#3A302C", 15);
        bust.Torso("#B8AE94");
        bust.Pair("M26 70L70 86L74 142H18l8 -14l-6 -8l8 -10z", "#65432C");
        bust.Stroke("M-58 108l18 6M-54 105l-3 9M-46 107l-3 9", Ink.Sand, 1.6);
        bust.Face();
        bust.Stroke("M-28 -40q8 -11 22 -12", Ink.White.Alpha(0.5), 5);
        bust.Stroke("M-16 -26q16 -5 32 0M-12 -32q12 -4 24 0", "#A56E4E", 1.3);
        bust.Eyes(Brown, 3.6);
        bust.Brows(-4, 3);
        bust.Wrinkles();
        bust.Laugh(17);
        // This square goes straight onto the sketch, inside the mouth that Laugh has just drawn.
        // Placed any earlier, it would be covered by the laugh.
        sketch.Rect(4, 35.5, 6, 6, "#F5BE2E", 1);
        bust.Strokes("M5 30Q24 26 34 44", "#2A2220", 2);
        bust.Stroke(Disc(-50, 27, 6), Ink.Brass, 2.6);
    }

    static void Lightkeeper(Sketch sketch)
    {
        var bust = Sitter(sketch, "#3E5C9C", Fair, "#242638", 0);
        bust.Hair("M-62 110C-70 20 -70 -74 0 -74S70 20 62 110z");
        bust.Torso("#F0BE3C");
        bust.Pair("M18 66Q50 52 62 78Q40 102 0 98Q16 84 18 66z", "#F8D260");
        bust.Face();
        bust.Eyes("#6A5A8A", 7);
        bust.Brows(-2, 1.8);
        bust.Mouth(3);
        // The front hair almost repeats the outline of the back hair, with its top at y = -73
        // against -74, so that the two layers join into one mass around the face.
        bust.Over(
            "M-52 112C-62 20 -70 -73 0 -73S62 20 52 112Q36 70 38 -16H16l-3 -12l-2 12H-14l-3 -10l-2 10H-38Q-36 70 -52 112z"
        );
        bust.Sheen();
        bust.Stroke("M-16 82L0 108L16 82", Brown, 1.6);
        // The glow comes before the lantern so that the light spreads behind the frame. The pale
        // pane goes on last, 10 units wide and centred on x = 0.
        bust.Glow(0, 120, 44, "#FFF4C8");
        bust.Patch(Symmetric("3,105 10,113 8,113 8,130 10,134"), "#A8672E");
        sketch.Rect(-5, 114, 10, 15, "#FFFBE0", 2);
    }

    static void Turncoat(Sketch sketch)
    {
        var bust = Sitter(sketch, "#74808F", "#E2C0A2", "#3A3838", 9);
        bust.Tunic("#46586E", "#8A8676");
        sketch.BothSides(() => sketch.Dashes("M48 82L78 91L76 98L45 89z", "#A8B2BC", 1.2, 2, 3));
        bust.Face();
        bust.Stubble();
        // The last two digits of the colour are its opacity, hex 30 or 48 of 255, about a fifth.
        // The ellipses therefore only tint the skin, and they precede Eyes so that the eyes keep
        // their own colours.
        sketch.BothSides(() => sketch.Ellipse(20, 7, 14, 11, "#5A3A4030"));
        bust.Eyes("#54504A", 3.8);
        bust.Brows(-3, 3.2);
        bust.Wrinkles();
        bust.Strokes("M36 22q-7 8 -7 20", "#A57C66", 1.5);
        bust.Mouth(-3);
        bust.Over(
            "M-45 4C-58 -48 -34 -70 0 -70S58 -48 45 4Q40 -26 28 -40Q10 -36 -4 -16l1 -18Q-16 -32 -22 -20l-6 -16Q-40 -22 -45 4z"
        );
    }

    static void Marshal(Sketch sketch)
    {
        var bust = Sitter(sketch, "#5A86B0", "#E6C4AA", "#868E98", 20);
        bust.Tunic("#E4EAF0", "#5C8CB8");
        // The fur collar comes before Face and Beard so that the beard can hang over it.
        sketch.BothSides(() => bust.Fur(52, 76, 38, 30, "#B4BCC6"));
        bust.Face();
        bust.Eyes("#5C7C98", 3.6);
        bust.Brows(4, 5);
        bust.Wrinkles();
        bust.Beard(70);
        bust.Over(ShortHair);
        bust.Stroke("M-27 -26l6 22M-29 -18l8 -2", "#B0645A", 2.2);
    }

    static void MarshalsDaughter(Sketch sketch)
    {
        var bust = Sitter(sketch, "#4A78B0", "#FAE6DA", "#C2CAD8", 2);
        bust.Hair(Oval(0, 2, 53, 52));
        bust.Tunic("#94BEE0", Ink.Paper);
        bust.Epaulettes("#DCE4EC");
        // The plait lies over the tunic but is drawn before Face, which covers it where the two
        // meet.
        bust.Plait(-42, 42, 6, -0.6, Navy);
        bust.Face();
        bust.Eyes("#4A90D0", 5.4);
        bust.Brows(4, 2.4);
        bust.Mouth(-1.5);
        bust.Over("M-43 34Q-58 -10 -46 -44H46Q58 -10 43 34Q42 -4 30 -22L20 -16L10 -30Q-6 -14 -30 -16Q-42 0 -43 34z");
        bust.Fur(0, -58, 66, 33, "#F6F8FA");
        bust.Snowflake(-56, "#5A9AD4");
    }

    static void Skipper(Sketch sketch)
    {
        var bust = Sitter(sketch, "#4C9CB8", Tanned, "#4A3C34", 16);
        bust.Torso("#44586C");
        bust.Pair("M24 66Q50 62 62 84L66 142H5V104Q22 92 24 66z", "#F0802E");
        bust.Strokes("M30 98h24", Ink.Paper, 6);
        bust.Stroke("M-64 126H64", Black, 5);
        bust.Face();
        bust.Eyes(Brown, 4.6);
        bust.Brows(-1, 4);
        bust.Beard(68);
        bust.Sideburns();
        SoftCap(bust, "#3468A8");
    }

    static void Sailor(Sketch sketch)
    {
        var bust = Sitter(sketch, "#4888B8", Warm, Black, 9);
        bust.SailorSuit("#E8ECF0", "#34609C");
        bust.Face();
        bust.Eyes(Brown, 6);
        bust.Brows(0, 3.4);
        bust.Mouth(5);
        bust.Over(ShortHair);
        // The oval spans y = -83 to -41. On the centre line the navy band reaches from -57 to -39
        // and so hides the oval's lower rim; move one and the other has to follow.
        bust.Patch(Oval(0, -62, 60, 21), "#F4F6F8");
        bust.Over("M-48 -52Q0 -62 48 -52V-34Q0 -44 -48 -34z", Navy);
        bust.Stroke("M-16 -48h32", Ink.Brass, 3);
    }

    static void Merchant(Sketch sketch)
    {
        var bust = Sitter(sketch, "#B8904C", Warm, "#38302E", 20);
        bust.Tunic("#7A3C58", Ink.Brass);
        // Disc and Box are joined into one path: a square of side 8 inside a ring of radius 11,
        // both centred on (58, 118).
        bust.Strokes(Disc(58, 118, 11) + Box(54, 114, 8, 8), Ink.Brass.Alpha(0.5), 1.8);
        bust.Face();
        bust.Eyes(Brown, 4);
        bust.Brows(-5, 3);
        bust.Mouth(5);
        bust.Strokes("M3 31q10 -2 16 5", "#38302E", 3.6);
        bust.Sideburns();
        // On the centre line this cap runs from y = -73 down to -34. The button at -77, with
        // radius 6, straddles its top, and the badge from -49 to -38 stays clear of the rim, so
        // the three shapes must move together.
        bust.Over("M-48 -28C-50 -88 50 -88 48 -28Q0 -40 -48 -28z", "#2E2A38");
        bust.Patch(Disc(0, -77, 6), Ink.Signal);
        bust.Patch(Rounded(-6, -49, 12, 11, 3), "#5CC09A");
    }

    static void Pirate(Sketch sketch)
    {
        var bust = Sitter(sketch, "#9A5A44", Bronze, "#2C2624", 17);
        bust.Torso("#CFC6B0");
        // The picture ends at y = 139. The lowest stripe, centred on 134 and 7 thick, stops at
        // 137.5 and still shows whole.
        bust.Stroke("M-78 102H78M-88 118H88M-90 134H90", "#7A3430", 7);
        bust.Face();
        bust.Stubble();
        bust.Eyes(Brown, 4);
        bust.Brows(6, 4.6);
        bust.Mouth(1, 5);
        bust.Stroke("M24 16l9 18M24 27l9 -4", "#7A3C30", 2);
        bust.Patch("M-46 -34C-48 -84 48 -84 46 -34z", "#4A4E48");
        bust.Headband("#585E56");
    }

    static void NorthernOfficer(Sketch sketch)
    {
        var bust = Sitter(sketch, "#6C94B8", Fair, "#A89878", 14);
        bust.Tunic("#6488AC", Ink.Paper);
        bust.Epaulettes("#DCE4EC");
        bust.Face();
        bust.Eyes("#5C88B0", 4.4);
        bust.Brows(2, 3.6);
        bust.Mouth(-1);
        // The side fur goes first so that the fur across the brow overlaps its upper ends.
        sketch.BothSides(() => bust.Fur(52, -4, 14, 38, "#8A929E"));
        bust.Fur(0, -52, 64, 32, "#A2AAB4");
        bust.Snowflake(-50, Ink.White);
    }

    /// <summary>
    /// Makes a cap from one colour: a crown, then a brim in a darker tone along the crown's lower
    /// edge. The crown peaks at y = -73, a quarter of -34 plus three quarters of -86, which is one
    /// unit above the top of ShortHair and PartedHair. Call it after the face, as Skipper does,
    /// because the brim comes down to -22 on the forehead.
    /// </summary>
    static void SoftCap(Bust bust, string color)
    {
        bust.Patch("M-48 -34C-68 -86 68 -86 48 -34z", color);
        bust.Over("M-48 -36Q0 -50 48 -36Q38 -20 0 -22T-48 -36z", color.Darker(0.3));
    }
}
