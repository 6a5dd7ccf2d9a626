namespace HexFleet.Battle.Paths;

/// <summary>Finds a cheapest path, guided by the distance left.</summary>
public sealed class AStarPathfinding : IPathfinding
{
    public override List<T> FindPath<T>(Dictionary<T, Dictionary<T, int>> edges, T originNode, T destinationNode) =>
        SearchCheapest(edges, originNode, destinationNode, node => Heuristic(destinationNode, node));

    public static int Heuristic(IGraphNode a, IGraphNode b) => a.GetDistance(b);
}
