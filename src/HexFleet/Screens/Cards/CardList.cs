using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui.Relays;

namespace HexFleet.Screens.Cards;

/// <summary>A recycled list that holds the items it shows.</summary>
public sealed class CardList<TItem, TCell> : RecycledList
    where TCell : Widget
{
    readonly Func<TCell> create;
    readonly Action<TCell, TItem> bind;

    public CardList(float cellHeight, Func<TCell> create, Action<TCell, TItem> bind, string emptyText, int columns = 1)
        : base(cellHeight, Axis.Vertical)
    {
        (this.create, this.bind) = (create, bind);
        (Columns, Empty, Padding) = (columns, Ui.EmptyState(emptyText), new(0, 0, Theme.Step, 0));
    }

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The code by which guide steps point at the first cell.</summary>
    public string? FirstGuideTarget { get; init; }

    /// <summary>Makes the guide prefer the first item that passes, where there is one.</summary>
    public Func<TItem, bool> SuitsGuide { get; init; } = _ => true;

    int RowCount => (TotalCount + Columns - 1) / Columns;

    /// <summary>Binds the cells anew. A change in the number of rows goes back to the first.</summary>
    public void Show(IEnumerable<TItem> items)
    {
        int rowsBefore = RowCount;
        Items = [.. items];
        TotalCount = Items.Count;
        if (RowCount == rowsBefore)
            RefreshCells();
        else
            RefillCells();
    }

    /// <summary>For a poll: leaves the cells alone while the items are the ones shown.</summary>
    public void ShowIfChanged(IReadOnlyList<TItem> items)
    {
        if (!items.SequenceEqual(Items))
            Show(items);
    }

    protected override Widget CreateCell() => create().Carrying(new ScrollRow());

    protected override void Bind(Widget cell, int index)
    {
        bind((TCell)cell, Items[index]);
        if (FirstGuideTarget is not null)
            cell.GuideTarget(
                index == Items.Index().FirstOrDefault(entry => SuitsGuide(entry.Item)).Index ? FirstGuideTarget : ""
            );
    }
}
