/*
 * Holds what cells have in common, the taken flag and a movement cost, and leaves the neighbour
 * search to subclasses.
 */
namespace HexFleet.Battle;

// STUB
public abstract class Cell : Component
{
    public bool IsTaken { get; set; }
    public int MovementCost { get; set; } = 1;
    public abstract List<Cell> GetNeighbours(List<Cell> cells);
}
