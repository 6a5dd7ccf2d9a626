using SkiaSharp;

namespace HexFleet.Battle;

/// <summary>
/// Shows a map's terrain from one picture, painted when the map is built and again for a window of a new size. The first
/// painting runs on other cores while the rest of the battle is set up and its first frame drawn.
/// </summary>
public sealed class TerrainView(CellGrid grid, MapMove view, bool isChart) : Renderer
{
    /// <summary>Beyond this the picture would take more memory than its sharpness is worth.</summary>
    const float MostPixelsPerUnit = 104;

    /// <summary>While the window is being dragged to a new size, the old picture is stretched.</summary>
    const float SettleSeconds = 0.25f;

    SKImage? picture;
    Task<SKImage>? painting;
    Rect area;
    Vector2 paintedFor;
    (Vector2 Size, float Since) window;

    /// <summary>The memory that the picture shown holds, in memory or on the graphics card.</summary>
    public long PictureBytes => picture?.Info.BytesSize64 ?? 0;

    /// <summary>
    /// The map is built by the time this starts, for the grid was set up before it. Play that is never drawn, such as
    /// the workbench's, paints nothing.
    /// </summary>
    protected override void Started()
    {
        if (grid.Cells.Count == 0 || !App.HasDrawn || !App.WorkAhead.HasFlag(WorkAhead.PaintTerrain))
            return;
        window = (Viewport.PixelSize, Clock.RealTime);
        painting = Task.Run(Plan());
    }

    protected override void Draw(Painter painter)
    {
        if (grid.Cells.Count == 0 || painter.IsGathering)
            return;
        if (window.Size != Viewport.PixelSize)
            window = (Viewport.PixelSize, Clock.RealTime);
        if (painting is not null)
            TakePainting(painter);
        if (
            picture is null
            || !painter.CanDraw(picture)
            || (paintedFor != window.Size && Clock.RealTime - window.Since > SettleSeconds)
        )
        {
            picture?.Dispose();
            picture = painter.Keep(Plan()());
        }
        painter.Canvas.Scale(1, -1);
        painter.Backdrop(picture, area);
    }

    protected override void Destroyed()
    {
        picture?.Dispose();
        painting?.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Waits for the painting begun at the start; one that failed is logged, and painted again here.</summary>
    void TakePainting(Painter painter)
    {
        try
        {
            picture = painter.Keep(painting!.Result);
        }
        catch (AggregateException failure)
        {
            ConsoleLog.Error(failure.InnerException ?? failure);
        }
        painting = null;
    }

    /// <summary>Sizes the picture for the window, and reads the map, here; the returned painting may run anywhere.</summary>
    Func<SKImage> Plan()
    {
        var density = Math.Min(MostPixelsPerUnit, window.Size.Y / (2 * view.minScale));
        (area, paintedFor) = (Rect.Around(Vector2.Zero, Vector2.Round(view.Sweep * density) / density), window.Size);
        var (relief, bounds) = (new Relief(grid.Cells, area), area);
        TerrainArt ArtOn(Painter painter) =>
            isChart ? new ChartArt(painter, relief, bounds) : new SeascapeArt(painter, relief, bounds);
        // Each band paints the whole art on a canvas of its own, so they share nothing but the relief, which they only read.
        return () => Painter.RasteriseInBands(bounds, density, painter => ArtOn(painter).Paint(), isOpaque: true);
    }
}
