/*
 * Lays out the frame shared by the sortie lists: a top bar with the three tabs, and the subclass's
 * Summary line over the list. The badges are fields because BuildLayout only places them, while
 * Open switches them on or off at each opening. Kind decides which tab is the current one.
 */
namespace HexFleet.Screens.Port;

partial class SortieList<TItem, TCard>
{
    readonly Widget myNewChapterGo = Ui.Badge();
    readonly Widget myNewTutorialGo = Ui.Badge();

    protected Button ReturnButton { get; } = Page.BackButton();

    /// <summary>The line over the list.</summary>
    protected abstract Widget Summary();

    protected override Widget BuildLayout() =>
        Page.Frame(
            Backdrops.Chart,
            Page.TopBar(
                ReturnButton.OnTap(OnClickReturn),
                FleetUi.Title(
                    "出击",
                    TabOf(CombatUIType.CHAPTER, "战役", Icons.Flag, OnClickChapterContent).WithBadge(myNewChapterGo),
                    TabOf(CombatUIType.INSTANCE, "副本", Icons.Chest, OnClickEctype),
                    TabOf(CombatUIType.TUTORIAL, "教程", Icons.Target, OnClickTutorial)
                        .GuideTarget("TutorialTab")
                        .WithBadge(myNewTutorialGo)
                ),
                Stocks(),
                HelpButton()
            ),
            UnderHeadline(Summary())
        );

    /// <summary>
    /// The tab of the list on show gets no click action, in step with SwitchTo, which ignores that
    /// same kind.
    /// </summary>
    Button TabOf(CombatUIType list, string text, IconName icon, Action onClick) =>
        Tab(text, icon, list == Kind ? null : onClick);
}
