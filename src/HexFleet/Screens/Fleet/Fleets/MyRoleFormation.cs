/*
 * Shows one fleet beside the reserve ships that could join it, and moves a ship across when its
 * card is tapped. SetRoleInFormation subscribes to ship updates and draws the screen. Changes of
 * fleet, filter or order all lead to RefreshFormationInfo, which reads the chosen tab afresh. A
 * tap goes to OnClickShip, which moves the ship at once when the fleet is home and otherwise asks
 * for fuel first.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Boxes;

namespace HexFleet.Screens.Fleet.Fleets;

/// <summary>Moves ships between a fleet and the reserve.</summary>
public sealed partial class MyRoleFormation : FleetScreen
{
    public const string GuiName = "MyRoleFormation";

    readonly SortBar<Role> sortBar = new([.. ShipOrders.Common, ("星级", ship => ship.MainChapter)]);

    Poll poll = null!;

    public RoleActiveType roleActiveType => fleetTabs.Chosen;

    List<Role> Fleet => Player.FleetOf(roleActiveType);

    public void SetRoleInFormation()
    {
        // Removed before it is added, so that entering again without hiding does not make each
        // update refresh the screen twice.
        Player.OnRoleUpdated -= RefreshFormationInfo;
        Player.OnRoleUpdated += RefreshFormationInfo;
        RefreshNewSign();
        RefreshFormationInfo();
        // The formation lesson waits until the group of the maintenance guide is complete.
        if (Player.isCompletedGroupGuide("MaintainGuideFirst"))
            GuideFormation();
    }

    public void RefreshFormationInfo()
    {
        fleetName.Text = roleActiveType.Title;
        fleetSize.Text = $"{Fleet.Count}/{Player.maxRoleCount}";
        FleetUi.FillBerths(myCurrentRoleFormationItems, Fleet, ShowOn);
        reserve.Show(CalcBackupRoles());
        reserveSize.Text = $"{reserve.TotalCount} 艘";
        (myToggleOpen.Text, sortDirection.Sprite) = ($"按{sortBar.Caption}排序", sortBar.DirectionIcon);
        poll.Run();
    }

    /// <summary>The reserve ships that may join the fleet shown and pass the filter, in the order chosen.</summary>
    public List<Role> CalcBackupRoles()
    {
        // Ships of TeamType.All are offered on both tabs. On the main tab, for example, Main and
        // All pass and Escort does not.
        var team = roleActiveType == RoleActiveType.Main ? TeamType.Main : TeamType.Escort;
        return sortBar.Sort(
            Player.myBackupRoles.Where(ship =>
                (ship.TeamType == TeamType.All || ship.TeamType == team) && mySelectPanel.Admits(ship.RoleTemplate)
            )
        );
    }

    protected override void Created()
    {
        // The poll compares through ShowIfChanged, while RefreshFormationInfo redraws the reserve
        // outright.
        poll = new(this, () => reserve.ShowIfChanged(CalcBackupRoles()));
        fleetTabs.Changed += RefreshFormationInfo;
        mySelectPanel.Closed += RefreshFormationInfo;
        sortBar.Changed += () =>
        {
            // Choosing an order also puts the sort bar away, and the list returns to its top
            // because the old position means nothing in the new order.
            sortBar.SetActive(false);
            reserve.ScrollToCell(0);
            RefreshFormationInfo();
        };
    }

    protected override void Hidden() => Player.OnRoleUpdated -= RefreshFormationInfo;

    void ShowOn(MyRoleFormationItem card, Role ship) => card.SetRole(ship, roleActiveType);

    void OnClickShip(Role ship)
    {
        if (Player.IsInHome(roleActiveType))
        {
            TryMove(ship);
            return;
        }
        // The cost is the steps home for the chosen fleet times the fuel use of this ship: 3 steps
        // at 4 fuel cost 12. It is the same for recalling and for sending.
        int steps = roleActiveType == RoleActiveType.Main ? Player.MyMainToHomeCost : Player.MyEscortToHomeCost;
        int fuel = steps * ship.FuelCost;
        MessageBox.ShowMsg(
            Fleet.Contains(ship)
                ? $"该舰船正在前线，是否消耗{fuel}燃油将其召回？"
                : $"舰队正在前线，是否消耗{fuel}燃油派遣本舰前往？",
            () =>
            {
                // The move comes before the payment, so a move that is refused, as with a full
                // fleet, costs no fuel.
                if (!TryMove(ship))
                    return;
                Notice.Long($"油耗{fuel}");
                Player.CostItem(Const.OIL_CLASS_ID, fuel, ItemCostSource.MOVE);
            }
        );
    }

    bool TryMove(Role ship)
    {
        // RoleActive is called the same way for joining and leaving, and any refusal is reported
        // as a full fleet.
        bool hasMoved = Player.RoleActive(ship, roleActiveType);
        if (!hasMoved)
            Notice.Long("舰队已满");
        return hasMoved;
    }
}
