namespace HexFleet.Engine;

/// <summary>A list or grid of any length, which keeps only the cells in view and binds them anew as it scrolls.</summary>
public abstract class RecycledList(float cellLength, Axis axis) : Scroller(axis)
{
    readonly SortedDictionary<int, Widget> cells = [];
    readonly Stack<Widget> spare = [];

    /// <summary>The number of items. Cells already in view keep what they show until <see cref="RefreshCells"/>.</summary>
    public int TotalCount
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Cells side by side, across the direction of scrolling.</summary>
    public int Columns
    {
        get;
        set => Relayout(ref field, value);
    } = 1;

    public float Gap
    {
        get;
        set => Relayout(ref field, value);
    } = 8;

    /// <summary>Shown while the list has no items.</summary>
    public Widget? Empty
    {
        get;
        set
        {
            field?.Destroy();
            field = value is null ? null : Add(value);
        }
    }

    protected override float ContentLength => Math.Max(0, (TotalCount + Columns - 1) / Columns * Pitch - Gap);

    /// <summary>The cells in view, by the index they show.</summary>
    protected IReadOnlyDictionary<int, Widget> CellsInView
    {
        get
        {
            GetInParent<Canvas>()?.LayOut();
            return cells;
        }
    }

    float Pitch => cellLength + Gap;

    /// <summary>Goes back to the first item and binds every cell anew.</summary>
    public void RefillCells()
    {
        ScrollOffset = 0;
        RefreshCells();
    }

    /// <summary>Binds the cells in view anew, where they are.</summary>
    public void RefreshCells()
    {
        Recycle(index => index >= TotalCount);
        foreach (var (index, cell) in cells.ToArray())
            Show(cell, index);
    }

    public void ScrollToCell(int index) => ScrollOffset = index / Columns * Pitch;

    protected abstract Widget CreateCell();

    protected abstract void Bind(Widget cell, int index);

    protected override Vector2 MeasureContent(float room) => Vector2.Zero;

    protected override void Arrange(Rect view)
    {
        Empty?.SetActive(TotalCount == 0);
        Empty?.Place(view);
        int first = (int)(ScrollOffset / Pitch) * Columns;
        int end = Math.Min(TotalCount, (int)MathF.Ceiling((ScrollOffset + ViewLength) / Pitch) * Columns);
        Recycle(index => index < first || index >= end);
        for (int index = first; index < end; index++)
        {
            if (!cells.TryGetValue(index, out var cell))
            {
                cells[index] = cell = spare.TryPop(out var reused) ? reused : Add(CreateCell());
                cell.SetActive(true);
                Show(cell, index);
            }
            cell.Place(SlotOf(index, view));
        }
    }

    Rect SlotOf(int index, Rect view)
    {
        var line = Stretch(view, index / Columns * Pitch, cellLength);
        float pitch = (line.Size[1 - (int)Axis] + Gap) / Columns;
        float across = index % Columns * pitch;
        return Axis == Axis.Vertical
            ? line with
            {
                X = line.X + across,
                Width = pitch - Gap,
            }
            : line with
            {
                Y = line.Y + across,
                Height = pitch - Gap,
            };
    }

    void Show(Widget cell, int index)
    {
        cell.Get<IScrollCell>()?.ScrollCellIndex(index);
        Bind(cell, index);
    }

    void Recycle(Func<int, bool> isOutOfView)
    {
        foreach (int index in cells.Keys.Where(isOutOfView).ToArray())
        {
            cells.Remove(index, out var cell);
            cell!.SetActive(false);
            spare.Push(cell);
        }
    }
}

/// <param name="cellLength">A cell's height; in a list that scrolls sideways, its width.</param>
/// <param name="bind">Makes a cell show the item of an index.</param>
public class RecycledList<TCell>(
    float cellLength,
    Func<TCell> create,
    Action<TCell, int> bind,
    Axis axis = Axis.Vertical
) : RecycledList(cellLength, axis)
    where TCell : Widget
{
    public IEnumerable<TCell> VisibleCells => [.. CellsInView.Values.Cast<TCell>()];

    /// <summary>The cell that shows an index, if it is in view.</summary>
    public TCell? CellAt(int index) => (TCell?)CellsInView.GetValueOrDefault(index);

    protected override Widget CreateCell() => create();

    protected override void Bind(Widget cell, int index) => bind((TCell)cell, index);
}
