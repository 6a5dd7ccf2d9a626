using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

/// <summary>Puts each obstacle on its nearest cell and blocks that cell; one whose cell is taken is removed.</summary>
public sealed class CustomObstacleGenerator : Component
{
    public required Node ObstaclesParent { get; init; }
    public required CellGrid CellGrid { get; init; }

    /// <summary>Lines the obstacles up with the cells without blocking any.</summary>
    public void SnapToGrid() => GridSnapping.Snap(ObstaclesParent, CellGrid.Cells);

    protected override void Started() => StartRoutine(PlaceObstacles());

    IEnumerator PlaceObstacles()
    {
        while (CellGrid.Cells.Count == 0)
            yield return null;
        foreach (var obstacle in ObstaclesParent.Children.ToList())
        {
            if (GridSnapping.Snap(obstacle, Cell.NearestTo(CellGrid.Cells, obstacle.Position)) is { } cell)
                cell.IsTaken = true;
            else
                obstacle.Destroy();
        }
    }
}
