using System.Runtime.InteropServices;

namespace HexFleet.Desktop;

/// <summary>
/// How the C library hands out the memory of Skia and the drivers. Left to itself, glibc keeps a heap for each thread
/// that ever painted or parsed, and keeps large blocks once freed, such as a screen's pictures and a battle's terrain;
/// told so, it gives them back.
/// </summary>
static unsafe class NativeHeap
{
    const int ArenaMost = -8;
    const int MapThreshold = -3;

    /// <summary>
    /// Blocks as large as this come straight from the system and go straight back when freed. Smaller ones, which a
    /// frame may take and free many of, stay in the heaps.
    /// </summary>
    const int LargeBlock = 1 << 20;

    /// <summary>Enough for the painters of a battle's terrain not to wait for each other's heap.</summary>
    const int Arenas = 4;

    /// <summary>Elsewhere than on glibc, nothing is changed.</summary>
    public static void GiveBackWhatIsFreed()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MapThreshold, LargeBlock);
        mallopt(ArenaMost, Arenas);
    }
}
