/*
 * An abstract class despite its prefix; FindPath returns a new empty list, which AStarPathfinding
 * inherits.
 */
namespace HexFleet.Battle;

// STUB
public abstract class IPathfinding
{
    public List<Cell> FindPath(Dictionary<Cell, Dictionary<Cell, int>> edges, Cell origin, Cell destination) => [];
}
