using HexFleet.Battle.View.Terrain;
using HexFleet.Screens.Port.Chapters;
using SkiaSharp;

namespace HexFleet.Dev;

/// <summary>
/// One process of the memory bench: an empty window, or the largest battle after the port's screens and the sea map. Its
/// last line gives the peak and, for the battle, what the game held at the frame that used most.
/// </summary>
sealed class MemoryProbe(Arguments arguments)
{
    public const string Empty = "empty";
    public const string Battle = "battle";
    public const string OpenGl = "opengl";
    public const string Raster = "raster";
    public const string PeakKey = "peak";
    public const string SurfaceKey = "surface";

    /// <summary>The parts of the game's share that can be told apart, each in megabytes.</summary>
    public static readonly string[] Parts =
    [
        "managed_heap",
        "parsed_pictures",
        "rasters_and_stamps",
        "terrain",
        "glyphs",
        "other_textures",
        "skia_caches",
        "code_and_files",
    ];

    /// <summary>Of the managed heap, what the last collection found in use; the rest is room for what is yet to be made.</summary>
    public const string ManagedLiveKey = "managed_live";

    const double Megabyte = 1 << 20;
    const int EmptyFrames = 60;
    const string StatusFile = "/proc/self/status";
    const string ClearRefsFile = "/proc/self/clear_refs";

    double mostResident;
    double managedLive;
    Dictionary<string, double> partsAtMost = Parts.ToDictionary(part => part, _ => 0.0);

    public void Run()
    {
        var useOpenGl = arguments.Text("--surface") != Raster;
        var surface = "";
        if (arguments.Text(MemoryBench.ProbeOption) == Empty)
        {
            // A folder of its own, as the battle's window has: the player's saves, log and lock stay untouched.
            var folder = Directory.CreateTempSubdirectory("hexfleet-");
            try
            {
                using var host = DesktopHost.OpenEmpty(
                    new WindowOptions
                    {
                        UseOpenGl = useOpenGl,
                        WaitForDisplay = false,
                        WritablePath = folder.FullName,
                    }
                );
                for (var frame = 0; frame < EmptyFrames; frame++)
                    host.DrawBlank();
                surface = host.UsesOpenGl ? OpenGl : Raster;
                partsAtMost["code_and_files"] = Mapped;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
        else
        {
            using var window = new BenchWindow(useOpenGl);
            surface = window.Host.UsesOpenGl ? OpenGl : Raster;
            window.LogIn();
            window.AwaitWorkAhead();
            foreach (var tap in PortBench.Tour.Split(' '))
                window.Tap(tap);
            window.Tap(ChapterItemInfo.Current.Name);
            ResetPeak();
            new BattleBench(window, new Figures(), arguments.Number("--frames", 600))
            {
                AfterFrame = () => Sample(window.Host),
            }.PlayLargest();
        }
        var pairs = partsAtMost.Append(new(ManagedLiveKey, managedLive)).Select(part => $"{part.Key}={part.Value:0.0}");
        Console.WriteLine(string.Join(' ', [$"{PeakKey}={Peak:0.0}", $"{SurfaceKey}={surface}", .. pairs]));
    }

    /// <summary>The most this process has had in memory at once, since its start or <see cref="ResetPeak"/>.</summary>
    static double Peak => StatusKilobytes("VmHWM") * 1024 / Megabyte;

    /// <summary>What is in memory of the files mapped: the programs and libraries, mostly.</summary>
    static double Mapped => StatusKilobytes("RssFile") * 1024 / Megabyte;

    static double Resident => StatusKilobytes("VmRSS") * 1024 / Megabyte;

    static long StatusKilobytes(string field) =>
        long.Parse(
            File.ReadLines(StatusFile)
                .First(line => line.StartsWith(field + ":"))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]
        );

    /// <summary>Linux forgets the peak on being told so: what the port and the sea map held at once is not the battle's.</summary>
    static void ResetPeak() => File.WriteAllText(ClearRefsFile, "5");

    void Sample(DesktopHost host)
    {
        var resident = Resident;
        if (resident <= mostResident)
            return;
        mostResident = resident;
        var terrain = Scenes.FindAll<TerrainView>().Sum(view => view.PictureBytes);
        var kept = Pictures.RasterisedBytes + Stamp.HeldBytes;
        // On the card, what is kept is among the card's textures: those are counted once.
        var otherTextures = host.UsesOpenGl ? Math.Max(0, host.CardBytes - kept - terrain) : 0;
        var heap = GC.GetGCMemoryInfo();
        managedLive = (heap.HeapSizeBytes - heap.FragmentedBytes) / Megabyte;
        partsAtMost = new()
        {
            ["managed_heap"] = heap.TotalCommittedBytes / Megabyte,
            ["parsed_pictures"] = Pictures.ParsedBytes / Megabyte,
            ["rasters_and_stamps"] = kept / Megabyte,
            ["terrain"] = terrain / Megabyte,
            ["glyphs"] = SKGraphics.GetFontCacheUsed() / Megabyte,
            ["other_textures"] = otherTextures / Megabyte,
            ["skia_caches"] = SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte,
            ["code_and_files"] = Mapped,
        };
    }
}
