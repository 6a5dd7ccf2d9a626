namespace HexFleet.Dev;

/// <summary>The ground of a sea map or a battle map. A new one is all deep water.</summary>
public sealed class Chart(int width, int height)
{
    readonly GroundType[] ground = [.. Enumerable.Repeat(GroundType.DeepWater, width * height)];

    public int Width => width;
    public int Height => height;

    /// <summary>Row by row from the top, as map files list them.</summary>
    public IReadOnlyList<Hex> Cells { get; } =
    [.. Enumerable.Range(0, width * height).Select(index => new Hex(index % width, index / width))];

    /// <summary>The far corner of the box round the cells' centres.</summary>
    public Vector2 Extent => new((width - 1) * Hex.ColumnStep, height - 0.5f);

    public GroundType this[Hex cell]
    {
        get => ground[cell.Row * width + cell.Column];
        set => ground[cell.Row * width + cell.Column] = value;
    }

    public bool Contains(Hex cell) => IsInside(cell, margin: 0);

    public bool IsInside(Hex cell, int margin) =>
        cell.Column >= margin && cell.Column < width - margin && cell.Row >= margin && cell.Row < height - margin;

    public bool IsDeep(Hex cell) => Contains(cell) && this[cell] == GroundType.DeepWater;

    public bool IsWater(Hex cell) => Contains(cell) && this[cell] <= GroundType.ShallowWater;

    /// <summary>The cells that can be reached from one over cells that pass a test.</summary>
    public static HashSet<Hex> Reach(Hex start, Func<Hex, bool> passable)
    {
        HashSet<Hex> reached = [start];
        Queue<Hex> frontier = new([start]);
        while (frontier.TryDequeue(out var cell))
            foreach (var next in cell.Neighbours.Where(passable).Where(reached.Add))
                frontier.Enqueue(next);
        return reached;
    }
}
