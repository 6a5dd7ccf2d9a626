using SkiaSharp;

namespace HexFleet.Dev;

/// <summary>Plays the game in its real window: it looks at the scene to know where things are, and acts through the desktop.</summary>
sealed class WindowPlayer
{
    const float PatienceSeconds = 20;

    readonly DesktopHost host;

    public WindowPlayer(DesktopHost host)
    {
        this.host = host;
        host.RunFrame();
        Desktop = new XDesktop();
        Desktop.Focus();
    }

    public XDesktop Desktop { get; }

    public int Clicks { get; private set; }

    /// <summary>Runs the game until something is so, and throws when it is not so in time.</summary>
    public void Expect(string what, Func<bool> condition, float seconds = PatienceSeconds)
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); RunFrame())
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"Not so after {seconds} s in scene {Scenes.Current}: {what}");
        Console.WriteLine($"ok: {what}");
    }

    /// <summary>Waits for a widget with that text or name to come within reach, and clicks it.</summary>
    public void Click(string textOrName)
    {
        Expect($"\"{textOrName}\" can be clicked", () => HeadlessGame.Reachable(textOrName).Count > 0);
        ClickAt(HeadlessGame.PointOn(HeadlessGame.Reachable(textOrName)[0])!.Value);
    }

    /// <summary>Clicks a point of the canvas, such as a ship's <see cref="Node.ScreenPosition"/>.</summary>
    public void ClickAt(Vector2 point)
    {
        Desktop.Click(point * Viewport.Scale);
        Clicks++;
        Expect("the click arrives", () => Pointer.WasReleased);
        for (var i = 0; i <= ClickGuard.frameInterval; i++)
            RunFrame();
    }

    /// <summary>Whether the desktop shows this frame, and not a blank, stale or upside-down one.</summary>
    public bool WindowShowsTheGame()
    {
        const int Stride = 24;
        const int Tolerance = 6;
        const double LeastShare = 0.97;
        using var meant = new SKBitmap((int)Viewport.PixelSize.X, (int)Viewport.PixelSize.Y);
        using var canvas = new SKCanvas(meant);
        App.Draw(canvas);
        using var shown = Desktop.Capture(meant.Width, meant.Height);
        var matches =
            from x in Enumerable.Range(0, meant.Width / Stride)
            from y in Enumerable.Range(0, meant.Height / Stride)
            select Distance(meant.GetPixel(x * Stride, y * Stride), shown.GetPixel(x * Stride, y * Stride))
                <= Tolerance;
        return matches.Average(match => match ? 1 : 0) >= LeastShare;
    }

    static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    void RunFrame()
    {
        host.RunFrame();
        host.Rest();
    }
}
