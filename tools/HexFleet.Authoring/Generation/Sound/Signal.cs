/*
 * Mixes sounds into one mono buffer at given times, and holds the sample rate by which seconds
 * become samples.
 */
namespace HexFleet.Dev;

/// <summary>A mono track that grows as sounds are laid on it.</summary>
public sealed class Signal
{
    public const int Rate = 22_050;

    double[] samples = [];
    int length;

    public ReadOnlySpan<double> Samples => samples.AsSpan(0, length);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(ReadOnlySpan<double> sound, double atSeconds, double gain)
    {
        var start = Count(atSeconds);
        length = Math.Max(length, start + sound.Length);
        // The buffer at least doubles when it grows, so many short additions do not each copy the
        // whole track.
        if (length > samples.Length)
            Array.Resize(ref samples, Math.Max(length, samples.Length * 2));
        var target = samples.AsSpan(start, sound.Length);
        for (var i = 0; i < sound.Length; i++)
            target[i] += sound[i] * gain;
    }
}
