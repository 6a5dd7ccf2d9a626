using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port;

/// <summary>A screen built round one list of cards, which it keeps in step with the account while it is shown.</summary>
public abstract class ListScreen<TItem, TCard> : PortScreen
    where TCard : Widget, new()
{
    readonly Poll poll;

    /// <param name="perColCount">The cards in a row.</param>
    protected ListScreen(float cardHeight, int perColCount, string emptyText)
    {
        Cards = new(cardHeight, () => new(), Fill, emptyText, perColCount);
        poll = new(this, () => RefreshItem(force: false));
    }

    /// <summary>In the order shown.</summary>
    public IReadOnlyList<TItem> Items => Cards.Items;
    public CardList<TItem, TCard> Cards { get; }

    /// <param name="force">Fills the cards anew even if the items are the same.</param>
    public void RefreshInfo(bool force)
    {
        if (force && IsShown)
            RefreshItem(force);
        poll.Run();
    }

    public void RefreshItem(bool force)
    {
        if (!force && !IsItemChanged())
            return;
        Cards.Show(FindItems());
        RefreshFrame();
    }

    public bool IsItemChanged() => !FindItems().SequenceEqual(Items);

    protected abstract IEnumerable<TItem> FindItems();

    protected abstract void Fill(TCard card, TItem item);

    /// <summary>Brings whatever stands round the list up to date.</summary>
    protected virtual void RefreshFrame() { }

    /// <summary>The usual body of a page: one line about the list, and the list.</summary>
    protected Widget UnderHeadline(Widget headline) =>
        Ui.Column(headline.High(40).Inset(new Edges(4, 0, Theme.Step, 0)), Cards.Growing()).Spaced(12);

    protected void OnOrderChanged()
    {
        Cards.ScrollToCell(0);
        RefreshInfo(force: true);
    }
}
