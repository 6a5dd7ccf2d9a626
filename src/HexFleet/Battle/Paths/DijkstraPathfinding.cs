namespace HexFleet.Battle.Paths;

/// <summary>Finds a cheapest path by cost alone.</summary>
public sealed class DijkstraPathfinding : IPathfinding
{
    public override List<T> FindPath<T>(Dictionary<T, Dictionary<T, int>> edges, T originNode, T destinationNode) =>
        SearchCheapest(edges, originNode, destinationNode, _ => 0);
}
