using System.Runtime.InteropServices;
using System.Text;

namespace HexFleet.Engine;

/// <summary>A sound of the data folder: a 16-bit PCM wave file, by a path such as "sound/button_audio".</summary>
public sealed class AudioClip
{
    // Files of the data folder never change, so a clip serves every source that plays it, in every run in this process.
    // One that no source holds is let go: a piece of music takes megabytes, and a screen's is heard only while it is
    // the one in front; read again, a clip costs a millisecond or so.
    static readonly Dictionary<string, WeakReference<AudioClip>> loadedFiles = [];

    // The samples are read where they lie in the file, which is not copied: music takes megabytes.
    readonly ReadOnlyMemory<byte> samples;
    readonly int channels;

    AudioClip(ReadOnlyMemory<byte> samples, int channels, int sampleRate) =>
        (this.samples, this.channels, SampleRate) = (samples, channels, sampleRate);

    public int SampleRate { get; }

    /// <summary>Samples in each channel.</summary>
    public int Length => samples.Length / sizeof(short) / channels;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>The clip, or none when there is no such sound; a broken file is logged.</summary>
    public static AudioClip? Load(string path)
    {
        string file = Path.Combine(Storage.DataPath, path + ".wav");
        if (loadedFiles.TryGetValue(file, out var kept) && kept.TryGetTarget(out var clip))
            return clip;
        if (!Storage.Exists(file))
            return null;
        try
        {
            clip = Decode(Storage.ReadBytes(file));
            loadedFiles[file] = new(clip);
            return clip;
        }
        catch (Exception failure) when (failure is InvalidDataException || Storage.IsFileFailure(failure))
        {
            ConsoleLog.Error($"Cannot load the sound {file}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Left and right at one index, from -1 to 1.</summary>
    internal Vector2 At(int index)
    {
        var all = MemoryMarshal.Cast<byte, short>(samples.Span);
        return new Vector2(all[index * channels], all[(index + 1) * channels - 1]) / 32768;
    }

    static AudioClip Decode(byte[] wave)
    {
        var format = wave.AsSpan(Chunk(wave, "fmt "));
        if (MemoryMarshal.Cast<byte, short>(format) is not [1, (1 or 2) and var channels, _, _, _, _, _, 16, ..])
            throw new InvalidDataException("it is not 16-bit PCM");
        var clip = new AudioClip(wave.AsMemory(Chunk(wave, "data")), channels, BitConverter.ToInt32(format[4..]));
        return clip is { Length: > 0, SampleRate: > 0 } ? clip : throw new InvalidDataException("it is empty");
    }

    static Range Chunk(ReadOnlySpan<byte> wave, string name)
    {
        for (int at = 12; at + 8 <= wave.Length; )
        {
            int length = BitConverter.ToInt32(wave[(at + 4)..]);
            if (length < 0 || length > wave.Length - at - 8)
                break;
            if (Ascii.Equals(wave.Slice(at, 4), name))
                return new(at + 8, at + 8 + length);
            at += 8 + length + length % 2;
        }
        throw new InvalidDataException($"it has no whole \"{name}\" chunk");
    }
}
