using System.IO.MemoryMappedFiles;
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

    // The samples are read where they lie in the file, which is mapped rather than read: a piece of music takes
    // megabytes, and reading it whole into the heap as its screen opens would bring on a collection there. The pages
    // are the system's to drop and read again; the mapping goes with the clip.
    readonly MemoryMappedViewAccessor file;

    /// <summary>Where the first sample lies in memory, while <see cref="file"/> holds the mapping.</summary>
    readonly nint samples;
    readonly int channels;

    /// <param name="start">Where the samples begin in the file.</param>
    /// <param name="bytes">How many bytes of samples follow.</param>
    AudioClip(MemoryMappedViewAccessor file, int start, int bytes, int channels, int sampleRate)
    {
        (this.file, this.channels, SampleRate) = (file, channels, sampleRate);
        // Read by the mixer several times a sample, the view is read through its address, since the view's own reads
        // each take and give back a hold on the mapping and so cost three times as much.
        samples = file.SafeMemoryMappedViewHandle.DangerousGetHandle() + (nint)file.PointerOffset + start;
        Length = bytes / sizeof(short) / channels;
    }

    public int SampleRate { get; }

    /// <summary>Samples in each channel.</summary>
    public int Length { get; }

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
            clip = Decode(file);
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
        int at = index * channels * sizeof(short);
        var sample = new Vector2(
            Marshal.ReadInt16(samples, at),
            Marshal.ReadInt16(samples, at + (channels - 1) * sizeof(short))
        );
        GC.KeepAlive(file);
        return sample / 32768;
    }

    static AudioClip Decode(string path)
    {
        long bytes = new FileInfo(path).Length;
        if (bytes is < 12 or > int.MaxValue)
            throw new InvalidDataException("it is no wave file");
        int size = (int)bytes;
        MemoryMappedViewAccessor file;
        using (var map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read))
            file = map.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read);
        try
        {
            var (format, formatLength) = Chunk(file, size, "fmt ");
            int channels = formatLength < 16 ? 0 : file.ReadInt16(format + 2);
            if (channels is not (1 or 2) || file.ReadInt16(format) != 1 || file.ReadInt16(format + 14) != 16)
                throw new InvalidDataException("it is not 16-bit PCM");
            var (data, dataLength) = Chunk(file, size, "data");
            var clip = new AudioClip(file, data, dataLength, channels, file.ReadInt32(format + 4));
            return clip is { Length: > 0, SampleRate: > 0 } ? clip : throw new InvalidDataException("it is empty");
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <returns>Where the chunk's content begins, and its length.</returns>
    static (int At, int Length) Chunk(MemoryMappedViewAccessor wave, int size, string name)
    {
        Span<byte> tag = stackalloc byte[4];
        for (int at = 12; at + 8 <= size; )
        {
            int length = wave.ReadInt32(at + 4);
            if (length < 0 || length > size - at - 8)
                break;
            for (int i = 0; i < tag.Length; i++)
                tag[i] = wave.ReadByte(at + i);
            if (Ascii.Equals(tag, name))
                return (at + 8, length);
            at += 8 + length + length % 2;
        }
        throw new InvalidDataException($"it has no whole \"{name}\" chunk");
    }
}
