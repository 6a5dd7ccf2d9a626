/*
 * Draws a tank from above and from the side, in the livery's side colour mixed with olive; both
 * views take the length of the gun from Reach.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed class TankViews(Sketch sketch, ShipModel model, Livery livery) : IUnitViews
{
    string Paint => livery.Side.Mix(Ink.Olive, 0.6).Lighter(0.15);
    /// <summary>
    /// An Era of 2 gives 32: the barrel then reaches 38 from the centre in Top and runs 32 * 1.8 =
    /// 57.6 across in Side.
    /// </summary>
    int Reach => 22 + model.Era * 5;

    public void Top()
    {
        sketch.Solid(Rounded(-19, -22, 38, 52, 4), Ink.Gunmetal);
        sketch.Line(Repeat(9, i => $"M-18 {-17 + i * 5.3}h36"), Ink.Night, 1);
        sketch.Solid(Symmetric("9,-24 12,-18 12,28"), Paint);
        sketch.Rod($"M0 0V{-Reach - 6}", Paint.Lighter(), 3);
        sketch.Solid(Symmetric("6,-9 10,0 8,15"), Paint.Lighter(0.2));
        sketch.Solid(Disc(2, 6, 3.4), livery.Accent);
    }

    public void Side()
    {
        sketch.Rod($"M14 -47l{Reach * 1.8} -4", Paint, 4.4);
        sketch.Line("M-28 -54l-6 -22", livery.Edge, 0.8);
        sketch.Solid("M-36 -36l4 -20h10v-4h14v4h16l16 10v10z", Paint.Lighter(0.15));
        sketch.Solid("M-64 -20l4 -17h96l30 15z", Paint);
        sketch.Solid("M-56 -23h112q16 6 -8 23h-96q-24 -17 -8 -23z", Ink.Gunmetal.Darker(0.2));
        sketch.Solid(Repeat(6, i => Disc(i * 18 - 45, -11, 7.5)), Paint);
        // Dash and gap add up to 18, the spacing of the wheels, so a hub falls on each of the six.
        sketch.Dashes("M-45 -11h91", livery.Outline, 4, 0.1, 17.9);
        sketch.Line("M-22 -46h14", livery.Accent, 4);
    }
}
