using HexFleet.Battle.Paths;
using HexFleet.Data.Logging;
using HexFleet.Shell;

namespace HexFleet.Battle.Cells;

/// <summary>One place on a map.</summary>
public abstract class Cell : Component, IGraphNode
{
    /// <summary>The cost of a cell that must not be entered.</summary>
    public const int MovementMaxCost = 10000;

    int boxNum;

    public event EventHandler? CellClicked;
    public event EventHandler? CellDehighlighted;

    /// <summary>Column and row, counted from the top left.</summary>
    public Vector2 OffsetCoord { get; set; }

    /// <summary>A ship or an obstacle stands here.</summary>
    public bool IsTaken { get; set; }
    public int MovementCost { get; set; } = 1;
    public CellGrid parentContainer { get; set; } = null!;

    /// <summary>The cell's place in its map's list.</summary>
    internal int Index { get; set; }

    public int GetDistance(IGraphNode other) => GetDistance((Cell)other);

    public abstract int GetDistance(Cell other);

    public abstract List<Cell> GetNeighbours(List<Cell> cells);

    /// <summary>The width and height by which cells are spaced, in world units.</summary>
    public abstract Vector2 GetCellDimensions();

    public abstract void MarkAsReachable();

    public abstract void MarkAsPath();

    public abstract void MarkAsHighlighted();

    public abstract void MarkAsSkillCast();

    public abstract void UnMark();

    public abstract void MarkAsAreaSupport(bool visible);

    /// <param name="attackType">The range icon of the weapon that reaches this cell.</param>
    public abstract void MarkAsAttackable(int attackType);

    public abstract void MarkBoxNum(int boxNum);

    public abstract bool IsInLineRange(Cell cell, int range);

    public int GetBoxNum() => boxNum;

    public void AddBox() => MarkBoxNum(++boxNum);

    /// <summary>Takes away every treasure box that lies here.</summary>
    public void CostBox() => MarkBoxNum(boxNum = 0);

    /// <summary>The player's touch, which the newcomer's guide may hold back.</summary>
    public void Touch() => Guide.CanClickCoord(OffsetCoord, () => CellClicked?.Invoke(this, EventArgs.Empty));

    /// <summary>The pointer has left the cell. Maps without hover marks never call this.</summary>
    public void Dehighlight() => CellDehighlighted?.Invoke(this, EventArgs.Empty);

    /// <summary>The cell at (x, y) or, when that is taken, the first free one in map order as near to it as can be.</summary>
    public static Cell? FindCell(List<Cell> allCells, int x, int y) => FindFreeCell(allCells, x, y, _ => 0);

    /// <summary>As <see cref="FindCell"/>, but of cells equally near to (x, y) it takes the nearest to this one.</summary>
    public Cell? FindNearestCell(List<Cell> allCells, int x, int y) => FindFreeCell(allCells, x, y, GetDistance);

    /// <summary>The first of the cells whose centre is nearest to a world position.</summary>
    public static Cell? NearestTo(IEnumerable<Cell> cells, Vector2 position) =>
        cells.MinBy(cell => Vector2.DistanceSquared(cell.Node.Position, position));

    /// <summary>The cells at the given offset coordinates, in that order, leaving out those off the map.</summary>
    protected static List<Cell> CellsAt(List<Cell> cells, IEnumerable<Vector2> coordinates) =>
        [.. coordinates.Select(at => cells.Find(cell => cell.OffsetCoord == at)).OfType<Cell>()];

    static Cell? FindFreeCell(List<Cell> allCells, int x, int y, Func<Cell, int> tieBreak)
    {
        if (CellsAt(allCells, [new(x, y)]) is not [var target])
        {
            LogUtils.Error("没有找到坐标为{0}的格子", (x, y));
            return null;
        }
        var free = allCells.Where(cell => !cell.IsTaken).MinBy(cell => (target.GetDistance(cell), tieBreak(cell)));
        if (free is null)
            LogUtils.Error("没有找到合适的格子");
        return free;
    }
}
