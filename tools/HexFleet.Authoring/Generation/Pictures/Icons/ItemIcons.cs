/*
 * Draws the icons of the resources and of experience, with shapes built up from back to front
 * around 0, 0. AddTo registers them, and the public methods can also be called to draw the same
 * symbol on another sketch. Most methods start from one base colour or a few and leave light and
 * shade to lighter and darker faces.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The seven resources, and experience.</summary>
static class ItemIcons
{
    /// <summary>
    /// Position is the item number less one: Money is item_1 and Module item_7. Changing the order
    /// gives the icons to other items.
    /// </summary>
    static readonly Action<Sketch>[] Items = [Money, Diamond, Fuel, Ammunition, Steel, Aluminium, Module];

    public static void AddTo(Gallery gallery)
    {
        foreach (var (index, draw) in Items.Index())
            gallery.AddCentred($"item/item_{index + 1}", 64, draw);
        gallery.AddCentred("normal/normal_1001", 64, Experience);
    }

    public static void Fuel(Sketch sketch)
    {
        const string Paint = "#3FAE78";
        sketch.Shape("M-19 -22V22q19 11 38 0V-22z", sketch.Turned(Paint), Paint.Darker(0.7), 1.4);
        sketch.Line("M-20 -11q20 10 40 0M-20 14q20 10 40 0", Paint.Darker(0.5), 2.2);
        sketch.Solid(Oval(0, -22, 19, 6), Paint.Lighter(0.35), 1.4);
        sketch.Ellipse(8, -22, 4, 1.8, Paint.Darker(0.6));
        sketch.Fill("M0 -4q7 9 7 13a7 7 0 0 1 -14 0q0 -4 7 -13z", "#FFF3D0");
    }

    public static void Ammunition(Sketch sketch)
    {
        // The small outer shells come first so that the full-sized middle one overlaps them. Each
        // is drawn upward from its own base at y 28, so scaling keeps all three on the same
        // ground.
        foreach (var (x, scale) in new[] { (-17, 0.82), (17, 0.82), (0, 1) })
        {
            using var shell = sketch.At(x, 28, scale);
            sketch.Shape("M-8 -32Q-8 -48 0 -57Q8 -48 8 -32z", sketch.Turned("#E0684A"), "#40201C", 1.3);
            sketch.Shape("M-8 -32H8L9 -4h1.5v4h-21v-4h1.5z", sketch.Turned(Ink.Brass), "#453516", 1.3);
            sketch.Line("M-8 -27H8M-9 -4H9", "#8A6524", 1.4);
        }
    }

    public static void Experience(Sketch sketch)
    {
        sketch.Solid(Regular(0, 0, 29, 6), "#3C8FD0", 1.4);
        sketch.Line(Regular(0, 0, 24.5, 6), Ink.Glass.Alpha(0.7), 1.2);
        // The two chevrons and the star form one path and share a fill and outline.
        sketch.Solid(
            Symmetric("0,-3 14,6 14,13 0,4") + Symmetric("0,8 9,14 9,19 0,14") + Star(0, -12, 9, 4),
            "#FFE08A",
            0.8
        );
    }

    static void Money(Sketch sketch)
    {
        const string Gold = "#F5C54E";
        // The stack grows from the bottom, with tops at 16, 9, 2, -5 and -12. Each coin has to be
        // painted after the one below to cover its upper face. The side is 32 wide, matching the
        // oval's radius of 16.
        for (var i = 0; i < 5; i++)
        {
            sketch.Shape($"M-4 {16 - i * 7}v6q16 10 32 0v-6z", sketch.Turned(Gold.Darker(0.12)), "#5A4114", 1.1);
            sketch.Shape(Oval(12, 16 - i * 7, 16, 5.5), Gold.Lighter(0.3), "#5A4114", 1.1);
        }
        // The large coin comes last because it leans in front of the stack.
        sketch.Solid(Disc(-9, 7, 20), Gold, 1.4);
        sketch.Ring(-9, 7, 15.5, "#FFF0B5", 1.4);
        sketch.Shape(Regular(-9, 7, 8, 6), "#8A6220", "#FFF0B5", 1.2);
    }

    static void Diamond(Sketch sketch)
    {
        sketch.Solid(Symmetric("15,-20 28,-5 0,27"), "#4FC8F7", 1.4);
        // Facets are laid over the solid gem in translucent colours, the last two hex digits being
        // the opacity, so the base shade shows through. White lights some faces and blue darkens
        // others.
        sketch.Fill("M-15 -20L-11 -5H-28zM0 -20L11 -5H-11zM-11 -5H11L0 27z", "#FFFFFF70");
        sketch.Fill("M11 -5H28L0 27zM0 -20H15L11 -5z", "#1560B060");
        sketch.Fill(Star(-17, -19, 10, 2, 4), Ink.White);
    }

    static void Steel(Sketch sketch)
    {
        const string Metal = "#8CA0B8";
        // Faces further back come first; the pale I-shaped end is last and covers their near
        // edges.
        sketch.Solid("M-6 -4L28 -22V6L-6 24z", Metal.Darker(0.35), 1.2);
        sketch.Solid("M-12 19L22 1h7v6L2 25z", Metal, 1.2);
        sketch.Solid("M-28 -7L4 -25H29v6L2 0z", Metal.Lighter(0.2), 1.2);
        sketch.Solid("M-28 -7H2v7H-9V19H2v7H-28v-7h11V0h-11z", Metal.Lighter(0.5), 1.2);
    }

    static void Aluminium(Sketch sketch)
    {
        // The two lower ingots precede the upper one, which must overlap them to look stacked. The
        // shift ends with each pass, so positions do not add up.
        foreach (var (x, y) in new[] { (-17, 22), (8, 22), (-5, 7) })
        {
            using var ingot = sketch.At(x, y);
            sketch.Shape("M12 0L9 -13L20 -28L23 -16z", "#A3B4C4", "#39485A", 1.2);
            sketch.Shape("M-9 -13L4 -28H20L9 -13z", "#FAFDFF", "#39485A", 1.2);
            sketch.Solid("M-12 0L-9 -13H9L12 0z", "#DCE6EE", 1.2);
        }
    }

    static void Module(Sketch sketch)
    {
        // Pins lie at -13.5, -4.5, 4.5 and 13.5 in both directions and run the full 54. The body,
        // 42 wide, is painted over them and leaves 6 showing at each end.
        sketch.Rod(Repeat(4, i => $"M{i * 9 - 13.5} -27v54M-27 {i * 9 - 13.5}h54"), Ink.Brass, 3, 0.8);
        sketch.Solid(Rounded(-21, -21, 42, 42, 6), "#8E62D9", 1.4);
        sketch.Rect(-15, -15, 30, 30, "#2A1C52", 4);
        sketch.Fill("M0 11C-19 -2 -7 -16 0 -6C7 -16 19 -2 0 11z", sketch.Lit("#FFA8D8"));
    }
}
