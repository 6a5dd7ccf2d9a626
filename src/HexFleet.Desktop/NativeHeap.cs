using System.Runtime;
using System.Runtime.InteropServices;

namespace HexFleet.Desktop;

/// <summary>
/// The heaps of the process. glibc, where Skia, the drivers and the parser of pictures take their memory, keeps a heap
/// for each thread that ever painted or parsed and keeps large blocks once freed, such as a screen's pictures and a
/// battle's terrain; told so, it gives them back, and what it keeps is handed back after each change of scene. The
/// managed heap is compacted once the pictures have been parsed.
/// </summary>
static unsafe class NativeHeap
{
    const int ArenaMost = -8;
    const int MapThreshold = -3;

    /// <summary>Blocks as large as this come straight from the system and go straight back when freed.</summary>
    const int LargeBlock = 128 << 10;

    const int Arenas = 2;

    static readonly nint libc =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var found) ? found : 0;

    /// <summary>Elsewhere than on glibc, nothing is changed.</summary>
    public static void GiveBackWhatIsFreed()
    {
        if (libc == 0 || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MapThreshold, LargeBlock);
        mallopt(ArenaMost, Arenas);
    }

    static long trimmedFor;

    /// <summary>
    /// Once a new scene has been drawn and the old one's rasters let go, hands back to the system what the C library
    /// keeps freed, on a worker so that no frame waits for it.
    /// </summary>
    public static void GiveBackAfterSceneChange()
    {
        var letGo = Pictures.OldScenesLetGo;
        if (letGo == trimmedFor)
            return;
        trimmedFor = letGo;
        Task.Run(Trim);
    }

    /// <summary>
    /// Parsing every picture ahead leaves behind the documents they were read from, megabytes of them, in the oldest
    /// generation, where the few collections of a battle would not reach them for long. Done at rest, on a worker.
    /// </summary>
    public static void CompactAfterParsing()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    static void Trim()
    {
        if (libc != 0 && NativeLibrary.TryGetExport(libc, "malloc_trim", out var address))
            _ = ((delegate* unmanaged<nuint, int>)address)(0);
    }
}
