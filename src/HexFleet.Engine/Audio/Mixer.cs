using System.Runtime.InteropServices;

namespace HexFleet.Engine;

/// <summary>Sums the playing sounds. A host with an audio device connects it, and may fetch from it on any thread.</summary>
public sealed class Mixer
{
    /// <summary>A sum louder than this is turned down as a whole, which keeps its shape, instead of being cut off.</summary>
    const float Ceiling = 0.9f;

    const float RecoverySeconds = 1;

    static readonly RunLocal<Mixer?> connected = new(() => null);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float gain = 1;

    Mixer() { }

    /// <summary>This run's mixer. Until it is asked for nothing is mixed.</summary>
    public static Mixer Connect() => connected.Value ??= new Mixer();

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> stereo, int sampleRate)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(stereo);
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output, sampleRate);
            voices.RemoveAll(voice => voice.IsOver);
        }
        Limit(output, sampleRate);
    }

    internal static Voice? Begin(AudioSource source, AudioClip clip)
    {
        if (connected.Value is not { } mixer)
            return null;
        var voice = new Voice(source, clip);
        lock (mixer.gate)
            mixer.voices.Add(voice);
        return voice;
    }

    void Limit(Span<Vector2> output, int sampleRate)
    {
        float recovery = 1 / (RecoverySeconds * sampleRate);
        foreach (ref var sample in output)
        {
            float peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            gain = Math.Min(gain + recovery, Ceiling / Math.Max(peak, Ceiling));
            sample *= gain;
        }
    }
}
