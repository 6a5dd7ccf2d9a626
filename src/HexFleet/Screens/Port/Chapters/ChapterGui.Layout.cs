/*
 * Lays out a top bar and a foot row with a spacer between them, which leaves the middle of the
 * window to the map. The labels, the progress and the two badges are fields because the screen
 * rewrites them while it is shown; the rest is fixed once built. The foot row holds the legend at
 * the left and the commands at the right.
 */
using HexFleet.Screens.Cards;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.SeaMap;

namespace HexFleet.Screens.Port.Chapters;

partial class ChapterGui
{
    /// <summary>How much of the window the commands at the foot of the map cover.</summary>
    public const float FootHeight = CommandHeight + 4 * Theme.Step;

    /// <summary>
    /// FootHeight adds the foot row's padding to this: 48 + 4 * 8 = 80, two steps above and two
    /// below. A change to that padding must be made in FootHeight too.
    /// </summary>
    const float CommandHeight = 48;

    readonly Label chapterNumber = Ui.Heading().Inked(Theme.Brass);
    readonly Label ChapterName = Ui.Heading();
    readonly BattleProgress progress = new();
    readonly Widget RoleGuiGo = Ui.Badge();
    readonly Widget HasAchieveGo = Ui.Badge();

    protected override Widget BuildLayout() =>
        Ui.Column(
            Page.TopBar(
                Ui.Button("回港", Icons.Back).OnTap(OnClickBackButton).GuideTarget("ChapterReturn"),
                Ui.Row(chapterNumber, ChapterName, progress.Inset(Theme.Step, 0)).Spaced(12),
                UnsavedMark.Create(),
                Stocks(),
                HelpButton()
            ),
            Ui.Spacer(),
            Ui.Row(
                    Legend(),
                    Ui.Spacer(),
                    Command("重置", Icons.Recall, OnClickResetButton),
                    Command("成就", Icons.Trophy, OnClickAchieve).WithBadge(HasAchieveGo),
                    Command("舰队", Icons.Fleet, OnClickRoleButton).WithBadge(RoleGuiGo)
                )
                .Padded(3 * Theme.Step, 2 * Theme.Step)
        );

    /// <summary>
    /// Starts from a standard button, then swaps its style for the glass one, as it stands over the
    /// map. The height given here replaces the theme's 44, and FootHeight counts on it.
    /// </summary>
    static Button Command(string text, IconName icon, Action action) =>
        Ui.Button(text, icon).Sized(112, CommandHeight).With(button => button.Style = Theme.GlassButton).OnTap(action);

    /// <summary>
    /// Untouchable, so that the legend does not take touches meant for the map behind it.
    /// </summary>
    static Stack Legend() =>
        Ui.Row(
                Key("event_battle", "战斗"),
                Key("event_boss", "决战"),
                Key("event_story", "见闻"),
                Key("event_support", "支援")
            )
            .Spaced(2 * Theme.Step)
            .High(40)
            .Padded(12, 0)
            .On(Theme.GlassBox)
            .Untouchable();

    /// <summary>
    /// The picture comes from EventNode.SpriteOf, so a change of marker there reaches the legend
    /// too.
    /// </summary>
    static Stack Key(string marker, string meaning) =>
        Ui.Row(Ui.Picture(EventNode.SpriteOf(marker), 28, 28), Ui.Small(meaning)).Spaced(4);
}
