/*
 * Draws shore works from above and from the side, with one case for each hull kind and the signal
 * station as the default for other hulls. The cases share small helpers for guns, walls and flags,
 * and the airfield borrows AeroplaneViews. Painting order matters: in Side the guns come before
 * the walls that hide their feet, and the ground comes last, over the foot of what stands on it.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>Works on land: batteries, forts, airfields and signal stations.</summary>
sealed class ShoreViews(Sketch sketch, ShipModel model, Livery livery) : IUnitViews
{
    /// <summary>
    /// A boss takes its livery colour; the others mix in 0.2 of the side colour per step of Era, so
    /// an Era of 2 gives 0.4.
    /// </summary>
    string Masonry => model.Boss ? livery.Upper : "#B9B2A0".Mix(livery.Side, model.Era * 0.2);

    public void Top()
    {
        switch (model.Hull)
        {
            case Hull.Battery:
                sketch.Solid(Regular(0, 4, 29, 8, 22.5), Masonry, 1.4);
                sketch.Circle(0, 4, 20, Masonry.Darker(0.45));
                GunFromAbove(0, 4, 1.3, 0);
                break;
            case Hull.Fortress:
                sketch.Solid(Star(0, 2, 44, 29), Masonry, 1.4);
                sketch.Fill(Regular(0, 2, 24, 5), Masonry.Darker(0.45));
                // Five guns, at 0, 72, 144, 216 and 288 degrees, each turned to its own bearing so
                // that it faces outwards.
                for (var bearing = 0; bearing < 360; bearing += 72)
                    GunFromAbove(Polar(0, 2, 27, bearing).X, Polar(0, 2, 27, bearing).Y, 0.52, bearing);
                GunFromAbove(0, 3, 1.05, 0);
                break;
            case Hull.Airfield:
                sketch.Solid(Rounded(-32, -38, 64, 76, 12), Ink.Land.Mix(Masonry, 0.35), 1.4);
                sketch.Solid(Box(-22, -43, 20, 86), Ink.Gunmetal);
                sketch.Dashes("M-12 -30v62", Ink.Paper, 1.6, 6, 6);
                sketch.Line("M-18 -38h12M-18 38h12", livery.Accent, 3);
                sketch.Shape(Box(6, -28, 20, 15) + Box(6, -9, 20, 15), sketch.Rolled(livery.Upper), livery.Outline, 1);
                // Plan rather than Top, as the scale is set here. The hull becomes Fighter because
                // AeroplaneViews checks it for Bomber; the era stays, so a missile era field shows
                // a drone.
                using (sketch.At(15, 22, 0.33, -30))
                    new AeroplaneViews(sketch, model with { Hull = Hull.Fighter }, livery).Plan();
                break;
            default:
                sketch.Solid(Hexagon(0, 0, 34), Masonry, 1.4);
                sketch.Solid(Box(-22, 6, 44, 15), livery.Accent.Darker(0.2));
                sketch.Solid(Disc(0, -4, 16), livery.Edge);
                sketch.Fill("M0 -4L-17 -46h34z", sketch.Down(Ink.Lamp.Alpha(0), Ink.Lamp));
                sketch.Solid(Disc(0, -4, 8), Ink.Lamp);
                break;
        }
    }

    public void Side()
    {
        switch (model.Hull)
        {
            case Hull.Battery:
                GunFromTheSide(-6, -32, 1.5);
                Wall(-48, -33, 88);
                Flag(-42, -33);
                break;
            case Hull.Fortress:
                GunFromTheSide(2, -55, 1);
                Wall(-32, -55, 62);
                Flag(-26, -55);
                GunFromTheSide(56, -34, 0.9);
                // Flips the same gun about x = 0, so it stands at -56 and points left.
                using (sketch.At(0, 0, mirrored: true))
                    GunFromTheSide(56, -34, 0.9);
                // Its top at -34 hides the foot of the upper wall, which ends at -55 + 24 = -31.
                Wall(-80, -34, 160);
                break;
            case Hull.Airfield:
                sketch.Solid("M-88 -12v-12q24 -28 48 0v12z", livery.Upper);
                sketch.Rect(-78, -26, 28, 14, livery.Window);
                sketch.Solid("M-30 -12v-32l-5 -3v-12h26v12l-5 3v32z", Masonry);
                sketch.Dashes("M-31 -53h20", Ink.Glass, 4, 1, 5);
                Flag(-22, -56);
                using (sketch.At(42, -11, 0.46, -6))
                    new AeroplaneViews(sketch, model with { Hull = Hull.Fighter }, livery).Side();
                break;
            default:
                Wall(-8, -31, 60);
                sketch.Rod("M30 -32v-14", livery.Upper, 2);
                sketch.Solid("M20 -62q-2 22 22 18z", livery.Edge);
                using (sketch.At(-28, -10, 0.36))
                    Lighthouse.Draw(sketch, livery.Edge, livery.Accent.Mix(Ink.Signal, 0.6), Ink.Lamp);
                break;
        }
        // Shared by all the cases. The ground's top at -14 lies higher than the foot of the outer
        // walls, at about -10, so no gap shows beneath them.
        sketch.Fill("M-108 0l12 -10l12 -4h164l14 5l14 9z", sketch.Down("#7E9468", "0.3 #6B6F68", "#39444F"));
        sketch.Line("M-80 -8l-6 7M-38 -9l5 8M14 -8l-5 7M66 -9l7 8", Ink.Night.Alpha(0.3), 1.4);
    }

    /// <summary>
    /// Bearing 0 points the barrels up the picture, and x and y are the point the gun turns about.
    /// </summary>
    void GunFromAbove(double x, double y, double scale, double bearing)
    {
        using var mount = sketch.At(x, y, scale, bearing);
        // The missile era thickens the two barrels from 3 to 5.5 and keeps their shape.
        var missiles = model.Era == ShipModel.MissileEra;
        sketch.Rod("M-4 0v-26M4 0v-26", livery.Edge, missiles ? 5.5 : 3);
        sketch.Solid(Symmetric("7,-11 11,-3 9,11"), livery.Upper);
        sketch.Line("M-6 5h12", livery.Accent, 3);
    }

    void GunFromTheSide(double x, double y, double scale)
    {
        using var mount = sketch.At(x, y, scale);
        sketch.Rod("M4 -6l34 -9M4 -9l31 -12", livery.Edge, model.Era == ShipModel.MissileEra ? 5 : 2.2, 0.6);
        sketch.Solid("M-17 0v-10l4 -4h20l9 8v6z", livery.Upper, 0.7);
        sketch.Line("M-11 -8h7", livery.Accent, 2.4);
    }

    /// <summary>
    /// Takes the top edge; the foot lies 24 lower and 5 further out on each side, so Wall(-80, -34,
    /// 160) spans -85 to 85 at the bottom.
    /// </summary>
    void Wall(double x, double top, double length)
    {
        sketch.Solid($"M{x - 5} {top + 24}l5 -24h{length}l5 24z", Masonry, 0.8);
        sketch.Line($"M{x} {top + 4}h{length}", Masonry.Darker(0.35), 1);
        sketch.Dashes($"M{x + 8} {top + 11}h{length - 12}", livery.Window, 3, 6, 13);
    }

    /// <summary>
    /// x and y are the foot of the pole; the pennant flies to the left from its tip, 24 higher.
    /// </summary>
    void Flag(double x, double y)
    {
        sketch.Line($"M{x} {y}v-24", livery.Edge, 1);
        sketch.Fill($"M{x} {y - 24}l-15 4l15 4z", livery.Accent);
    }
}
