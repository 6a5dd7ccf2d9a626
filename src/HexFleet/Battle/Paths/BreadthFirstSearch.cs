namespace HexFleet.Battle.Paths;

/// <summary>Finds a path of the fewest steps, whatever they cost.</summary>
public sealed class BreadthFirstSearch : IPathfinding
{
    public override List<T> FindPath<T>(Dictionary<T, Dictionary<T, int>> edges, T originNode, T destinationNode)
    {
        var discovered = 0;
        return SearchFirstFound(edges, originNode, destinationNode, _ => ++discovered);
    }
}
