namespace HexFleet.Battle;

/// <summary>A search over a table that gives, for each node, the cost of stepping to each of its neighbours.</summary>
public abstract class IPathfinding
{
    /// <returns>
    /// The nodes from the destination back to the first step; the destination alone when it is the origin, and
    /// nothing when there is no route.
    /// </returns>
    public abstract List<T> FindPath<T>(Dictionary<T, Dictionary<T, int>> edges, T originNode, T destinationNode)
        where T : IGraphNode;

    public static List<T> GetNeigbours<T>(Dictionary<T, Dictionary<T, int>> edges, T node)
        where T : IGraphNode => edges.TryGetValue(node, out var neighbours) ? [.. neighbours.Keys] : [];

    /// <summary>Expands the node of least cost plus estimate, and takes every cheaper way to a known node.</summary>
    protected static List<T> SearchCheapest<T>(
        Dictionary<T, Dictionary<T, int>> edges,
        T origin,
        T destination,
        Func<T, int> estimate
    )
        where T : IGraphNode
    {
        var frontier = new HeapPriorityQueue<T>();
        var cameFrom = new Dictionary<T, T> { [origin] = origin };
        var costSoFar = new Dictionary<T, int> { [origin] = 0 };
        frontier.Enqueue(origin, 0);
        while (frontier.Count > 0 && frontier.Dequeue() is var current && !current.Equals(destination))
        {
            foreach (var next in GetNeigbours(edges, current))
            {
                var cost = costSoFar[current] + edges[current][next];
                if (costSoFar.TryGetValue(next, out var known) && cost >= known)
                    continue;
                (costSoFar[next], cameFrom[next]) = (cost, current);
                frontier.Enqueue(next, cost + estimate(next));
            }
        }
        return TraceBack(cameFrom, origin, destination);
    }

    /// <summary>Ignores costs: keeps the first way found to each node, and expands nodes in order of rank.</summary>
    protected static List<T> SearchFirstFound<T>(
        Dictionary<T, Dictionary<T, int>> edges,
        T origin,
        T destination,
        Func<T, int> rank
    )
        where T : IGraphNode
    {
        var frontier = new HeapPriorityQueue<T>();
        var cameFrom = new Dictionary<T, T> { [origin] = origin };
        frontier.Enqueue(origin, 0);
        while (frontier.Count > 0 && frontier.Dequeue() is var current && !current.Equals(destination))
        {
            foreach (var next in GetNeigbours(edges, current))
                if (cameFrom.TryAdd(next, current))
                    frontier.Enqueue(next, rank(next));
        }
        return TraceBack(cameFrom, origin, destination);
    }

    static List<T> TraceBack<T>(Dictionary<T, T> cameFrom, T origin, T destination)
        where T : IGraphNode
    {
        if (!cameFrom.TryGetValue(destination, out var before))
            return [];
        List<T> path = [destination];
        for (var node = before; !node.Equals(origin); node = cameFrom[node])
            path.Add(node);
        return path;
    }
}
