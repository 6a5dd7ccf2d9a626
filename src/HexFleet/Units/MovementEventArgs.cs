/*
 * Tells event handlers about one move; the path is the caller's list, not a copy.
 */
using HexFleet.Battle.Cells;

namespace HexFleet.Units;

public sealed class MovementEventArgs(Cell originCell, Cell destinationCell, List<Cell> path) : EventArgs
{
    public Cell OriginCell { get; } = originCell;
    public Cell DestinationCell { get; } = destinationCell;
    public List<Cell> Path { get; } = path;
}
