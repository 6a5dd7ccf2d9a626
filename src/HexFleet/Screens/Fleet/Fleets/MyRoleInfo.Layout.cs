/*
 * Lays out the status page: the fleet name, tabs, cost and repair button in one row, and the ship
 * cards below. Each card gets two callbacks, one to inspect its ship and one to repair it. The
 * badges are attached to the fleet tabs here but kept as fields, so they can be switched later
 * without building the page again.
 */
namespace HexFleet.Screens.Fleet;

partial class MyRoleInfo
{
    /// <summary>
    /// The 6 berths are cut into chunks of this size, which gives two rows of 3.
    /// </summary>
    const int BerthsPerRow = 3;

    readonly FleetTabs fleetTabs = new();
    readonly Label myRoleGroupName = Ui.Title();
    readonly Amount myCostText = new(Const.OIL_CLASS_ID);
    readonly Widget myNewtMainGo = Ui.Badge();
    readonly Widget myNewGuardGo = Ui.Badge();
    MyRoleInfoItem[] myRoleInfoItems = [];

    protected override Widget BuildLayout()
    {
        // Repair takes a collection, so a single card wraps its own ship in a list of one.
        myRoleInfoItems =
        [
            .. Enumerable.Range(0, Berths).Select(_ => new MyRoleInfoItem(Inspect, ship => Repair([ship]))),
        ];
        myRoleInfoItems[0].GuideTarget("FirstShip");
        fleetTabs.Main.WithBadge(myNewtMainGo);
        fleetTabs.Guard.WithBadge(myNewGuardGo);
        // Subscribed while the layout is built, so a change of tab calls Rebuild for the fleet now
        // chosen.
        fleetTabs.Changed += Rebuild;
        return FleetPage(
            "Fleet1",
            showsMoney: false,
            Ui.Column([
                    Ui.Row(
                            myRoleGroupName,
                            fleetTabs,
                            Ui.Spacer(),
                            myCostText,
                            Ui.MainButton("全队维修", Icons.Repair).OnTap(OnClickRepair).GuideTarget("RepairAllButton")
                        )
                        .Spaced(3 * Theme.Step),
                    .. myRoleInfoItems
                        .Chunk(BerthsPerRow)
                        .Select(row => Ui.Row(row.Select(FleetUi.Berth)).Spaced(12).Growing()),
                ])
                .Spaced(12)
        );
    }
}
