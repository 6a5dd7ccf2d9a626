/*
 * Draws an airship whose Body serves both views: Side lifts it and hangs a cabin below, while Top
 * turns it a quarter so that the nose points up.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed class AirshipViews(Sketch sketch, Livery livery) : IUnitViews
{
    const string Envelope = "M-96 0Q-50 -27 20 -27C116 -27 116 27 20 27Q-50 27 -96 0z";

    public void Top()
    {
        using var turned = sketch.At(0, 0, 0.47, -90);
        Body();
    }

    public void Side()
    {
        using var aloft = sketch.At(0, -44);
        sketch.Solid("M10 22h44l-6 14h-34z" + Oval(-26, 30, 8, 3.4), livery.Side);
        sketch.Dashes("M20 31h26", Ink.Lamp, 2.4, 1, 5);
        Body();
    }

    void Body()
    {
        sketch.Solid("M-50 -18l-26 -13h-15l5 31l-5 31h15l26 -13z", livery.Accent);
        sketch.Shape(Envelope, sketch.Rolled(livery.Upper), livery.Outline, 1.4);
        // The clip lasts to the end of the method and trims the seams and bands, whose ends run
        // past the envelope.
        using var inside = sketch.Inside(Envelope);
        sketch.Line("M-96 0H96M-96 0Q20 -32 96 0Q20 32 -96 0", livery.Shade.Alpha(0.5), 0.9);
        sketch.Line("M56 -28q8 28 0 56M-34 -28q-5 28 0 56", livery.Accent, 5);
    }
}
