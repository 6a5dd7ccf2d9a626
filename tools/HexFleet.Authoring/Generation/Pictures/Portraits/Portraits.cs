/*
 * Registers the speakers' heads with a Gallery as pictures of 256 by 256. AddTo walks the All
 * table, names each picture by its place there and passes a callback that moves the origin and
 * runs one drawing method. The methods here that draw a head begin with Sitter, which paints the
 * backdrop, and then layer shapes on the Bust it returns, later ones over earlier ones. The
 * colours and hair outlines also serve the island heads, and the twins share WrapJacket.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The speakers' heads, numbered as in authoring/setting.md. This file holds the flotilla's own crew.</summary>
static partial class Portraits
{
    const string Fair = "#F8DCC6";
    const string Warm = "#EEC39E";
    const string Tanned = "#D9A074";
    const string Bronze = "#B97B50";
    const string Black = "#2B2C3C";
    const string Brown = "#6B4430";
    const string Navy = "#27406B";

    /// <summary>
    /// A closed outline for Bust.Over, to be used after Face. It runs over the skull from one
    /// temple at (-46, 2) to the other, peaking at y = -72, and the way back cuts the fringe.
    /// </summary>
    const string ShortHair = "M-46 2C-60 -50 -34 -72 0 -72S60 -50 46 2Q42 -24 32 -36Q0 -28 -32 -38Q-42 -24 -46 2z";
    /// <summary>
    /// Unlike ShortHair, this reaches down to y = 14 and its fringe meets in a single point, (2,
    /// -44), from which the hair falls to either side.
    /// </summary>
    const string PartedHair = "M-46 14C-60 -48 -34 -72 0 -72S60 -48 46 14Q40 -30 2 -44Q-38 -30 -46 14z";

    /// <summary>
    /// The order is the numbering: index i becomes rolehead/h_(i + 1), so Adjutant is h_1 and Drone
    /// h_28. Inserting an entry renames every picture after it, so a new head belongs at the end.
    /// </summary>
    static readonly Action<Sketch>[] All =
    [
        Adjutant,
        Helmsman,
        Signaller,
        Engineer,
        Surveyor,
        Fishwife,
        Commodore,
        Mercenary,
        Wrecker,
        Adjuster,
        Marshal,
        MarshalsDaughter,
        Lightkeeper,
        Turncoat,
        Submariner,
        Pilot,
        ElderTwin,
        YoungerTwin,
        Reckoner,
        Ledger,
        EnemyCaptain,
        Skipper,
        Sailor,
        Merchant,
        Pirate,
        NorthernOfficer,
        Clerk,
        Drone,
    ];

    public static void AddTo(Gallery gallery)
    {
        // Index pairs each entry with its position, counted from 0. Both variables are new on each
        // pass, so a callback that runs later still draws its own head.
        foreach (var (index, draw) in All.Index())
            gallery.Add(
                $"rolehead/h_{index + 1}",
                256,
                256,
                sketch =>
                {
                    // With the origin at (128, 117), x runs from -128 to 128 and y from -117 to
                    // 139. Clothes drawn down to y = 142 therefore run off the lower edge and
                    // leave no gap.
                    using (sketch.At(128, 117))
                        draw(sketch);
                }
            );
    }

    /// <summary>
    /// The backdrop is painted here, before the caller can add anything, since it would otherwise
    /// cover the bust. Jaw values in use include 0 for Signaller and 20 for Marshal.
    /// </summary>
    static Bust Sitter(Sketch sketch, string backdrop, string skin, string hair, double jaw)
    {
        var bust = new Bust(sketch, skin, hair, jaw);
        bust.Backdrop(backdrop);
        return bust;
    }

    static void Adjutant(Sketch sketch)
    {
        var bust = Sitter(sketch, "#4C93C0", Fair, Black, 3);
        bust.Hair("M-48 48C-72 0 -60 -74 0 -74S72 0 48 48Q0 58 -48 48z");
        bust.Jacket(Navy, "#1A2338");
        bust.Epaulettes(Ink.Brass);
        bust.Face();
        bust.Eyes("#5A4A48", 5.4);
        bust.Brows(1, 2.2);
        bust.Mouth(1);
        bust.Over(
            "M-36 46C-70 10 -60 -73 0 -73C44 -73 60 -40 48 0Q32 -18 22 -42Q8 -20 -22 -14l6 -12Q-26 -16 -37 -12Q-42 18 -36 46z"
        );
        bust.Sheen();
        sketch.Rod("M44 2L68 -24", "#F5C04A", 4.4);
        // The tip has the rod's width and starts one unit short of its end, at (67, -23) against
        // (68, -24), so no gap shows between them.
        bust.Stroke("M67 -23l3 -3", "#F08A8A", 4.4);
    }

    static void Helmsman(Sketch sketch)
    {
        var bust = Sitter(sketch, "#4A8F8C", Tanned, "#ECEAE4", 18);
        bust.Torso("#3C5570");
        bust.Strokes("M22 100v40M38 96v44M54 96v44", "#2A3E56", 3);
        bust.Face();
        bust.SmilingEyes();
        bust.Wrinkles();
        bust.Brows(-2, 6);
        bust.Beard(88);
        bust.Moustache();
        bust.Patch("M-48 -36C-52 -98 52 -98 48 -36z", "#B5533C");
        bust.Over("M-51 -46Q0 -60 51 -46V-22Q0 -36 -51 -22z", "#C8654A");
        // The eleven ribs follow the arch of the band. The middle one, i = 5, runs from y = -49 to
        // -33 where the band spans -53 to -29, and the outer ones start at -43 because the band is
        // lower there.
        bust.Stroke(Repeat(11, i => $"M{i * 9 - 45} {-49 + Math.Abs(i - 5) * 1.2}v16"), "#8E3C2C", 1.6);
        sketch.Rod("M9 42Q28 46 36 62h12", "#3A2A22", 4);
        bust.Patch("M42 44h20v14q0 11 -10 11t-10 -11z", "#8A5430");
    }

    static void Signaller(Sketch sketch)
    {
        var bust = Sitter(sketch, "#58B5C8", Fair, "#9A5634", 0);
        bust.SailorSuit("#F2F4F6", Navy);
        sketch.BothSides(() => bust.Plait(44, 36, 3, 5, Ink.Warning));
        bust.Face();
        bust.Eyes("#B07A30", 8);
        bust.Brows(-3, 2);
        bust.Laugh(8);
        // Segments 0.1 long and 2 wide show as dots.
        bust.Strokes("M20 21v0.1M26 24v0.1M31 20v0.1M17 26v0.1", "#B8764E", 2);
        bust.Over(
            "M-45 22C-64 -44 -36 -72 0 -72S64 -44 45 22Q42 -8 32 -26l-4 10Q16 -24 12 -36Q8 -22 -2 -16l-4 -16Q-14 -20 -28 -16l-2 -10Q-42 -8 -45 22z"
        );
        bust.Sheen();
        // One path holds the headband and the microphone arm, drawn after the fringe so that they
        // lie on the hair. The ear pads follow because they have to cover the band's ends at x =
        // -55 and 55.
        sketch.Rod("M-55 -6C-62 -94 62 -94 55 -6M-54 22Q-48 44 -26 46", Ink.Gunmetal, 4.4);
        bust.Pair(Rounded(45, -14, 19, 42, 9), "#3C4A5E");
        bust.Strokes("M58 -3v20", Ink.Brass, 4);
    }

    static void Engineer(Sketch sketch)
    {
        var bust = Sitter(sketch, "#C8823F", Warm, "#3E2E2C", 7.5);
        bust.Hair("M-48 -20Q-66 20 -50 40H50Q66 20 48 -20z");
        bust.Torso("#C9C0AC");
        bust.Patch("M-52 82l14 -5l8 34h60l8 -34l14 5l-6 60h-92z", "#3F6288");
        bust.Pair(Disc(36, 118, 4), Ink.Brass);
        bust.Face();
        bust.Eyes(Brown, 5);
        bust.Brows(3, 3.4);
        bust.Wrinkles();
        bust.Laugh(13);
        bust.Stroke("M-35 23l13 -3M-33 29l8 -2", Black.Alpha(0.5), 3.6);
        // The knot is drawn before the cloth so that the cloth covers its root. The goggles come
        // last, on top of the cloth.
        bust.Patch("M40 -52q14 -30 32 -20q-6 18 -32 20q28 -6 36 14q-22 4 -36 -14z", "#B5362E");
        bust.Over("M-48 -8C-62 -94 62 -94 48 -8Q34 -32 0 -32T-48 -8z", "#CF4338");
        bust.Goggles(-46);
    }

    static void Surveyor(Sketch sketch)
    {
        var bust = Sitter(sketch, "#8FA878", Fair, "#4A3A34", 8);
        bust.Torso("#8A7458");
        bust.Scarf("#7E9682");
        bust.Face();
        bust.Eyes(Brown, 5.4);
        bust.Brows(-3, 2.6);
        bust.Mouth(3);
        bust.Over(
            "M-45 6l-13 -14l6 -4l-12 -20l12 -2l-4 -24l16 2l6 -20l16 8l16 -16l8 14l26 -8l-2 14l24 4l-8 12l16 16l-12 4l6 22l-12 -2l-3 14Q40 -14 32 -28l-8 10l-8 -16l-14 16l-4 -16l-20 14l-2 -12Q-40 -16 -45 6z"
        );
        bust.Lenses(Disc(20, 6, 15), 4, "#8A6A34", 2.2);
    }

    static void Submariner(Sketch sketch)
    {
        var bust = Sitter(sketch, "#3C7C8C", "#EBE0DA", "#20242F", 8);
        bust.Torso("#22262F");
        bust.Patch("M-24 54H24L28 84Q0 96 -28 84z", "#2E3440");
        // Each rib starts and ends 2 units higher than its neighbour nearer the centre, following
        // the collar's curved lower edge.
        bust.Strokes("M5 66v22M13 64v22M21 62v22", "#1A1E26", 1.4);
        bust.Face();
        bust.Eyes("#5C7480", 3);
        bust.Mouth(0);
        bust.Over(
            "M-46 26C-68 -40 -40 -74 0 -74S68 -40 47 24Q42 2 36 -8l-5 9L22 -16L14 4L6 -8L-4 18L-12 6L-20 20L-28 8L-36 18L-40 8z"
        );
        bust.Sheen();
    }

    static void Pilot(Sketch sketch)
    {
        // Jacket and helmet share this colour, so changing it here keeps them matched.
        const string Leather = "#7A4E30";
        var bust = Sitter(sketch, "#6AB4EA", Fair, "#F08A3A", 2);
        bust.Torso(Leather);
        bust.Patch("M26 70Q70 44 118 56l-14 10l16 12Q76 66 34 88z", "#E6EAEE");
        bust.Scarf("#F6F7F8");
        bust.Pair("M40 -10L58 34L46 30L44 44L30 30z", "#F08A3A");
        bust.Face();
        bust.Eyes("#3E9A78", 6.6);
        bust.Brows(3, 2.4);
        bust.Laugh(11);
        bust.Over("M-44 10L-46 -40H46L44 10L34 -20L24 -12L16 -26L2 -12L-4 -26L-22 -13L-26 -24L-36 -14z");
        // The helmet's opening has its top at y = -36, so it trims the fringe drawn just before
        // and leaves only the locks below that line. Swapped, the locks would lie on the leather.
        bust.Over("M-60 26C-72 -108 72 -108 60 26q-8 8 -13 -2Q50 -36 0 -36T-47 24q-5 10 -13 2z", Leather);
        bust.Goggles(-52);
    }

    static void ElderTwin(Sketch sketch)
    {
        var bust = Sitter(sketch, "#E0A85C", Bronze, Black, 16);
        WrapJacket(bust);
        bust.Face();
        bust.SmilingEyes();
        bust.Brows(0, 6);
        bust.Laugh(17);
        bust.Over("M-46 0L-49 -44Q-40 -68 0 -68T49 -44L46 0L39 -30H-39z");
        bust.Headband("#2EB5A8");
    }

    static void YoungerTwin(Sketch sketch)
    {
        var bust = Sitter(sketch, "#7C86C8", Bronze, Black, 4);
        // The bun and the pin through it come before the jacket and the face, so that both overlap
        // them.
        bust.Hair(Disc(-40, 44, 21));
        sketch.Rod("M-70 30L-30 66", Ink.Sand, 2.6);
        WrapJacket(bust);
        bust.Face();
        bust.Eyes(Brown, 5);
        bust.Brows(1, 4.6);
        bust.Mouth(2, 1.5);
        bust.Over(PartedHair);
        bust.Sheen();
        bust.Headband("#2EB5A8");
    }

    /// <summary>
    /// Dresses both twins alike. The right-hand flap is painted second and crosses the centre, from
    /// (20, 68) to x = -30 at the bottom, so it lies over the left one; swapping the patches would
    /// reverse the wrap. Call it before Face, as both twins do.
    /// </summary>
    static void WrapJacket(Bust bust)
    {
        bust.Torso("#34566A");
        bust.Patch("M-20 68L6 100l-7 13L-32 74z", "#DDD6C2");
        bust.Patch("M20 68L-30 142h15L32 74z", "#EEE8D6");
    }
}
