/*
 * Draws a mine as a spiked ball that looks alike from both directions, so Side reuses Top,
 * enlarged and raised by 26.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed class MineViews(Sketch sketch, Livery livery) : IUnitViews
{
    public void Top()
    {
        // The ball covers the spikes' inner ends.
        sketch.Rod(Spokes(6, 14, 27, 30), livery.Accent, 4.4);
        sketch.Solid(Disc(0, 0, 22), livery.Side.Darker(0.35), 1.2);
        sketch.Glow(-7, -9, 13, 11, Ink.White, 0.5);
        sketch.Line("M-21 3Q0 15 21 3", livery.Outline, 2.4);
        sketch.Solid(Disc(3, -4, 3.6), Ink.Signal);
    }

    public void Side()
    {
        using var afloat = sketch.At(0, -26, 1.4);
        Top();
    }
}
