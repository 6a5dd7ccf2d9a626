using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Paths;

/// <summary>
/// The cost of every step between adjacent cells of one map, and the ships' search over it. It finds the very paths
/// of <see cref="AStarPathfinding"/>, on flat arrays, because a computer turn asks for thousands.
/// </summary>
public sealed class CellCostTable
{
    const int Unreached = int.MaxValue;

    readonly List<Cell> cells;
    readonly Edge[][] edges;
    readonly HeapPriorityQueue<int> frontier = new();
    readonly int[] costSoFar;
    readonly int[] cameFrom;

    public CellCostTable(List<Cell> cells)
    {
        this.cells = cells;
        foreach (var (index, cell) in cells.Index())
            cell.Index = index;
        edges =
        [
            .. cells.Select(cell =>
                cell.GetNeighbours(cells).Select(next => new Edge(next, next.MovementCost)).ToArray()
            ),
        ];
        costSoFar = new int[cells.Count];
        cameFrom = new int[cells.Count];
    }

    public int this[Cell from, Cell to] => edges[from.Index].First(edge => edge.To == to).Cost;

    /// <summary>
    /// Prices the steps out of <paramref name="area"/> for one ship. Steps into cells that it cannot enter keep the
    /// price last written, which is why a ship may cut across a sandbank or past another ship.
    /// </summary>
    public void Rewrite(List<Cell> area, Cell origin, Func<Cell, bool> isTraversable)
    {
        Span<bool> traversable = new bool[cells.Count];
        foreach (var cell in cells)
            traversable[cell.Index] = isTraversable(cell);
        foreach (var cell in area)
        {
            var canLeave = traversable[cell.Index] || cell == origin;
            foreach (ref var edge in edges[cell.Index].AsSpan())
                if (traversable[edge.To.Index])
                    edge.Cost = canLeave ? edge.To.MovementCost : Cell.MovementMaxCost;
        }
    }

    /// <inheritdoc cref="IPathfinding.FindPath"/>
    public List<Cell> FindPath(Cell origin, Cell destination)
    {
        Array.Fill(costSoFar, Unreached);
        (costSoFar[origin.Index], cameFrom[origin.Index]) = (0, origin.Index);
        frontier.Clear();
        frontier.Enqueue(origin.Index, 0);
        while (frontier.Count > 0 && frontier.Dequeue() is var current && current != destination.Index)
            Expand(current, destination);

        if (costSoFar[destination.Index] == Unreached)
            return [];
        List<Cell> path = [destination];
        for (var index = cameFrom[destination.Index]; index != origin.Index; index = cameFrom[index])
            path.Add(cells[index]);
        return path;
    }

    void Expand(int current, Cell destination)
    {
        foreach (var (next, step) in edges[current])
        {
            var cost = costSoFar[current] + step;
            if (cost >= costSoFar[next.Index])
                continue;
            (costSoFar[next.Index], cameFrom[next.Index]) = (cost, current);
            frontier.Enqueue(next.Index, cost + destination.GetDistance(next));
        }
    }

    record struct Edge(Cell To, int Cost);
}
