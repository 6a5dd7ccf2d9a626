/*
 * Draws a helicopter from above, nose up, and from the side, nose right; in both views the rotor
 * is painted over the body.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed class HelicopterViews(Sketch sketch, Livery livery) : IUnitViews
{
    public void Top()
    {
        sketch.Solid(Symmetric("4,0 1.6,29 8,30 8,34 1,34 1,40") + Rounded(-14, -12, 28, 6, 2), livery.Side);
        sketch.Solid(Oval(0, -10, 8.5, 20), livery.Upper);
        sketch.Fill("M-6 -21q6 -13 12 0q-6 -3 -12 0z", Ink.Glass.Darker(0.3));
        sketch.Line("M-2 17h4M-2 22h4", livery.Accent, 2.6);
        // Moves the origin to the rotor hub until the method ends, so anything added below is
        // placed from the hub and not from the fuselage.
        using var hub = sketch.At(0, -8);
        sketch.Shape(Disc(0, 0, 31), Ink.Paper.Alpha(0.12), Ink.Paper.Alpha(0.35), 0.8);
        sketch.Rod(Spokes(4, 0, 30, 35), livery.Edge, 1.8, 0.6);
        sketch.Solid(Disc(0, 0, 3), livery.Accent);
    }

    public void Side()
    {
        using var aloft = sketch.At(8, -34);
        sketch.Rod("M-8 14l-3 11M28 14l3 11M-22 25h62l6 -4M10 -18v-12", livery.Upper, 2, 0.5);
        sketch.Solid("M-12 -22h38l4 9h-48z", livery.Upper);
        sketch.Solid("M-88 -28h7l9 17l56 -4h48q20 4 26 22q-2 10 -22 10h-46l-14 -16l-54 -5z", livery.Side.Lighter(0.15));
        sketch.Fill("M28 -11q16 2 23 14h-23zM6 -10h16v12h-16z", sketch.Lit(Ink.Glass.Darker(0.3)));
        sketch.Line("M-42 -11v8M-50 -10v6M-8 9h44", livery.Accent, 3);
        // Sits on top of the mast, which rises from -18 to -30 at the same x of 10.
        sketch.Fill(Lens(10, -31, 80, 1.8), livery.Edge);
        sketch.Shape(Disc(-84, -22, 12), Ink.Paper.Alpha(0.15), Ink.Paper.Alpha(0.4), 0.8);
    }
}
