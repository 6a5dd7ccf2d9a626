using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>A host with no window: a virtual clock, a seeded random source, a temporary folder and pictures on request.</summary>
public sealed class HeadlessHost(string dataPath, int seed = 1) : IHost, IDisposable
{
    public const int FrameRate = 60;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hexfleet-");

    public string DataPath { get; } = dataPath;

    public string WritablePath => folder.FullName;

    public TimeSpan Elapsed { get; private set; }

    /// <summary>Set it to let days pass, or to turn the clock back.</summary>
    public DateTimeOffset Now { get; set; } = new(2027, 3, 1, 9, 0, 0, TimeSpan.FromHours(8));

    public TimeZoneInfo TimeZone { get; set; } =
        TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null);

    public Random Random { get; set; } = new(seed);

    /// <summary>The whole web, by address.</summary>
    public Dictionary<string, byte[]> Pages { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Set it for a machine where no browser opens.</summary>
    public bool RefusesPages { get; set; }

    public List<string> Errors { get; } = [];

    /// <summary>Every line logged, of any level.</summary>
    public List<string> Lines { get; } = [];

    public Rect? TextInputArea { get; private set; }

    /// <summary>Set it for a folder that another copy of the game has taken since this one started.</summary>
    public bool HeldByAnotherCopy { get; set; }

    public byte[] Fetch(Uri address) =>
        Pages.GetValueOrDefault(address.OriginalString) ?? throw new HttpRequestException($"No page at {address}");

    public bool OpenPage(Uri address)
    {
        if (!RefusesPages)
            OpenedPages.Add(address);
        return !RefusesPages;
    }

    public void Log(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error)
            Errors.Add(message);
    }

    public void SetTextInput(Rect? area) => TextInputArea = area;

    public bool MayWriteSaveFolder() => !HeldByAnotherCopy;

    public void RunFrames(int count = 1)
    {
        var frame = TimeSpan.FromSeconds(1) / FrameRate;
        for (int i = 0; i < count; i++)
        {
            Elapsed += frame;
            Now += frame;
            App.Step();
        }
    }

    /// <summary>The present frame as a PNG file's bytes.</summary>
    public byte[] RenderPng()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Viewport.PixelSize.X, (int)Viewport.PixelSize.Y));
        App.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        if (App.IsRunning && App.Host == this)
            RunLocal.ResetAll();
        if (Directory.Exists(WritablePath))
            folder.Delete(recursive: true);
    }
}
