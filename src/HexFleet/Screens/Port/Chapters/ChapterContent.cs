/*
 * Lists sub-chapters as cards by filling in the hooks of SortieList: which items there are, how a
 * card is filled, and the summary line with its count. The items are worked out afresh from the
 * room tables and the player's progress at each call. SetChapterContent refreshes the list before
 * it scrolls.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Sortie;

namespace HexFleet.Screens.Port.Chapters;

/// <summary>The sub-chapters of every chapter that the player has reached.</summary>
public sealed class ChapterContent() : SortieList<ChapterItemInfo, ChapterItem>(264, 3, "还没有海图")
{
    public const string GuiName = "ChapterContent";

    readonly Label myChapterCount = Ui.Quiet();

    protected override CombatUIType Kind => CombatUIType.CHAPTER;
    protected override string HelpPage => "stage3";

    /// <summary>
    /// Takes one main chapter more than are completed, so the one in progress is included: with 2
    /// completed, the first 3 listed. Each is then paired with its sub-chapters, in table order.
    /// </summary>
    public static List<ChapterItemInfo> GetChapterItemInfo() =>
        [
            .. RoomD
                .Instance.GetAllMainChapters()
                .Take(Player.MyCompletedMainChapter + 1)
                .SelectMany(RoomD.Instance.GetAllSubChapters, (main, sub) => new ChapterItemInfo(main, sub)),
        ];

    public override void Open()
    {
        base.Open();
        PortGuide.Point("OperateGuide02");
    }

    public void SetChapterContent()
    {
        RefreshInfo(force: true);
        var landmark = Player.HasNewChapter
            ? new(Player.MyNewMainChapter, Player.MyNewSubChapter)
            : ChapterItemInfo.Current;
        // IndexOf gives -1 for a landmark that is not listed; Max turns that into 0, the first
        // card. The index fits the cells only while they keep the order of GetChapterItemInfo.
        Cards.ScrollToCell(Math.Max(0, GetChapterItemInfo().IndexOf(landmark)));
    }

    protected override IEnumerable<ChapterItemInfo> FindItems() => GetChapterItemInfo();

    protected override void Fill(ChapterItem card, ChapterItemInfo item) => card.SetChapterContentItem(item);

    protected override void RefreshFrame() => myChapterCount.Text = $"已解锁章节 {Items.Count}";

    protected override Widget Summary() =>
        Ui.Row(Ui.Heading("千烛群岛"), Ui.Quiet("打赢一片海域的决战，下一片就会开放").Growing(), myChapterCount)
            .Spaced(2 * Theme.Step);
}
