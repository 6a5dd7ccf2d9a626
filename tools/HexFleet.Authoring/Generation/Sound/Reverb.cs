namespace HexFleet.Dev;

/// <summary>A hall: damped echoes side by side, then smeared by all-pass delays.</summary>
public static class Reverb
{
    const double TailSeconds = 2.5;
    const double Feedback = 0.85;
    const double Damping = 0.35;
    const double Diffusion = 0.6;
    const double EchoGain = 0.2;

    // Primes, so that no two echoes keep falling together.
    static readonly int[] EchoDelays = [641, 719, 797, 883, 971, 1063, 1151, 1249];
    static readonly int[] SmearDelays = [263, 181, 109, 53];

    /// <summary>The sound in the hall, longer by the time the hall takes to fall silent.</summary>
    public static double[] Apply(ReadOnlySpan<double> dry, double amount)
    {
        var wet = new double[dry.Length + Signal.Count(TailSeconds)];
        foreach (var delay in EchoDelays)
            AddEcho(dry, wet, new double[delay]);
        foreach (var delay in SmearDelays)
            Smear(wet, new double[delay]);
        for (var i = 0; i < wet.Length; i++)
            wet[i] = wet[i] * EchoGain * amount + (i < dry.Length ? dry[i] : 0);
        return wet;
    }

    static void AddEcho(ReadOnlySpan<double> dry, double[] wet, double[] delay)
    {
        var dulled = 0.0;
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay.Length ? 0 : at + 1)
        {
            wet[i] += delay[at];
            dulled = delay[at] * (1 - Damping) + dulled * Damping;
            delay[at] = dulled * Feedback + (i < dry.Length ? dry[i] : 0);
        }
    }

    static void Smear(double[] wet, double[] delay)
    {
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay.Length ? 0 : at + 1)
        {
            var fed = wet[i] + delay[at] * Diffusion;
            wet[i] = delay[at] - fed * Diffusion;
            delay[at] = fed;
        }
    }
}
