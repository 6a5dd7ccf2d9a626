namespace HexFleet.Battle.Paths;

/// <summary>Heads straight for the destination, whatever the steps cost.</summary>
public sealed class GreedyBestFirstSearch : IPathfinding
{
    public override List<T> FindPath<T>(Dictionary<T, Dictionary<T, int>> edges, T originNode, T destinationNode) =>
        SearchFirstFound(edges, originNode, destinationNode, node => Heuristic(destinationNode, node));

    public static int Heuristic(IGraphNode a, IGraphNode b) => a.GetDistance(b);
}
