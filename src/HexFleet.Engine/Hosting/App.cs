using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>One run of the game on a host, and its frame.</summary>
public static class App
{
    sealed class Run
    {
        public IHost? Host;
        public int TargetFrameRate = 60;
        public bool HasQuit;
        public bool HasDrawn;
        public WorkAhead WorkAhead = WorkAhead.All;
        public Action? Closing;
        public bool StaysOpen;
    }

    static readonly RunLocal<Run> run = new(() => new());

    public static IHost Host => run.Value.Host ?? throw new InvalidOperationException("The game has not started.");

    public static bool IsRunning => run.Value.Host is not null;

    /// <summary>Whether this run has drawn a frame: what is only ever seen need not be made ahead before then.</summary>
    public static bool HasDrawn => run.Value.HasDrawn;

    /// <summary>The work done ahead of need in this run; a host may leave some out.</summary>
    public static WorkAhead WorkAhead
    {
        get => run.Value.WorkAhead;
        set => run.Value.WorkAhead = value;
    }

    /// <summary>The host ends its loop once this is set.</summary>
    public static bool HasQuit => run.Value.HasQuit;

    public static int TargetFrameRate
    {
        get => run.Value.TargetFrameRate;
        set => run.Value.TargetFrameRate = value;
    }

    /// <summary>The player is closing the window.</summary>
    public static event Action? Closing
    {
        add => run.Value.Closing += value;
        remove => run.Value.Closing -= value;
    }

    /// <summary>Begins a clean run: whatever an earlier one left behind is forgotten.</summary>
    public static void Start(IHost host)
    {
        RunLocal.ResetAll();
        run.Value.Host = host;
    }

    public static void Quit() => run.Value.HasQuit = true;

    /// <summary>What a host calls when the player closes the window. A closing handler may keep it open.</summary>
    public static void Close()
    {
        run.Value.StaysOpen = false;
        Guarded(run.Value.Closing);
        if (!run.Value.StaysOpen)
            Quit();
    }

    /// <summary>Called by a closing handler that has something to ask first: the window stays open this time.</summary>
    public static void StayOpen() => run.Value.StaysOpen = true;

    /// <summary>Runs one frame: a pending scene change, input, then the components and routines.</summary>
    public static void Step()
    {
        Clock.Advance();
        Guarded(Scenes.CompletePendingLoad);
        FrameLoop.Current.StartNewComponents();
        InputQueue.Dispatch();
        FrameLoop.Current.Run();
    }

    /// <summary>Draws the frame onto a canvas of <see cref="Viewport.PixelSize"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var mayShowNew = Redraw.MayShowNew;
        run.Value.HasDrawn = true;
        Redraw.BeginDrawing();
        if (mayShowNew && WorkAhead.HasFlag(WorkAhead.GatherPictures))
            Guarded(() => GatherPictures(canvas, DrawScene));
        var painter = Painter.Begin(canvas);
        DrawScene(painter);
        Pictures.LetGoOfTheOldScene(painter);
        Redraw.EndDrawing();
    }

    static void DrawScene(Painter painter)
    {
        var canvas = painter.Canvas;
        int saved = canvas.Save();
        canvas.Clear(Camera.Main.Background);
        canvas.Scale(Viewport.Scale);
        if (!Canvas.CoversEverything)
            Guarded(() => Camera.Main.Draw(painter));
        Guarded(() => Canvas.DrawAll(painter));
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws ahead on a canvas that keeps nothing, to learn which pictures the drawing wants at a size not yet
    /// rasterised, and rasterises those side by side on several cores, kept where the canvas draws. A new screen's first
    /// frame would otherwise rasterise them one after another.
    /// </summary>
    static void GatherPictures(SKCanvas keptOn, Action<Painter> draw)
    {
        var bounds = keptOn.DeviceClipBounds;
        using var nothing = new SKNoDrawCanvas(bounds.Width, bounds.Height);
        draw(Painter.BeginGathering(nothing));
        Pictures.RasteriseWanted(Painter.Begin(keptOn));
    }

    /// <summary>
    /// Draws a widget not yet shown once where nobody sees it, as if it filled the window: its pictures are rasterised
    /// and the graphics card has met its kinds of drawing, so that its first frame on the screen waits for neither.
    /// Without a card, the pictures are only rasterised.
    /// </summary>
    public static void DrawAhead(Widget widget)
    {
        if (!WorkAhead.HasFlag(WorkAhead.DrawScreens))
            return;
        var pixels = new SKImageInfo((int)Viewport.PixelSize.X, (int)Viewport.PixelSize.Y);
        widget.Place(new Rect(Vector2.Zero, Viewport.Size));
        void Paint(Painter painter) => DrawWidget(painter, widget);
        if (Painter.Card is not { } card || SKSurface.Create(card, budgeted: false, pixels) is not { } unseen)
        {
            using var nothing = new SKNoDrawCanvas(pixels.Width, pixels.Height);
            GatherPictures(nothing, Paint);
            return;
        }
        using (unseen)
        {
            GatherPictures(unseen.Canvas, Paint);
            Paint(Painter.Begin(unseen.Canvas));
            unseen.Flush();
        }
        // What the drawing needed for the moment only, such as the layers of its shadows, is let go at once.
        (card as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    static void DrawWidget(Painter painter, Widget widget)
    {
        int saved = painter.Canvas.Save();
        painter.Canvas.Scale(Viewport.Scale);
        painter.PixelsPerUnit = Viewport.Scale;
        widget.Draw(painter);
        painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>A fault in one handler is logged; it does not take the game down with it.</summary>
    internal static void Guarded(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            ConsoleLog.Error(failure);
        }
    }
}
