using HexFleet.Harness;
using HexFleet.Shell.Gui;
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

    /// <summary>Drags from one point of the canvas to another, frame by frame, and comes to rest before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 10;
        Desktop.MoveTo(from * Viewport.Scale);
        Desktop.PressButton();
        for (var step = 1; step <= Steps; step++)
        {
            Desktop.MoveTo(Vector2.Lerp(from, to, (float)step / Steps) * Viewport.Scale);
            RunFrames(2);
        }
        RunFrames(10);
        Desktop.ReleaseButton();
        RunFrames(ClickGuard.frameInterval + 2);
    }

    /// <param name="notches">Positive turns the wheel away from the hand.</param>
    public void Wheel(Vector2 point, int notches)
    {
        Desktop.MoveTo(point * Viewport.Scale);
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            Desktop.Wheel(away: notches > 0);
            RunFrames(3);
        }
    }

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            RunFrame();
    }

    /// <summary>What the window shows, as the desktop has it.</summary>
    public void SavePng(string path)
    {
        using var shown = Desktop.Capture((int)Viewport.PixelSize.X, (int)Viewport.PixelSize.Y);
        using var file = File.Create(path);
        shown.Encode(file, SKEncodedImageFormat.Png, 100);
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

    /// <summary>Called after each frame that the window has shown.</summary>
    public Action? AfterFrame { get; set; }

    void RunFrame()
    {
        host.RunFrame();
        AfterFrame?.Invoke();
        host.Rest();
    }
}
