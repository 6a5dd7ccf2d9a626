namespace HexFleet.Dev;

/// <summary>
/// Sine and powers from plain arithmetic. The system's own differ in the last bit from one machine to the next, and the
/// generated sounds must not.
/// </summary>
public static class PortableMath
{
    const double Ln2 = 0.6931471805599453;
    const double Ln10 = 2.302585092994046;

    /// <summary>The sine of an angle given in whole turns.</summary>
    public static double Sin(double turns)
    {
        var wrapped = turns - Math.Floor(turns + 0.25);
        var x = (wrapped > 0.25 ? 0.5 - wrapped : wrapped) * Math.Tau;
        var xx = x * x;
        return x * (1 - xx * (1.0 / 6 - xx * (1.0 / 120 - xx * (1.0 / 5040 - xx * (1.0 / 362880)))));
    }

    public static double Exp(double x)
    {
        var twos = Math.Round(x / Ln2);
        var rest = x - twos * Ln2;
        var sum = 1.0;
        for (var term = 12; term > 0; term--)
            sum = 1 + sum * rest / term;
        return Math.ScaleB(sum, (int)twos);
    }

    /// <summary>The frequency ratio of an interval.</summary>
    public static double Semitones(double count) => Exp(count / 12 * Ln2);

    /// <summary>The amplitude ratio of a level.</summary>
    public static double Decibels(double level) => Exp(level / 20 * Ln10);
}
