/*
 * Keeps lists of cells by move type; the dictionary starts empty and is filled in place, since it
 * has no setter.
 */
namespace HexFleet.Battle;

// STUB
public sealed partial class CellGrid : Component
{
    public Dictionary<MoveType, List<Cell>> moveTypeCells { get; } = [];
}
