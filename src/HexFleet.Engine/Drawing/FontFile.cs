using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>
/// A font file read a few bytes at a time, where a glyph or a table is wanted. The font manager maps a font file whole,
/// and then each glyph read brings the pages around it into the game's memory: of a Chinese font of 20 MB, some 10 MB
/// stay there once the port and a battle have written their texts.
/// </summary>
sealed class FontFile : SKAbstractManagedStream
{
    /// <summary>Skia holds a stream only weakly from its side: those that it reads are kept here until it lets go.</summary>
    static readonly ConcurrentDictionary<FontFile, bool> read = [];

    readonly string path;
    readonly SafeFileHandle file;
    readonly long length;
    long position;

    /// <summary>
    /// The font's tables are read a few bytes at a time, thousands of reads as it is opened: each block read from the
    /// file serves those that follow within it.
    /// </summary>
    const int Block = 16 << 10;

    readonly byte[] block = new byte[Block];
    long blockAt;
    int blockLength;

    FontFile(string path)
        : base(owns: true)
    {
        this.path = path;
        file = File.OpenHandle(path, options: FileOptions.RandomAccess);
        length = RandomAccess.GetLength(file);
        read[this] = true;
    }

    /// <summary>The font of a family and style as the system names it, read from its file; null where it has none.</summary>
    public static SKTypeface? Open(string family, SKFontStyle style)
    {
        if (FontConfig.FileOf(family, style.Weight >= (int)SKFontStyleWeight.Bold) is not var (path, index))
            return null;
        try
        {
            return SKFontManager.Default.CreateTypeface(new FontFile(path), index);
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            return null;
        }
    }

    protected override IntPtr OnRead(IntPtr buffer, IntPtr size) => Read(buffer, (long)size, move: true);

    protected override IntPtr OnPeek(IntPtr buffer, IntPtr size) => Read(buffer, (long)size, move: false);

    protected override bool OnIsAtEnd() => position >= length;

    protected override bool OnHasPosition() => true;

    protected override bool OnHasLength() => true;

    protected override bool OnRewind()
    {
        position = 0;
        return true;
    }

    protected override IntPtr OnGetPosition() => checked((IntPtr)position);

    protected override IntPtr OnGetLength() => checked((IntPtr)length);

    protected override bool OnSeek(IntPtr to)
    {
        position = Math.Clamp((long)to, 0, length);
        return true;
    }

    protected override bool OnMove(int offset)
    {
        position = Math.Clamp(position + offset, 0, length);
        return true;
    }

    protected override IntPtr OnCreateNew() => new FontFile(path).Handle;

    protected override void DisposeManaged()
    {
        read.TryRemove(this, out _);
        file.Dispose();
        base.DisposeManaged();
    }

    /// <summary>Copies bytes from the position on; with no buffer, only skips them.</summary>
    IntPtr Read(IntPtr buffer, long size, bool move)
    {
        var count = (int)Math.Clamp(length - position, 0, Math.Min(size, int.MaxValue));
        if (buffer != IntPtr.Zero && count > 0)
        {
            if (count > Block)
            {
                var bytes = ArrayPool<byte>.Shared.Rent(count);
                count = RandomAccess.Read(file, bytes.AsSpan(0, count), position);
                Marshal.Copy(bytes, 0, buffer, count);
                ArrayPool<byte>.Shared.Return(bytes);
            }
            else
            {
                if (position < blockAt || position + count > blockAt + blockLength)
                    (blockAt, blockLength) = (position, RandomAccess.Read(file, block, position));
                count = (int)Math.Min(count, blockAt + blockLength - position);
                Marshal.Copy(block, (int)(position - blockAt), buffer, count);
            }
        }
        if (move)
            position += count;
        return count;
    }
}
