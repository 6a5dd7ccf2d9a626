using System.Runtime.InteropServices;

namespace HexFleet.Engine;

/// <summary>Sums the playing sounds. A host with an audio device connects it and fetches from it between frames.</summary>
public static class Mixer
{
    /// <summary>Above this level a loud sum is bent towards 1 instead of being cut off.</summary>
    const float Knee = 0.7f;

    static readonly RunLocal<List<Voice>?> voices = new(() => null);

    /// <summary>Until this is called nothing is mixed.</summary>
    public static void Connect() => voices.Value ??= [];

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public static void Render(Span<float> stereo, int sampleRate)
    {
        stereo.Clear();
        if (voices.Value is not { } playing)
            return;
        foreach (var voice in playing)
            voice.AddTo(MemoryMarshal.Cast<float, Vector2>(stereo), sampleRate);
        playing.RemoveAll(voice => voice.IsOver);
        foreach (ref float sample in stereo)
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal static Voice? Begin(AudioSource source, AudioClip clip)
    {
        if (voices.Value is not { } playing)
            return null;
        var voice = new Voice(source, clip);
        playing.Add(voice);
        return voice;
    }
}
