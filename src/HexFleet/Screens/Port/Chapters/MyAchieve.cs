/*
 * Lists the achievements of the sub-chapter the player is in, in a popup with a tally in its
 * header. FindItems looks the goals up by the player's two chapter numbers and sorts them, and
 * Fill hands each one to its card. While the popup is shown, two player events redraw the list, so
 * a reward just claimed moves its row down among the finished ones.
 */
namespace HexFleet.Screens.Port;

/// <summary>The achievements of the present sub-chapter, and their rewards.</summary>
public sealed class MyAchieve() : ListScreen<AchievementTemplate, MyAchieveItem>(RowHeight, 1, "这片海域没有成就")
{
    public const string GuiName = "Achievement";
    const float RowHeight = 104;
    const int RowsInView = 3;

    readonly Label tally = Ui.Quiet();

    public override int Order => DrawOrder.Popup;

    protected override bool SavesOnClose => true;

    /// <summary>Rewards to claim first, then goals still open, then those that are done with.</summary>
    public static IEnumerable<AchievementTemplate> SortAchievement(IEnumerable<AchievementTemplate> goals) =>
        goals.OrderBy(goal =>
            !Player.IsCompletedAchievement(goal.ID) ? 1
            : Player.IsCompletedAchievementBonus(goal.ID) ? 2
            : 0
        );

    public void SetAchieve() => RefreshInfo(force: true);

    public void OnAchieveUpdated() => RefreshInfo(force: true);

    public void OnAchieveBonusUpdated() => RefreshInfo(force: true);

    protected override void Shown()
    {
        // The events belong to the player, who outlives a showing of this popup. Hidden must take
        // off exactly what is added here, or each new showing would add one more redraw per event.
        Player.OnAchieveUpdated += OnAchieveUpdated;
        Player.OnAchieveBonusUpdated += OnAchieveBonusUpdated;
    }

    protected override void Hidden()
    {
        Player.OnAchieveUpdated -= OnAchieveUpdated;
        Player.OnAchieveBonusUpdated -= OnAchieveBonusUpdated;
    }

    protected override IEnumerable<AchievementTemplate> FindItems() =>
        SortAchievement(AchievementD.Instance.GetAchievementTemplateByChapter(Player.MainChapter, Player.SubChapter));

    protected override void Fill(MyAchieveItem card, AchievementTemplate item) => card.SetAchieveItem(item);

    /// <summary>
    /// Counts a goal as reached whether or not its reward has been claimed: with 5 goals, 2 claimed
    /// and 1 waiting, it reads 3/5.
    /// </summary>
    protected override void RefreshFrame() =>
        tally.Text = $"已达成 {Items.Count(goal => Player.IsCompletedAchievement(goal.ID))}/{Items.Count}";

    void OnClickClose() => Close();

    /// <summary>
    /// The list is as high as three rows and the two gaps between them, 3 * 104 + 2 * Theme.Step.
    /// </summary>
    protected override Widget BuildLayout() =>
        Popup.Frame(
            860,
            Popup.Header(Ui.Heading("海域成就"), tally, Ui.IconButton(Icons.Close).OnTap(OnClickClose)),
            Cards.High(RowsInView * (RowHeight + Theme.Step) - Theme.Step).Inset(new Edges(0, 0, -Theme.Step, 0))
        );
}
