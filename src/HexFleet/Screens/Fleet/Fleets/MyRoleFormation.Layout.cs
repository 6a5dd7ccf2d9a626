/*
 * Lays out the formation page: the berths of the chosen fleet on top, and the reserve below with
 * its sort bar and filter. Berths and reserve use the same card and the same tap handler, so
 * OnClickShip serves both directions of a move. The filter panel is layered over the reserve list,
 * and the sort bar stays hidden until the sort button shows it.
 */
namespace HexFleet.Screens.Fleet;

partial class MyRoleFormation
{
    readonly FleetTabs fleetTabs = new();
    readonly Label fleetName = Ui.Title();
    readonly Label fleetSize = Ui.Heading().Inked(Theme.Brass);
    readonly Label reserveSize = Ui.Quiet();
    readonly Image sortDirection = Ui.Icon(Icons.ArrowDown, 16);
    readonly MyRoleFormationSelect mySelectPanel = new();
    Button myToggleOpen = null!;
    /// <summary>
    /// Empty until BuildLayout fills it, as the cards need OnClickShip, an instance method that a
    /// field initializer cannot use.
    /// </summary>
    MyRoleFormationItem[] myCurrentRoleFormationItems = [];
    CardList<Role, MyRoleFormationItem> reserve = null!;

    protected override Widget BuildLayout()
    {
        myCurrentRoleFormationItems =
        [
            .. Enumerable.Range(0, Berths).Select(_ => new MyRoleFormationItem(OnClickShip)),
        ];
        reserve = new(
            FleetUi.ShipCardHeight,
            () => new(OnClickShip),
            ShowOn,
            "没有可以编入的后备舰船",
            FleetUi.CardsPerRow
        )
        {
            FirstGuideTarget = "FirstReserve",
            // Transports and tankers fit either fleet, but the next lesson wants them for a route.
            SuitsGuide = ship => ship.TeamType != TeamType.All,
        };
        // The label starts empty; RefreshFormationInfo writes the current sort order into the
        // button and sets the direction icon.
        myToggleOpen = Ui.Tappable(Theme.Button, Ui.Row(Ui.Body(), sortDirection).Spaced(4))
            .Padded(2 * Theme.Step, 0)
            .High(40)
            .Named("sort");
        // Marks the escort tab as a place that a guide step can point at.
        fleetTabs.Guard.GuideTarget("EscortTab");
        return FleetPage(
            "Fleet2",
            showsMoney: true,
            Ui.Column(
                    Ui.Row(fleetName, fleetTabs, fleetSize, Ui.Spacer(), Ui.Quiet("点击编入或撤下，长按查看详情"))
                        .Spaced(3 * Theme.Step),
                    Ui.Row(myCurrentRoleFormationItems.Select(FleetUi.Berth)).High(FleetUi.ShipCardHeight - Theme.Step),
                    Ui.Panel(
                            Ui.Section(
                                "后备舰船",
                                reserveSize,
                                myToggleOpen.OnTap(() => sortBar.SetActive(true)),
                                mySelectPanel.Opener
                            ),
                            sortBar.Justified(Align.End).Hidden(),
                            Ui.Layers(reserve, mySelectPanel).Growing()
                        )
                        .Padded(12)
                        .Growing()
                )
                .Spaced(12)
        );
    }
}
