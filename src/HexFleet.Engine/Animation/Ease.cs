/*
 * Reshapes progress t by polynomials that keep 0 at 0 and 1 at 1, without clamping t.
 */
namespace HexFleet.Engine;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);
}
