/*
 * Holds the widgets of the formation screen and their arrangement: the ships on the route and its
 * yields above, the reserve ships to choose from below. The other half of the class fills them, in
 * RefreshFrame and when the sort order changes.
 */
namespace HexFleet.Screens.Port;

partial class MyRouteFormation
{
    readonly Label myChapterText = Ui.Heading();
    readonly Label headcount = Ui.Quiet();
    readonly YieldTiles rates = new();
    /// <summary>
    /// One card for each berth the player's limit allows, made once and reused; they hold no ship
    /// until SetRoleItem fills them.
    /// </summary>
    readonly MyRouteFormationItem[] myCurrentRoleFormationItems =
    [
        .. Enumerable.Range(0, Player.maxRoleCount).Select(_ => new MyRouteFormationItem()),
    ];
    readonly SortBar<Role> sorting = new(ShipOrders.Common);
    /// <summary>
    /// Shares its place with the sort bar, which starts hidden; RefreshBasic writes the caption.
    /// </summary>
    readonly Button myToggleOpen = Ui.Button("", Icons.Sort).High(40).Named("sort");

    protected override Widget BuildLayout() =>
        Page.Frame(
            Backdrops.Chart,
            Page.TopBar(Page.BackButton().OnTap(OnClickReturn), myChapterText, Stocks(), HelpButton()),
            Ui.Column(
                    Ui.Panel(
                        Ui.Section("护航舰队", headcount),
                        Ui.Row(myCurrentRoleFormationItems.Select(FleetUi.Berth)).High(140),
                        Ui.Row(
                                Ui.Quiet("每分钟产出"),
                                rates.Wide(420),
                                Ui.Spacer(),
                                Ui.MainButton("开始", Icons.Sortie).Sized(200, 52).OnTap(OnClickStart)
                            )
                            .Spaced(2 * Theme.Step)
                    ),
                    Ui.Section("后备舰船", myToggleOpen.OnTap(OnClickToggleOpen), sorting.Hidden()),
                    Cards.Growing()
                )
                .Spaced(12)
        );
}
