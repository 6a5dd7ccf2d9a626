using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Generators;

static class GridSnapping
{
    /// <summary>Moves every child of <paramref name="layer"/> onto its nearest cell, where that cell is free.</summary>
    public static void Snap(Node layer, List<Cell> cells)
    {
        foreach (var piece in layer.Children)
            Snap(piece, Cell.NearestTo(cells, piece.Position));
    }

    /// <returns>The cell, or none when it is not free and the piece stays where it was.</returns>
    public static Cell? Snap(Node piece, Cell? cell)
    {
        if (cell is not { IsTaken: false })
            return null;
        piece.Position = cell.Node.Position;
        return cell;
    }
}
