namespace HexFleet.Dev;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
public struct SweepFilter(double resonance)
{
    /// <summary>The resonance at which nothing rings.</summary>
    public const double Flat = 0.7;

    readonly double damping = 1 / resonance;
    double gain,
        scale,
        first,
        second;

    public void Tune(double hertz)
    {
        var turns = Math.Min(hertz / Signal.Rate, 0.45) / 2;
        gain = PortableMath.Sin(turns) / PortableMath.Sin(turns + 0.25);
        scale = 1 / (1 + gain * (gain + damping));
    }

    public (double Low, double Band) Next(double input)
    {
        var band = scale * (first + gain * (input - second));
        var low = second + gain * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band * damping);
    }
}
