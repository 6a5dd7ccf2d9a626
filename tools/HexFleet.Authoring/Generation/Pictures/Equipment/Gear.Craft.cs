/*
 * Draws aircraft, a tank, boats and a few smaller pieces, either by handing the shared sketch to a
 * view class or by laying shapes over one another. View classes that take a livery get Finish,
 * apart from the escort's, and aircraft take their era from AircraftEra unless the method fixes
 * one. Later shapes cover earlier ones, so the order of calls is part of the picture.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed partial class Gear
{
    /// <summary>
    /// Built from Paint and Trim, so a picture made by a view class still shows the chapter and
    /// quality of the piece.
    /// </summary>
    Livery Finish => new(Paint.Darker(0.15), Paint.Lighter(0.15), Paint.Darker(0.35), Trim.Darker(0.1));

    /// <summary>Aircraft lag behind ships: biplanes fly until chapter 4, and jets only from chapter 7.</summary>
    int AircraftEra => Math.Max(0, Era - 1);

    public void Fighter() => Aeroplane(Hull.Fighter);

    public void Bomber() => Aeroplane(Hull.Bomber);

    public void TorpedoBomber()
    {
        // Torpedoes come first so that the aircraft lies over them. The scales of nested scopes
        // multiply: 0.88 here and 1.16 in Aeroplane give about 1.02.
        using (sketch.At(22, 22, 0.52))
            Torpedoes();
        using (sketch.At(-6, -6, 0.88))
            Aeroplane(Hull.Fighter);
    }

    public void Seaplane()
    {
        using var size = sketch.At(2, 14, 0.56, -10);
        // The era is fixed, so only the colours change with the chapter. The float follows, in the
        // same scope, to lie over the fuselage.
        new AeroplaneViews(sketch, new(Hull.Fighter, ShipModel.SteamEra), Finish).Side();
        Part("M-16 -18H68Q60 0 30 0z", Trim);
    }

    public void Helicopter()
    {
        using (sketch.At(0, 18, 0.5))
            new HelicopterViews(sketch, Finish).Side();
    }

    public void Balloon()
    {
        sketch.Line("M-20 4L-7 30M20 4L7 30M0 10V30", Ink.Sand, 1.4);
        Part(Disc(0, -12, 28), Ink.Sand);
        sketch.Shape(Oval(0, -12, 12, 28), Ink.Signal, Wood, 1);
        Part(Box(-9, 28, 18, 12), Wood);
    }

    public void Catapult()
    {
        using var slant = sketch.At(0, 12, turn: -14);
        sketch.Rod("M-40 2H40L-34 16zM-20 2v11M0 2v7M-20 13L0 2M-14 14v12", Iron.Lighter(), 2.4);
        using (sketch.At(6, 4, 0.45))
            new AeroplaneViews(sketch, new(Hull.Fighter, ShipModel.BigGunEra), Finish).Side();
    }

    public void Tank()
    {
        using (sketch.At(-2, 22, 0.62))
            new TankViews(sketch, new(Hull.Tank, Era), Finish).Side();
    }

    public void LandingCraft()
    {
        // The shapes start at x = -12, 0 and 12; the hull drawn next covers their feet.
        Part("M-36 2v-22h16l4 22z" + Repeat(3, i => $"M{-12 + i * 12} 2v-6a5 6 0 0 1 10 0v6z"), Ink.Olive);
        Part("M-40 0H26l14 -16l3 2L28 22H-36z", Paint);
        sketch.Line("M-30 9h50", Trim.Darker(0.3), 3.4);
        Waves();
    }

    public void Pontoon()
    {
        Part(Disc(-26, 14, 11) + Disc(0, 14, 11) + Disc(26, 14, 11), Paint);
        sketch.Rod("M-38 -2V-20H38V-2M-13 -2V-20M13 -2V-20", Ink.Sand, 2);
        Part(Box(-42, -4, 84, 8), Wood);
        Waves();
    }

    public void Helmet()
    {
        sketch.Rod("M-34 34L34 -36M34 34L-34 -36", Wood, 4.4);
        sketch.Rod("M-20 10Q0 44 20 10", Ink.Sand, 2.4);
        Part("M-28 4C-30 -36 30 -36 28 4l7 9Q0 20 -35 13z", Paint.Mix(Ink.Olive, 0.7));
        Part(Regular(0, -6, 8, 6), Trim);
    }

    /// <summary>From above and bow up, since it is also drawn beside its ship on the map.</summary>
    public void Escort()
    {
        // The boat depends on the piece only through its chapter, and it wears its own livery, not
        // Finish.
        var boat = new ShipModel(Hull.Boat, Era, 10 + piece.MainChapter);
        using (sketch.At(0, 0, 1.5))
            UnitPictures.ViewsOf(sketch, boat, Livery.Of(boat)).Top();
    }

    void Aeroplane(Hull hull)
    {
        using (sketch.At(0, 0, 1.16, 45))
            new AeroplaneViews(sketch, new(hull, AircraftEra), Finish).Plan();
    }

    /// <summary>
    /// Each t mirrors the curve before it, so troughs and crests alternate over eight steps of 10,
    /// from -40 to 40. Callers draw it last, to put water over the hull.
    /// </summary>
    void Waves() => sketch.Line("M-40 27q5 6 10 0t10 0t10 0t10 0t10 0t10 0t10 0t10 0", Ink.Glass, 2.6);
}
