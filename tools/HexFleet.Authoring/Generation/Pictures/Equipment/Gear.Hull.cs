/*
 * Draws ship fittings, tools and protective gear from path strings, back to front, with the
 * helpers Part, Cylinder, Column and Rivets. Much of the geometry is fixed; Paint and Trim carry
 * the chapter and quality, while count, Era or Etype changes the shape or colour of a few pieces.
 * Scopes opened with sketch.At move, scale or turn what is drawn until they are disposed, so a
 * shape must stay inside its scope to keep its place.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed partial class Gear
{
    public void Crate()
    {
        sketch.Line("M-42 -38L42 -28M0 -24L-24 -4M0 -24L24 -4", Ink.Sand, 2);
        Part(Disc(0, -30, 7), Trim);
        // Era 0 covers chapters 1 and 2, so the box is wooden there and painted from chapter 3.
        Part(Box(-29, -4, 58, 42), Era == 0 ? Wood : Paint);
        sketch.Rect(-23, 2, 46, 30, Ink.Night.Alpha(0.45));
        using (sketch.At(0, 17, 0.48))
            ItemIcons.Ammunition(sketch);
    }

    public void Anvil()
    {
        Part("M-42 0H34v10Q12 12 12 24l12 6v6H-22v-6l12 -6Q-10 14 -20 13T-42 0z", Paint);
        sketch.Rod("M-2 -22L36 -36", Wood, 5);
        Part("M-16 -32l15 -5l9 26l-15 5z", Iron);
        sketch.Line("M-16 -8l-9 -6M14 -8l9 -6M-22 -22l-6 -6", Ink.Lamp, 2.4);
    }

    public void DivingHelmet()
    {
        Part("M-18 14H18L34 28Q0 46 -34 28z" + Rounded(-35, -16, 70, 20, 4), Ink.Brass.Darker(0.15));
        Part(Disc(0, -7, 29), "#D2904E");
        sketch.Shape(Disc(0, -5, 16), sketch.Lit("#2C6C8C"), Ink.Brass, 4.4);
        sketch.Line("M-5 -20v30M5 -20v30M-15 -5h30", Ink.Brass, 1.8);
    }

    public void Tools()
    {
        // Both tools are drawn upright about the origin and turned 45 degrees opposite ways to
        // form a cross. The second lies on top.
        using (sketch.At(0, 0, turn: -45))
        {
            sketch.Rod("M0 -24V42", Wood, 7);
            Part("M-16 -40H10l10 8v6H-16z", Iron.Lighter(0.2));
        }
        using (sketch.At(0, 0, turn: 45))
            Part("M-6 -46v14H6v-14C20 -40 18 -22 5 -17V38q-5 8 -10 0V-17C-18 -22 -20 -40 -6 -46z", Paint.Lighter());
    }

    public void Extinguisher()
    {
        sketch.Rod("M0 -26Q28 -30 26 8", Iron, 3.4);
        Part("M23 4h6l5 18h-16z", Iron);
        sketch.Rod("M-6 -20v-12l-18 -6M-6 -29h-18", Ink.Steel, 4);
        // Only the body colour depends on Etype: 55 takes the signal colour and other values the
        // fixed one.
        Column(Rounded(-23, -22, 34, 62, 11), piece.Etype == 55 ? Ink.Signal : "#E8C04A");
        sketch.Rect(-17, -2, 22, 22, Ink.Paper, 2);
        sketch.Line("M-12 9h12M-6 3v12", "#2F9E6C", 4);
    }

    public void Wedges()
    {
        Part(Rounded(-38, 18, 72, 16, 8) + Rounded(-38, 3, 72, 16, 8), "#5C8CC0");
        sketch.Dashes("M-30 11h58M-30 26h58", Ink.Paper, 1.6, 4, 5);
        Part("M-26 -32l18 -3l-3 44zM8 -30l18 5L6 14z", "#D8AC6C");
    }

    public void Plates()
    {
        // Row runs from negative to positive, so later plates land further left and lower and
        // cover the earlier ones. With three plates the places are (11, -5.5), (0, 0) and (-11,
        // 5.5), and the scale falls to 0.87 to keep the stack in bounds.
        foreach (var offset in Row(11))
        {
            using var layer = sketch.At(-offset, offset * 0.5, 1.08 - count * 0.07);
            Part("M22 -36l7 4V28L22 32z", Paint.Darker(0.35));
            Part("M-26 -28L22 -36V32L-26 38z", Paint);
            Rivets("M-20 -23L16 -29V27L-20 31z");
            Part("M-2 -14l11 3v11q-1 10 -11 15q-10 -4 -11 -13v-11z", Trim);
        }
    }

    public void Net()
    {
        // Index i becomes column i % 5 and row i / 5, giving centres from -28 to 28 across and
        // from -18 to 30 down. Circles 16.8 wide stand 14 by 12 apart, so they overlap and read as
        // mesh.
        sketch.Line(Repeat(25, i => Disc(i % 5 * 14 - 28, i / 5 * 12 - 18, 8.4)), Paint.Lighter(0.4), 1.8);
        sketch.Rod("M-40 -29H40", Wood, 5);
        Part(Disc(-26, -29, 6) + Disc(0, -29, 6) + Disc(26, -29, 6), Ink.Warning);
    }

    public void HullSection()
    {
        // Must precede the hull, which hides the inner part of both ovals: they reach x = 43 and
        // the hull ends at 32, leaving 11 in view on either side.
        if (count > 1)
            Part(Oval(-28, 10, 15, 22) + Oval(28, 10, 15, 22), Trim);
        Part("M-32 -30H32V8Q32 34 4 34v6h-8v-6Q-32 34 -32 8z", Paint);
        sketch.Fill("M-25 -23H25V6Q25 18 14 20H-14Q-25 18 -25 6z", Ink.Panel);
        sketch.Line("M-25 -9h50M-25 5h50M-9 -23v43M9 -23v43", Paint.Lighter(), 2.2);
        sketch.Dashes("M-17 25Q0 29 19 25", Trim.Darker(0.4), 4.4, 1, 7.4);
    }

    public void Hatch()
    {
        Part(Rounded(-28, -40, 56, 80, 18), Iron);
        Part(Rounded(-22, -34, 44, 68, 14), Paint);
        Part(Box(-31, -22, 12, 7) + Box(-31, 15, 12, 7), Ink.Brass);
        sketch.Rod(Disc(0, 0, 13) + Spokes(4, 0, 13, 45), Ink.Signal, 3);
    }

    public void Valve()
    {
        Cylinder("M-34 8H34V28H-34z", Paint);
        Part(Box(-40, 2, 7, 32) + Box(33, 2, 7, 32) + Box(-6, -12, 12, 22), Iron);
        // The scope puts the wheel's centre at the origin, where Spokes needs it, since that
        // helper takes no centre of its own.
        using (sketch.At(0, -16))
            sketch.Rod(Disc(0, 0, 20) + Spokes(5, 0, 20), Ink.Signal, 4);
    }

    public void Lifebuoy()
    {
        // Turned by 45 degrees, the square stands level with sides about 32.5 from the centre. The
        // ring drawn over it reaches 34.5, so the rope shows only at the corners.
        sketch.Line(Regular(0, 0, 46, 4, 45), Ink.Sand, 2);
        sketch.Rod(Disc(0, 0, 27), Ink.Paper, 15, Edge);
        sketch.Line("M-8 -26h16M-8 26h16M-26 -8v16M26 -8v16", "#F0702E", 13);
    }

    public void Tiles()
    {
        // Neighbouring centres are 27 apart, and a hexagon of radius 14.6 measures about 25.3
        // between opposite sides, which leaves a gap of about 1.7. Enlarging the radius past 15.6
        // would make the tiles overlap.
        foreach (var (x, y) in Enumerable.Range(0, 6).Select(i => Polar(0, 0, 27, i * 60)))
            Part(Hexagon(x, y, 14.6), Paint.Darker(0.45));
        Part(Hexagon(0, 0, 14.6), Trim);
    }

    public void Boiler()
    {
        sketch.Fill(Disc(24, -34, 6) + Disc(33, -37, 7), Ink.Paper.Alpha(0.6));
        // The chimney goes before the body so that the rounded top covers its foot.
        Column(Box(8, -32, 12, 22), Iron);
        Column("M-30 36V-4C-30 -30 30 -30 30 -4V36z", Paint);
        Rivets("M-25 0H26");
        sketch.Shape("M-15 36V20q15 -16 30 0V36z", sketch.Down(Ink.Signal, Ink.Lamp), Ink.Night, 2);
        sketch.Line("M-7 15v21M0 13v23M7 15v21", Ink.Night, 1.8);
        sketch.Shape(Disc(-14, -20, 10), Ink.Paper, Ink.Brass, 3);
        sketch.Line("M-14 -20l5 -5", Ink.Signal, 2);
    }

    public void Turbine()
    {
        Part("M-28 34l5 -18H22l5 18z", Iron);
        Cylinder("M-42 -4H42V4H-42z", Ink.Steel);
        Cylinder("M-34 -12L0 -24H22V24H0L-34 12z", Paint);
        sketch.Line("M-22 -15v30M-12 -19v38M-2 -22v44", Trim.Darker(0.3), 2.6);
        Part(Oval(24, 0, 13, 26), Iron);
        using var fan = sketch.At(24, 0);
        // The spokes form a circle of reach 22, narrowed to about 10.6 across so that it fits the
        // 13 by 26 oval and seems turned away from the viewer.
        using (sketch.Stretched(0.48, 1))
            sketch.Line(Spokes(14, 6, 22), Ink.Paper, 2.2);
    }

    public void Propeller()
    {
        // From four blades on, a ring of radius 40 is added and the blades shrink to 0.84, which
        // brings a tip at 42 to about 35, inside the ring.
        if (count > 3)
            sketch.Rod(Disc(0, 0, 40), Iron, 4);
        // Dividing 360.0 keeps fractions of a degree; three blades stand at 0, 120 and 240. The
        // hub is drawn afterwards to cover the roots.
        for (var blade = 0; blade < count; blade++)
            using (sketch.At(0, 0, count > 3 ? 0.84 : 1, blade * 360.0 / count))
                Part("M-4 -6C-24 -24 -10 -46 6 -42S18 -18 4 -6z", Paint);
        Part(Disc(0, 0, 9), Trim);
    }

    public void Sail()
    {
        Part("M-14 -38L24 -30Q40 0 34 28H-22Q-12 -6 -14 -38z", "#D8925C");
        sketch.Line("M-14 -24L29 -18M-15 -10L34 -4M-16 3L36 8M-19 16L36 19", Wood.Darker(), 1.8);
        sketch.Rod("M-6 40V-42M-26 29H36", Wood, 3);
    }
}
