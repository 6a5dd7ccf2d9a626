/*
 * Draws torpedoes, bombs, missiles, mines and other charges. Where several stand side by side, Row
 * gives one offset for each of count, and a scope moves, turns and usually shrinks a single figure
 * drawn about the origin. Missile is the figure shared by the launcher pictures, drawn with its
 * nose to the right for the caller to turn. Fins and flames go before bodies, which hide where
 * they join.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed partial class Gear
{
    public void Torpedoes()
    {
        // At -45 degrees a torpedo points up and right, so equal steps of 0.7 in x and y move
        // across its length. As 0.7 is about 1 / √2, the true spacing stays close to 18. The scale
        // falls from 1.05 for one to 0.66 for four.
        foreach (var offset in Row(18))
        {
            using var slant = sketch.At(offset * 0.7, offset * 0.7, 1.18 - count * 0.13, -45);
            Part("M-30 0l-10 -11h-7v22h7z" + Oval(-49, 0, 1.6, 7), Ink.Brass);
            Cylinder("M-46 -2L-26 -8H28V8H-26L-46 2z", Paint);
            Cylinder("M28 -8h8c15 0 15 16 0 16h-8z", piece.Etype == 22 ? "#3AA89C" : Ink.Signal);
            // One band in era 0, four in era 3, at x = 20, 14, 8 and 2.
            sketch.Line(Repeat(Era + 1, i => $"M{20 - i * 6} -7v14"), Trim.Darker(0.25), 2.4);
        }
    }

    public void DepthCharges()
    {
        sketch.Line("M-38 -26q5 6 10 0t10 0t10 0t10 0t10 0t10 0t10 0", Ink.Glass, 2.4);
        foreach (var offset in Row(25))
        {
            // Drums further from the middle stand higher: of three, the outer two are at y = 5 and
            // the middle one at 10.
            using var drum = sketch.At(offset, 10 - Math.Abs(offset) * 0.2, 1.3 - count * 0.2, 16);
            Column("M-16 -18V20q16 9 32 0V-18z", Paint);
            sketch.Line("M-16 -6q16 8 32 0M-16 9q16 8 32 0", Ink.Warning, 3.4);
            Part(Oval(0, -18, 16, 6), Paint.Lighter());
            Part(Oval(0, -19, 5, 2.4), Trim);
        }
    }

    public void Ram()
    {
        Part("M-40 -28L18 -34Q8 -2 42 18Q24 32 -40 30z", Paint);
        Part("M10 -2Q18 8 45 18Q28 30 -4 30Q10 18 10 -2z", Ink.Brass);
        sketch.Line("M-39 8H4", Trim.Darker(0.3), 4);
        Rivets("M-34 -20L8 -25M-34 -6H4M-34 22H-6");
    }

    public void Mine()
    {
        using (sketch.At(0, 0, 1.35))
            new MineViews(sketch, Finish).Top();
    }

    public void Bombs()
    {
        foreach (var offset in Row(30))
        {
            // These point down and right, so y takes the opposite sign to x to keep the row square
            // to their length.
            using var slant = sketch.At(offset * 0.7, -offset * 0.7, 1.2 - count * 0.2, 45);
            Part("M-14 0L-30 -16h-12v32h12z", Iron);
            Cylinder("M-38 -3L-8 -15H16C48 -15 48 15 16 15H-8L-38 3z", Paint.Mix(Ink.Olive, 0.5));
            sketch.Line(Repeat(Era + 1, i => $"M{20 - i * 6} -14v28"), Ink.Warning, 3);
        }
    }

    public void Missiles()
    {
        foreach (var offset in Row(24))
            using (sketch.At(offset * 0.7, offset * 0.7, 1.16 - count * 0.15, -45))
                Missile(flying: true);
    }

    public void MissileRail()
    {
        Part("M-26 40l6 -8h8V4H6v28h8l6 8z", Iron);
        foreach (var offset in Row(22))
            using (sketch.At(offset * 0.6, offset * 0.8 - 8, 0.9, -38))
            {
                sketch.Rod("M-30 9H18", Iron, 4);
                Missile(flying: false);
            }
    }

    public void Ballistic()
    {
        using var slant = sketch.At(2, -2, turn: 35);
        sketch.Fill("M-9 32H9L0 56z", sketch.Down(Ink.White, Ink.Warning));
        Part(Symmetric("10,12 21,30 21,38 10,32"), Iron);
        Column("M0 -50Q11 -36 11 -20V33H-11V-20Q-11 -36 0 -50z", Paint);
        Column("M0 -50Q8 -40 10 -28H-10Q-8 -40 0 -50z", Ink.Signal);
        sketch.Fill(Box(-10, -14, 10, 9) + Box(0, -5, 10, 9) + Box(-10, 18, 20, 3), Ink.Night);
    }

    public void Shells()
    {
        // A piece with ammunition shows its shells upright before a box; without, they stand alone
        // and lean by 20 degrees.
        if (piece.Ammo > 0)
            Part(Box(-40, -6, 80, 42), Wood);
        using (sketch.At(0, 0, 1.25, piece.Ammo > 0 ? 0 : 20))
            ItemIcons.Ammunition(sketch);
    }

    public void Hoist()
    {
        sketch.Rod("M-22 38V-30H22V38M-22 -14L22 6M22 -14L-22 6", Paint, 4);
        Part(Disc(0, -30, 10), Trim);
        Column("M-9 26V2Q-8 -12 0 -18Q8 -12 9 2V26z", Ink.Brass);
        Part(Box(-17, 26, 34, 6), Iron);
        sketch.Line("M35 14V-12m-6 7l6 -7l6 7", Ink.Good, 3.4);
    }

    public void Flasks()
    {
        foreach (var offset in Row(24))
        {
            using var slant = sketch.At(offset * 0.7, offset * 0.7, turn: -45);
            sketch.Rod("M30 0h12m0 -6v12", Ink.Brass, 3.4);
            // A single flask is a fat oval, 84 by 28; several become slimmer bottles, 20 high,
            // that fit the spacing of 24 without any scaling.
            Cylinder(count == 1 ? Oval(-4, 0, 42, 14) : Rounded(-38, -10, 72, 20, 10), Paint);
            sketch.Line("M12 -9v18M-18 -9v18", Trim.Darker(0.25), 4);
        }
    }

    public void Silos()
    {
        Part("M-40 14l12 -14h68v22l-12 14h-68z", Paint);
        sketch.Line("M-40 14h68l12 -14M28 14v22M-17 14v22M6 14v22", Paint.Darker(0.55), Edge);
        sketch.Fill(Repeat(3, i => $"M{-32 + i * 22} 11l7 -8h15l-7 8z"), Ink.Night);
        // A turn of -90 stands the missile upright. At scale 0.56 its nose, 47 from the middle,
        // ends near y = -46, the edge of the picture.
        using (sketch.At(1, -20, 0.56, -90))
            Missile(flying: true);
    }

    public void Charges()
    {
        using var slant = sketch.At(-4, 6, turn: -35);
        sketch.Line("M30 0q14 0 12 -12", Ink.Sand, 2);
        Part(Star(42, -15, 9, 3.4, 7), Ink.Lamp);
        // The middle stick is drawn last and overlaps both neighbours by 1, so it seems to lie in
        // front.
        foreach (var y in new[] { -17, 5, -6 })
            Cylinder(Rounded(-32, y, 62, 12, 3), Ink.Signal);
        Part(Box(-20, -18, 6, 36) + Box(12, -18, 6, 36), Iron);
    }

    /// <summary>
    /// Lies along y = 0 from -37 to 47, and the flame, if flying, reaches back to -56. Callers
    /// choose place, scale and angle through the scope they open.
    /// </summary>
    void Missile(bool flying)
    {
        if (flying)
            sketch.Fill("M-36 -5L-56 0L-36 5z", sketch.Across(Ink.Warning, Ink.White));
        Part("M-22 0l-9 -14h-6v28h6zM16 0L0 -16h-6v32h6z", Trim.Darker(0.2));
        Cylinder("M-37 -6H26V6H-37z", Paint.Lighter());
        Cylinder("M26 -6Q38 -5 47 0Q38 5 26 6z", Ink.Signal);
    }
}
