namespace HexFleet.Dev;

/// <summary>The ground of a sea map or a battle map. A new one is all deep water.</summary>
public sealed class Chart(int width, int height)
{
    readonly GroundType[] ground = [.. Enumerable.Repeat(GroundType.DeepWater, width * height)];

    public int Width => width;
    public int Height => height;

    /// <summary>Row by row from the top, as map files list them.</summary>
    public IReadOnlyList<HexCoord> Cells { get; } =
    [.. Enumerable.Range(0, width * height).Select(index => new HexCoord(index % width, index / width))];

    /// <summary>The far corner of the box round the cells' centres.</summary>
    public Vector2 Extent => new((width - 1) * HexCoord.ColumnStep, height - 0.5f);

    public GroundType this[HexCoord cell]
    {
        get => ground[cell.Row * width + cell.Column];
        set => ground[cell.Row * width + cell.Column] = value;
    }

    public bool Contains(HexCoord cell) => IsInside(cell, margin: 0);

    public bool IsInside(HexCoord cell, int margin) =>
        cell.Column >= margin && cell.Column < width - margin && cell.Row >= margin && cell.Row < height - margin;

    public bool IsDeep(HexCoord cell) => Contains(cell) && this[cell] == GroundType.DeepWater;

    public bool IsWater(HexCoord cell) => Contains(cell) && this[cell] <= GroundType.ShallowWater;

    /// <summary>The cells that can be reached from one over cells that pass a test.</summary>
    public static HashSet<HexCoord> Reach(HexCoord start, Func<HexCoord, bool> passable)
    {
        HashSet<HexCoord> reached = [start];
        Queue<HexCoord> frontier = new([start]);
        while (frontier.TryDequeue(out var cell))
            foreach (var next in cell.Neighbours.Where(passable).Where(reached.Add))
                frontier.Enqueue(next);
        return reached;
    }
}
