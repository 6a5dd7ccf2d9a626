namespace HexFleet.Dev;

/// <summary>The desktop with a clock that moves one frame at a time, so that a busy machine plays the same battle as an idle one.</summary>
sealed class SteppedHost(IHost desktop) : IHost
{
    readonly DateTimeOffset began = desktop.Now;

    public TimeSpan Elapsed { get; private set; }

    public DateTimeOffset Now => began + Elapsed;

    public string DataPath => desktop.DataPath;

    public string WritablePath => desktop.WritablePath;

    public TimeZoneInfo TimeZone => desktop.TimeZone;

    public Random Random { get; set; } = desktop.Random;

    public void Step() => Elapsed += TimeSpan.FromSeconds(1) / HeadlessHost.FrameRate;

    /// <summary>The network's speed is not the game's.</summary>
    public byte[] Fetch(Uri address) => throw new HttpRequestException("The bench has no network.");

    /// <summary>A browser would cover the window that the bench measures.</summary>
    public bool OpenPage(Uri address) => true;

    public void Log(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            desktop.Log(level, message);
    }

    public void SetTextInput(Rect? area) => desktop.SetTextInput(area);

    public bool MayWriteSaveFolder() => desktop.MayWriteSaveFolder();
}
