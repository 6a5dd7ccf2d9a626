using SkiaSharp;

namespace HexFleet.Battle;

/// <summary>Shows a map's terrain from one picture, painted when it is first seen and again for a window of a new size.</summary>
public sealed class TerrainView(CellGrid grid, MapMove view, bool isChart) : Renderer
{
    /// <summary>Beyond this the picture would take more memory than its sharpness is worth.</summary>
    const float MostPixelsPerUnit = 104;

    /// <summary>While the window is being dragged to a new size, the old picture is stretched.</summary>
    const float SettleSeconds = 0.25f;

    SKImage? picture;
    Rect area;
    Vector2 paintedFor;
    (Vector2 Size, float Since) window;

    protected override void Draw(Painter painter)
    {
        if (grid.Cells.Count == 0 || painter.IsGathering)
            return;
        if (window.Size != Viewport.PixelSize)
            window = (Viewport.PixelSize, Clock.RealTime);
        if (
            picture is null
            || !painter.CanDraw(picture)
            || (paintedFor != window.Size && Clock.RealTime - window.Since > SettleSeconds)
        )
            picture = painter.Keep(Repaint());
        painter.Canvas.Scale(1, -1);
        painter.Backdrop(picture, area);
    }

    protected override void Destroyed() => picture?.Dispose();

    SKImage Repaint()
    {
        picture?.Dispose();
        var density = Math.Min(MostPixelsPerUnit, window.Size.Y / (2 * view.minScale));
        (area, paintedFor) = (Rect.Around(Vector2.Zero, Vector2.Round(view.Sweep * density) / density), window.Size);
        var relief = new Relief(grid.Cells, area);
        TerrainArt ArtOn(Painter painter) =>
            isChart ? new ChartArt(painter, relief, area) : new SeascapeArt(painter, relief, area);
        // Each band paints the whole art on a canvas of its own, so they share nothing but the relief, which they only read.
        return Painter.RasteriseInBands(area, density, painter => ArtOn(painter).Paint(), isOpaque: true);
    }
}
