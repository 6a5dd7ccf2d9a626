/*
 * Draws guns and launchers, and holds what the class's other pictures build on: the colours, the
 * era and the shape helpers. The sketch, the piece and count are fixed at construction; a picture
 * method adds to that one sketch and returns nothing. MainChapter drives Era and Paint, quality
 * drives Trim and sometimes Paint, and Etype drives Calibre. Part, Cylinder and Column give shapes
 * their shading and outline, while Row and Barrels repeat a figure count times.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>Draws a piece of equipment within 46 of the origin. Each public method is one picture; this file holds the guns.</summary>
sealed partial class Gear(Sketch sketch, EquipTemplate piece, int count)
{
    const string Wood = "#A8743F";
    const string Iron = "#5E7084";
    const string Rust = "#94806C";
    const string Gilt = "#E0BE70";
    const double Edge = 1.3;

    /// <summary>By chapter, so that a piece never looks like the one it replaces.</summary>
    static readonly string[] Paints =
    [
        "#8E9AA4",
        "#B0A88C",
        "#7FA0B8",
        "#C4D2DC",
        "#8CA890",
        "#7C94C0",
        "#A8B4C8",
        "#DCE4EE",
    ];

    /// <summary>
    /// Integer division pairs the chapters: 1 and 2 give 0, 3 and 4 give 1, 7 and 8 give 3.
    /// </summary>
    int Era => Math.Max(0, piece.MainChapter - 1) / 2;

    /// <summary>The first id of each type is the home-made weapon of the weakest enemies.</summary>
    bool Makeshift => piece.ClassID % 100 == 0;

    string Trim => Ink.Rarity((int)piece.Quality);

    /// <summary>
    /// The order of the tests matters: a makeshift piece is rust-coloured whatever its quality, and
    /// orange or better is gilt whatever its chapter. The remaining cases index Paints, so they
    /// need a chapter from 1 to 8; purple mixes in a quarter of Trim.
    /// </summary>
    string Paint =>
        Makeshift ? Rust
        : piece.Quality >= MyEquipQuality.ORANGE ? Gilt
        : piece.Quality == MyEquipQuality.PURPLE ? Paints[piece.MainChapter - 1].Mix(Trim, 0.25)
        : Paints[piece.MainChapter - 1];

    /// <summary>0 for the light guns, up to 3 for a battleship's.</summary>
    int Calibre => Math.Clamp(piece.Etype - 11, 0, 3);

    public void Cannon()
    {
        using (sketch.At(-4, 0, 0.85 + Calibre * 0.05, -18))
        {
            // The muzzle is 10 high at calibre 0 and 16 at calibre 3, always centred on y = 0. The
            // bands below shorten by 2 at each step to follow the taper.
            Cylinder($"M-28 -12L42 {-5 - Calibre}v{10 + 2 * Calibre}L-28 12q-12 -12 0 -24z{Disc(-37, 0, 4)}", Iron);
            sketch.Line(Repeat(2 + Calibre, i => $"M{-20 + i * 13} {i - 11}v{22 - 2 * i}"), Ink.Brass, 2.4);
        }
        Part("M-38 28V16h10v-7h12V2h22l8 26z", Wood);
        Part(Disc(-25, 28, 9) + Disc(4, 28, 9), Wood.Darker(0.2));
        sketch.Fill(Disc(-25, 28, 2.6) + Disc(4, 28, 2.6), Ink.Steel);
    }

    public void DeckGun()
    {
        Part("M-26 36l3 -5h8l4 -26h12l4 26h8l3 5z", Iron);
        using (sketch.At(-6, -2, turn: -20))
        {
            // The barrel grows by 2 a chapter, from 42 in chapter 1 to 56 in chapter 8.
            Barrels(40 + piece.MainChapter * 2, 5.5, 8);
            Cylinder(Rounded(-28, -7, 38, 14, 3), Paint);
        }
        Part(piece.MainChapter < 3 ? "M2 -22l6 -1l8 38l-7 1z" : "M-20 -22H2l14 18v20H-8V0z", Paint.Lighter(0.15));
        sketch.Rod(Disc(-17, 14, 6) + "M-23 14h12", Trim, 2, 0.7);
    }

    public void Turret()
    {
        using var size = sketch.At(-10, 16, 0.82 + Calibre * 0.04);
        Part("M-27 8h50v9h4v5h-58v-5h4z", Iron);
        // Bore grows with calibre and shrinks with the number of barrels: calibre 3 with three
        // barrels gives 4.4 + 3.3 - 0.9 = 6.8. The house is drawn later to hide the breech ends.
        using (sketch.At(6, -12, turn: -24))
            Barrels(48 + Era, 4.4 + Calibre * 1.1 - count * 0.3, 7.5);
        Part(Box(-26, -30, 13, 10), Paint.Darker(0.2));
        Part(
            Era switch
            {
                0 => "M-31 9V-16Q-4 -32 22 -16V9z",
                1 => "M-34 9V-19l5 -5H4L26 -7V9z",
                2 => "M-35 9V-25H10L27 3v6z",
                _ => "M-34 9l9 -36H-2L28 3v6z",
            },
            Paint
        );
        sketch.Line("M-30 3H22M-4 -21V3", Paint.Darker(0.4), 1.1);
        sketch.Line(Repeat(Calibre + 1, i => $"M{-22 + i * 4.6} -15l-2 10"), Trim.Darker(0.15), 2.8);
    }

    public void Mortar()
    {
        using (sketch.At(-8, 14, turn: -52))
        {
            // Era moves only the muzzle, from x = 38 to 50 in era 3, so the breech stays at the
            // pivot.
            Cylinder($"M-8 -15H{38 + Era * 4}v-2h7v34h-7v-2H-8q-14 -15 0 -30z", Paint);
            sketch.Line("M18 -14v28M25 -14v28", Trim.Darker(0.2), 3);
        }
        Part("M-36 36v-6h6L-16 8H0l18 22h12v6z", Iron);
        Part(Disc(-8, 16, 6), Ink.Brass);
    }

    public void Flak()
    {
        Part("M-30 38l5 -7h12V12H3v19h12l5 7z", Iron);
        using (sketch.At(-8, 8, turn: -50))
        {
            Barrels(54, 3.6, 7.5);
            // Height grows by 5.2 a barrel, evenly about 0, so the housing keeps covering the
            // breeches as Row spreads them.
            Part(Rounded(-12, -6 - count * 2.6, 30, 12 + count * 5.2, 3), Paint);
            sketch.Line($"M10 {-4 - count * 2.6}v{8 + count * 5.2}", Trim.Darker(0.15), 3);
        }
        sketch.Line(Disc(-22, -10, 5) + "M-19 -6l6 6", Ink.Steel, 1.8);
    }

    public void Gatling()
    {
        Part("M-34 38l6 -14h34l6 14z", Iron);
        using (sketch.At(-6, 4, turn: -26))
        {
            sketch.Rod("M0 -6h50M0 6h50M0 0h52", Ink.Steel, 3.4);
            Part(Box(24, -10, 4, 20) + Box(41, -10, 4, 20), Trim);
        }
        Part("M-30 24V-6q0 -12 12 -12H-4L8 -4V24z", Paint);
        Part(Disc(-12, 6, 10), Iron);
        // The circle is about 37.7 round and a dash with its gap takes 4.7, which gives eight
        // dots.
        sketch.Dashes(Disc(-12, 6, 6), Ink.Brass, 2.6, 0.1, 4.6);
    }

    public void Rockets()
    {
        Part("M-26 38l6 -8h10V6H6v24h10l6 8z", Iron);
        using var rack = sketch.At(-2, -4, turn: -28);
        // The tubes are 10 high and 10 apart, so they touch. Four fill -20 to 20, and the straps
        // drawn afterwards go 1 beyond at either end.
        foreach (var y in Row(10))
        {
            Part($"M22 {y - 4}q10 0 16 4q-6 4 -16 4z", Ink.Signal);
            Cylinder(Box(-30, y - 5, 54, 10), Paint);
        }
        Part(Box(-20, -count * 5 - 1, 5, count * 10 + 2) + Box(10, -count * 5 - 1, 5, count * 10 + 2), Trim);
    }

    public void Projector()
    {
        Part("M-32 38l6 -8h8V8H-4v22h8l6 8z", Iron);
        using var head = sketch.At(-10, -2, turn: -22);
        // The beam precedes the lens, which covers the place where it leaves the housing.
        sketch.Fill("M14 -14L54 -4V4L14 14z", sketch.Across(Ink.White, Ink.Lamp.Alpha(0.5)));
        Cylinder("M14 -24H-8Q-28 -20 -28 0T-8 24H14z", Paint);
        Part(Oval(14, 0, 10, 25), Ink.Lamp);
        sketch.Line(Oval(15, 0, 6, 17) + Oval(16, 0, 2.6, 8), Ink.White, 1.6);
        sketch.Line("M-14 -12v24M-7 -15v30", Trim.Darker(0.3), 2.4);
    }

    /// <summary>Offsets for <c>count</c> things side by side around 0.</summary>
    IEnumerable<double> Row(double spacing) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2.0) * spacing);

    /// <summary>
    /// Each barrel lies along x from 0 to length. The rear half is 1.4 bores thick, the front half
    /// one bore, and the last 4 units form a ring 2 thicker than the bore. Callers turn the scope
    /// to raise the gun.
    /// </summary>
    void Barrels(double length, double bore, double spacing)
    {
        foreach (var y in Row(spacing))
            Cylinder(
                $"M0 {y - bore * 0.7}h{length * 0.5}v{bore * 0.2}H{length - 4}v-1h4v{bore + 2}h-4v-1H{length * 0.5}v{bore * 0.2}H0z",
                Paint
            );
    }

    void Part(string path, string color) => sketch.Solid(path, color, Edge);

    /// <summary>
    /// For round things lying along x; Column is its counterpart for upright ones. Choose by the
    /// direction before any turn, since the shading is laid out in the shape's own scope.
    /// </summary>
    void Cylinder(string path, string color) => sketch.Shape(path, sketch.Rolled(color), color.Darker(0.72), Edge);

    void Column(string path, string color) => sketch.Shape(path, sketch.Turned(color), color.Darker(0.72), Edge);

    void Rivets(string path) => sketch.Dashes(path, Ink.Night.Alpha(0.6), 2.2, 0.1, 7);
}
