/*
 * Draws a mine from above, and reuses that same drawing for the side view.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed class MineViews(Sketch sketch, Livery livery) : IUnitViews
{
    public void Top()
    {
        sketch.Ring(0, 0, 31, Ink.Glass.Alpha(0.3), 1.4);
        sketch.Rod(Spokes(8, 14, 25), livery.Accent, 3.4);
        sketch.Solid(Disc(0, 0, 18), livery.Side.Darker(0.25), 1.2);
        sketch.Dashes(Disc(0, 0, 11), livery.Edge, 1.6, 0.1, 5.6);
        sketch.Solid(Disc(0, 0, 4.6), Ink.Signal);
    }

    public void Side()
    {
        // Stays in force until the method ends, so it covers all that Top draws.
        using var afloat = sketch.At(0, -26, 1.4);
        Top();
    }
}
