using System.Text;

namespace HexFleet.Dev;

/// <summary>From a dry track to a finished file: the hall, the loop or the ending, the loudness, the bytes.</summary>
public static class Mastering
{
    /// <summary>The loudest sample of any sound, which leaves the mixer room for several at once.</summary>
    const double Ceiling = 0.5;

    /// <summary>The ear, and a laptop's speaker, count little below this frequency.</summary>
    const double BassHertz = 120;

    const double MomentSeconds = 0.1;
    const double EndingShare = 0.3;

    /// <param name="heading">The line that names the sound and gives its level, its reverb and whether it loops.</param>
    public static byte[] Finish(Signal dry, double seconds, SoundLine heading)
    {
        var wet = Reverb.Apply(dry.Samples, heading.Number("reverb", 0));
        var loops = heading.Words.Contains("loop");
        var samples = loops ? Loop(wet, Signal.Count(seconds)) : End(wet, Signal.Count(seconds));
        var loudness = Loudness(samples, loops ? samples.Length : Signal.Count(MomentSeconds));
        var gain = PortableMath.Decibels(heading.Number("level")) / loudness;
        return ToWave(samples, Math.Min(gain, Ceiling / samples.Max(Math.Abs)));
    }

    /// <summary>Lays what rings on past the end over the start, just as it would sound the second time round.</summary>
    static double[] Loop(double[] samples, int length)
    {
        var loop = samples[..length];
        for (var i = length; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    static double[] End(double[] samples, int length)
    {
        Array.Resize(ref samples, length);
        var fade = (int)(length * EndingShare);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (double)i / fade;
        return samples;
    }

    /// <summary>The root mean square, less the deep bass, of the loudest stretch of so many samples.</summary>
    static double Loudness(double[] samples, int stretch)
    {
        var bass = new SweepFilter(SweepFilter.Flat);
        bass.Tune(BassHertz);
        double loudest = 0,
            energy = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var (low, band) = bass.Next(samples[i]);
            var heard = samples[i] - low - band;
            energy = (i % stretch == 0 ? 0 : energy) + heard * heard;
            loudest = Math.Max(loudest, energy);
        }
        return Math.Sqrt(loudest / stretch);
    }

    static byte[] ToWave(double[] samples, double gain)
    {
        const short Pcm = 1,
            Channels = 1,
            SampleBytes = 2;
        const int HeaderBytes = 36,
            FormatBytes = 16;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + samples.Length * SampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * SampleBytes);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * gain * short.MaxValue));
        return stream.ToArray();
    }
}
