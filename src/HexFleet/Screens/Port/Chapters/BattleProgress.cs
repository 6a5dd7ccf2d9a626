/*
 * Stacks a small count over a thin bar, both filled by Show. It does not follow the game by
 * itself, so its owner must call Show again after a change.
 */
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Chapters;

/// <summary>How many of a sub-chapter's battles are won.</summary>
public sealed class BattleProgress : Stack
{
    readonly Label figures = Ui.Small().TextAligned(Align.End);
    readonly Bar bar = Ui.Bar(Theme.Brass, 6).On(new Box(Theme.Line, 3));

    public BattleProgress()
        : base(Axis.Vertical)
    {
        (Gap, Justify, Width) = (4, Align.Center, 80);
        Add(figures);
        Add(bar);
    }

    public void Show(ChapterItemInfo chapter)
    {
        // One count feeds both widgets, so the figures and the bar agree.
        var (won, all) = chapter.CountBattles();
        figures.Text = $"战斗 {won}/{all}";
        bar.Set(won, all);
    }
}
