/*
 * Registers the pictures for ship conditions, sea and land tiles, side markers, the loot crate and
 * the support button. Conditions pair a colour with a symbol method, and Status paints the plate
 * before the symbol. Pictures added with AddCentred are drawn around 0, 0, while tiles are drawn
 * from their corner.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>What marks a ship or a cell in battle.</summary>
static class BattleIcons
{
    const int FirstBuff = 100;
    /// <summary>
    /// Shared by the broken wheel and dial, each of which draws it last so that it seems to split
    /// the symbol.
    /// </summary>
    const string Crack = "M4 -19L-3 -5L5 1L-4 19";

    /// <summary>
    /// Position decides the name: Flooding is buff/Icon100 and BrokenDial buff/Icon104. Inserting a
    /// row renames those after it, and the help pictures use Icon101 for fire.
    /// </summary>
    static readonly (string Color, Action<Sketch> Symbol)[] Buffs =
    [
        ("#2A7FD0", Flooding),
        ("#D2452F", Fire),
        ("#A8702A", BrokenGun),
        ("#7C55C4", BrokenWheel),
        ("#23897E", BrokenDial),
    ];

    /// <summary>
    /// The ground number goes into the tile's name and has gaps, so it is written out rather than
    /// counted.
    /// </summary>
    static readonly (int Ground, string Color)[] Tiles = [(1, "#123A5C"), (2, "#2A7396"), (5, Ink.Sand), (6, Ink.Land)];

    public static void AddTo(Gallery gallery)
    {
        foreach (var (index, (color, symbol)) in Buffs.Index())
            gallery.AddCentred($"buff/Icon{FirstBuff + index}", 48, sketch => Status(sketch, color, symbol));
        gallery.AddCentred("unit/ammo_lack", 48, sketch => Status(sketch, Ink.Gunmetal, NoShells));
        // The hexagon's radius of 49.6 and half its 0.8 outline make 50, half the tile's width, so
        // the edge is not cut off.
        foreach (var (ground, color) in Tiles)
            gallery.Add(
                $"map/tile_{ground}",
                100,
                87,
                sketch => sketch.Shape(Hexagon(50, 43.5, 49.6), color, color.Lighter(0.12), 0.8)
            );
        AddSide(gallery, "player", Disc(0, 0, 43), Ink.Ours);
        AddSide(gallery, "enemy", Symmetric("5,-47 47,-5 47,5 5,47"), Ink.Enemy);
        gallery.AddCentred("map/box", 64, Crate);
        gallery.AddCentred("skill/button_101", 96, SupportButton);
    }

    /// <summary>
    /// Adds two pictures of one outline: a dark, opaque marker and a "_model" version whose faint
    /// fill lets what lies beneath show through. The sides differ in shape as well as colour, so
    /// they can be told apart without it.
    /// </summary>
    static void AddSide(Gallery gallery, string side, string shape, string color)
    {
        gallery.AddCentred(
            $"unit/camp_{side}",
            100,
            sketch =>
            {
                // The colour line of 3 runs over the middle of this outline of 6, leaving a dark
                // rim of 1.5 on both sides.
                sketch.Shape(shape, sketch.Down(color.Darker(0.25), color.Darker(0.6)), Ink.Night, 6);
                sketch.Line(shape, color, 3);
            }
        );
        gallery.AddCentred(
            $"unit/camp_{side}_model",
            100,
            sketch => sketch.Shape(shape, sketch.Radial(color.Alpha(0.04), color.Alpha(0.3)), color, 3)
        );
    }

    /// <summary>
    /// The plate spans -22 to 22 both ways, so a symbol has to keep within that to stay on it.
    /// </summary>
    static void Status(Sketch sketch, string color, Action<Sketch> symbol)
    {
        sketch.Shape(Rounded(-22, -22, 44, 44, 10), sketch.Lit(color), color.Lighter(0.6), 2);
        symbol(sketch);
    }

    static void Flooding(Sketch sketch)
    {
        sketch.Fill("M0 -18q8 10 8 14a8 8 0 0 1 -16 0q0 -4 8 -14z", Ink.White);
        sketch.Line("M-16 11q4 5 8 0q4 5 8 0q4 5 8 0q4 5 8 0", Ink.White, 3.2);
    }

    static void Fire(Sketch sketch)
    {
        sketch.Fill("M1 -19C2 -9 13 -6 13 5a13 12 0 0 1 -26 0q0 -7 5 -12q1 5 4 5q-2 -10 5 -17z", "#FFE9A8");
        sketch.Fill("M0 0q7 7 6 11a6 5 0 0 1 -12 0q0 -5 6 -11z", "#F07A2E");
    }

    static void BrokenGun(Sketch sketch)
    {
        sketch.Fill("M-17 14v-7q2 -9 12 -9t12 16z", Ink.White);
        sketch.Line("M-3 2L4 -7M11 -9l6 5", Ink.White, 5);
        sketch.Line("M5 -14l-1 -4M11 -15l3 -3", Ink.Lamp, 2);
    }

    static void BrokenWheel(Sketch sketch)
    {
        sketch.Line(Disc(0, 0, 11) + Spokes(8, 0, 17), Ink.White, 2.8);
        sketch.Line(Crack, "#4A2F86", 3.4);
    }

    static void BrokenDial(Sketch sketch)
    {
        sketch.Line(Disc(0, 0, 15) + Disc(0, 0, 7) + "M0 0l11 -10", Ink.White, 2.8);
        sketch.Line(Crack, "#14524C", 3.4);
    }

    static void NoShells(Sketch sketch)
    {
        sketch.Fill("M-7 16V-4Q-7 -12 0 -18Q7 -12 7 -4V16z", Ink.Lamp);
        sketch.Rod("M-14 14L14 -14", Ink.Enemy, 4);
    }

    static void Crate(Sketch sketch)
    {
        sketch.Glow(0, 0, 32, 32, Ink.Lamp, 0.6);
        sketch.Line(Oval(0, 17, 28, 8), Ink.Glass.Alpha(0.7), 1.6);
        sketch.Solid("M-20 18V-8q0 -11 11 -11H9q11 0 11 11V18z", "#A86C38", 1.6);
        sketch.Line("M-20 -3H20", "#40260F", 2);
        // Straps and lock are joined into one path, so they take the same fill and outline in a
        // single call.
        sketch.Solid(Box(-15, -18, 5, 36) + Box(10, -18, 5, 36) + Rounded(-4.5, -7, 9, 12, 2), "#F5CB62", 0.9);
        sketch.Fill(Star(21, -20, 8, 2, 4), Ink.White);
    }

    static void SupportButton(Sketch sketch)
    {
        sketch.Shape(Disc(0, 0, 44), sketch.Lit("#23507A"), sketch.Lit(Ink.Brass), 5);
        sketch.Solid(Star(22, -21, 13, 6, 7), Ink.Warning);
        // The shift and scale hold just for the mark, which is the one MapMarkers uses for support
        // points.
        using (sketch.At(-3, 3, 0.95))
            TypeMarks.Draw(sketch, Hull.Battery, Ink.Paper);
    }
}
