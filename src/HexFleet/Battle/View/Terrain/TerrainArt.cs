using SkiaSharp;

namespace HexFleet.Battle.View.Terrain;

/// <summary>Paints a whole map's terrain, once: the water, the shore, the land, and the grid over them.</summary>
abstract class TerrainArt(Painter painter, Relief relief, Rect area)
{
    /// <summary>The depths have no edges, so they are painted small and enlarged.</summary>
    const float DepthPixelsPerUnit = 5;

    protected readonly Painter painter = painter;
    protected readonly Relief relief = relief;

    protected SKCanvas Canvas => painter.Canvas;

    protected abstract Color Deep { get; }

    protected abstract Color Shallow { get; }

    protected abstract Color GridLine { get; }

    public void Paint()
    {
        using var shallows = Contour(Relief.Shallows);
        using var shore = Contour(Relief.Sand);
        using var land = Contour(Relief.Land);
        using var depths = Painter.Rasterise(area, DepthPixelsPerUnit, small => PaintDepths(small, shallows, shore));
        painter.Backdrop(depths, area);
        PaintWater(shallows, shore);
        PaintLand(shore, land);
        PaintGrid();
        PaintSurroundings();
    }

    protected abstract void PaintWater(SKPath shallows, SKPath shore);

    protected abstract void PaintLand(SKPath shore, SKPath land);

    /// <summary>Sets off what lies beyond the map's cells.</summary>
    protected abstract void PaintSurroundings();

    protected SKPath Contour(int level) => HexShape.Polygons(relief.Contours(level));

    protected void Fill(SKPath path, Color color, Vector2 shift = default)
    {
        Canvas.Translate(shift);
        Canvas.DrawPath(path, painter.Fill(color));
        Canvas.Translate(-shift);
    }

    protected void Trace(SKPath path, Color color, float width) => Canvas.DrawPath(path, painter.Stroke(color, width));

    /// <summary>Up to so many spots in each plot of a range of levels, from the top down, each with a number of its own.</summary>
    protected IEnumerable<(Vector2 At, int Id)> Spots(int lowest, int highest, int count, float radius) =>
        from plot in relief.Plots
        where plot.Level >= lowest && plot.Level <= highest
        from index in Enumerable.Range(0, count)
        let at = plot.Centre + radius * Scatter.InDisc(plot.Id, index + 100 * lowest)
        orderby at.Y
        select (at, plot.Id * count + index);

    void PaintDepths(Painter small, SKPath shallows, SKPath shore)
    {
        small.Canvas.Clear(Deep);
        foreach (var (at, id) in Spots(0, 0, 1, 1).Where(spot => Scatter.At(spot.Id, 7) < 0.16f))
        {
            var patch = Scatter.At(id, 8) < 0.5f ? Deep.Darken(0.3f) : Color.Lerp(Deep, Shallow, 0.5f);
            small.Glow(at, 2 + 2.5f * Scatter.At(id, 9), patch.WithAlpha(0.22f), patch.WithAlpha(0));
        }
        small.Blur(shallows, Shallow.WithAlpha(0.6f), 0.9f);
        small.Blur(shallows, Shallow.WithAlpha(0.55f), 0.22f);
        small.Blur(shore, Color.Lerp(Shallow, Color.Hex(0x7FE0D8), 0.55f), 0.42f);
    }

    void PaintGrid()
    {
        SKPoint[] ends =
        [
            .. from plot in relief.Plots
            where plot.IsOnMap
            from corner in (int[])[0, 1, 1, 2, 2, 3]
            select (SKPoint)(plot.Centre + HexShape.Corner(corner)),
        ];
        Canvas.DrawPoints(SKPointMode.Lines, ends, painter.Stroke(GridLine, 0));
    }
}
