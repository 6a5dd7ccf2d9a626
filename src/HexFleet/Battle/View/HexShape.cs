using HexFleet.Battle.Cells;
using SkiaSharp;

namespace HexFleet.Battle.View;

/// <summary>The outline of a cell as it is spaced on the map. Side n runs from corner n to the next.</summary>
static class HexShape
{
    public const int Sides = 6;

    public static readonly Vector2 Size = BattleHexagon.Pitch;

    public static Vector2 Corner(int index) => Scatter.Heading(60 * index) * Size.X / 2;

    /// <summary>From a cell's centre to that of its neighbour across a side.</summary>
    public static Vector2 Across(int side) => Corner(side) + Corner(side + 1);

    public static SKPath Path(float scale) =>
        Polygons([
            [.. Enumerable.Range(0, Sides).Select(corner => Corner(corner) * scale)],
        ]);

    /// <summary>Closed outlines as one path, in which an outline inside another is a hole.</summary>
    public static SKPath Polygons(IEnumerable<IReadOnlyList<Vector2>> outlines)
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var outline in outlines)
            path.AddPoly(outline.Select(point => (SKPoint)point).ToArray(), close: true);
        return path.Detach();
    }
}
