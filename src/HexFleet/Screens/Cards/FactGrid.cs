/*
 * Fills a grid from a pool of cells that grows to the largest number of facts yet shown. Show adds
 * the cells it lacks, rewrites the leading ones and hides the rest, so a shorter list leaves no
 * stale facts behind.
 */
namespace HexFleet.Screens;

/// <summary>Any number of <see cref="Fact"/>s in columns, captions quiet and figures bright.</summary>
/// <param name="isRoomy">Sets each in a hollow of its own.</param>
public sealed class FactGrid(int columns, bool isRoomy = false) : Grid(columns)
{
    const float RoomySize = 16;

    readonly List<(Widget Cell, Image Icon, Label Text)> cells = [];

    public void Show(params IReadOnlyList<Fact> facts)
    {
        Gap = isRoomy ? new(4) : new(4, 0);
        while (cells.Count < facts.Count)
            AddCell();
        foreach (var (index, (cell, icon, text)) in cells.Index())
        {
            cell.SetActive(index < facts.Count);
            if (index >= facts.Count)
                continue;
            var fact = facts[index];
            icon.SetActive(fact.Icon is not null);
            icon.Sprite = fact.Icon is { } shown ? Sprites.Icon(shown) : null;
            // In "命中 320" the first digit is at 3, so "命中 " stays quiet and "320" is coloured.
            // Without a digit or sign the search gives -1, raised to 0 here, and the whole text
            // counts as figures.
            int figures = Math.Max(0, fact.Text.AsSpan().IndexOfAny("0123456789+-"));
            text.Text = fact.Text[..figures] + Theme.Tagged(fact.Text[figures..], fact.Ink ?? Theme.Text);
        }
    }

    void AddCell()
    {
        var icon = new Image { IsIcon = true }.Sized(16);
        var text = new Label(fontSize: isRoomy ? RoomySize : Theme.SmallSize).WithTags();
        var cell = Ui.Row(icon, text.Growing()).Spaced(4).Inked(Theme.Quiet).Untouchable();
        cells.Add((Add(isRoomy ? cell.High(32).Padded(Theme.Step, 0).On(Theme.WellBox) : cell), icon, text));
    }
}
