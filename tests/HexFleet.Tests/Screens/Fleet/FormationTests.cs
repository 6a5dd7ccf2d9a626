/*
 * Covers the formation and transfer tabs: joining, sorting, filtering, long presses, renaming and
 * replacing a ship. Tests set up the reserve in the player's lists before opening the tab, then
 * act on cards, which they find by the ship they show. Reserve and FirstReserveCard search the
 * widgets anew at each use, so they follow the list as it changes.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Fleet.Transfer;
using HexFleet.Units.Combat;

namespace HexFleet.Tests;

public sealed class FormationTests : FleetScreenTest
{
    const int Corvette = 201;
    const int Cruiser = 301;

    /// <summary>
    /// Single makes the test fail unless exactly one such list is on show.
    /// </summary>
    static CardList<Role, MyRoleFormationItem> Reserve => Shown<CardList<Role, MyRoleFormationItem>>().Single();

    /// <summary>
    /// Fleet and reserve use the same card type, so the card must lie within the reserve list to
    /// count.
    /// </summary>
    static MyRoleFormationItem FirstReserveCard => Shown<MyRoleFormationItem>().First(card => card.IsWithin(Reserve));

    [Fact]
    public void Ships_join_until_the_fleet_is_full_and_the_formation_survives_a_restart()
    {
        AddReserve(Corvette, 5);
        OpenFleet("编队");
        Game.Tap(FirstEscort.Name);
        // The card is looked up again for each tap, because a ship that joins leaves the reserve
        // and another card comes first.
        for (int taps = 0; taps < 5; taps++)
            Game.Tap(FirstReserveCard);
        AssertShows("舰队已满");

        // The ids are kept from before the restart, so the loaded fleet can be compared with them
        // in the same order.
        int[] formed = [.. Player.myGuardRoles.Select(ship => ship.Id)];
        LeaveAndRestart();
        Assert.Equal(6, formed.Length);
        Assert.Equal(formed, Player.myGuardRoles.Select(ship => ship.Id));
    }

    [Fact]
    public void Joining_a_fleet_at_sea_costs_fuel_only_when_the_ship_goes()
    {
        SendEscortsAway(steps: 4);
        OpenFleet("编队");
        // Ship and fuel are noted before the tap, since afterwards the first reserve card shows
        // another ship.
        var (ship, fuel) = (FirstReserveCard.myRole, Stock(Fuel));
        Game.Tap(FirstReserveCard);
        Game.Tap("确定");
        Assert.Contains(ship, Player.myGuardRoles);
        // The assignment lowers the local fuel as well, so the last check of the test expects no
        // further charge after the refused attempt.
        Assert.Equal(fuel -= 4 * ship.FuelCost, Stock(Fuel));

        // Fills the fleet behind the open screen, so the confirmation meets a full fleet. The loop
        // ends because AddRoleToBaggage puts new ships into the escort fleet while there is room.
        while (Player.myGuardRoles.Count < Player.maxRoleCount)
            Player.AddRoleToBaggage(Player.CreateRole(Corvette));
        Game.Tap(FirstReserveCard);
        Game.Tap("确定");
        AssertShows("舰队已满");
        Assert.Equal(fuel, Stock(Fuel));
    }

    [Fact]
    public void A_long_reserve_sorts_both_ways_filters_and_scrolls_with_few_cards()
    {
        Player.myBackupRoles.Clear();
        AddReserve(Corvette, 500);
        AddReserve(Cruiser, 1);
        OpenFleet("编队");
        // The player holds 501 reserve ships, as checked below, while the list counts 500.
        Assert.Equal(500, Reserve.TotalCount);

        // Choosing the level order for the first time puts level 500 first, and choosing it again
        // turns the order round, so level 1 leads.
        foreach (int firstLevel in (int[])[500, 1])
        {
            Game.Tap("sort");
            Game.Tap("等级");
            Assert.Equal(firstLevel, FirstReserveCard.myRole.Level);
            // The wheel and the drag both move the list on from its start.
            Game.TurnWheel(Reserve.Position, -20);
            Game.Drag(Reserve.Position, Reserve.Position - new Vector2(0, 150));
            // Levels run from 1 to 500, so this range means at least 49 places were passed from
            // either end, and the far end was not reached.
            Assert.InRange(FirstReserveCard.myRole.Level, 50, 450);
        }
        Assert.Equal(501, Player.myBackupRoles.Count);
        // The list keeps at most 30 children for its 500 ships, so cards are not made for the
        // whole reserve.
        Assert.InRange(Reserve.Children.Count, 1, 30);

        Game.Tap("筛选");
        Game.Tap("S");
        Game.Tap("筛选");
        AssertShows("没有可以编入的后备舰船");
    }

    [Fact]
    public void A_long_press_opens_the_ship_and_leaves_it_where_it_is()
    {
        OpenFleet("编队");
        var ship = FirstReserveCard.myRole;
        Game.LongPress(FirstReserveCard);
        Assert.True(Game.Gui.IsOpen<MyRoleAttrib>());
        Assert.Contains(ship, Player.myBackupRoles);
    }

    [Fact]
    public void A_long_press_on_a_ship_at_sea_shows_it_without_the_dockyard()
    {
        var ship = FirstEscort;
        ship.Hp -= 300;
        SendEscortsAway(steps: 4);
        OpenFleet("编队");
        // Remembered before the first popup opens, so that the same ship's card can be found again
        // for the second half.
        var reserveShip = FirstReserveCard.myRole;
        Game.LongPress(Shown<MyRoleFormationItem>().Single(card => card.myRole == ship));
        Assert.True(Game.Gui.IsOpen<MyRoleAttrib>());
        // A ship away at sea offers no repair, supply, change or unloading; the reserve ship
        // below, which is in port, does offer repair.
        Assert.All(["维修", "补给", "更换", "全部卸下"], button => Assert.Empty(Game.FindAll(button)));
        Assert.Equal(300, ship.MissingHp);

        Game.Tap("close");
        Game.LongPress(Shown<MyRoleFormationItem>().Single(card => card.myRole == reserveShip));
        Assert.NotEmpty(Game.FindAll("维修"));
    }

    [Fact]
    public void A_transfer_names_the_first_thing_lacking_and_then_replaces_the_ship_for_good()
    {
        var (ship, fleetSize) = (FirstEscort, Player.myGuardRoles.Count);
        var row = RoleTransferD.Instance.GetRoleTransferTemplate(ship.Id)!;
        // Kept from before the transfer, because the old ship is gone when its gun is checked.
        var gun = ship.myEquipMents[0];
        // Each cost begins one short, so that each of them can cause its own complaint.
        foreach (var (item, amount) in row.Costs)
            SetStock(item, amount - 1);
        OpenFleet("改造");
        Game.Tap(ship.Name);

        Game.Tap("开始改造");
        AssertShows("等级不足");
        // The level is checked before the goods, so it has to be put right first.
        ship.Level = row.NeedLevel;
        foreach (var (item, amount) in row.Costs)
        {
            Game.Tap("开始改造");
            AssertShows($"{PropertyD.Instance.GetName(item)}不足");
            // Stock is made up just after its complaint was seen, which moves the next tap on to
            // the next cost in the row's order.
            SetStock(item, amount);
        }
        Game.Tap("开始改造");
        Assert.DoesNotContain(Shown<MyRoleTransferItem>(), card => card.myRole == ship);

        LeaveAndRestart();
        // The new ship stands last in the fleet, at the level the transfer needs, and the fleet
        // keeps its size.
        Assert.Equal(
            (row.ToRole, row.NeedLevel, fleetSize),
            (Player.myGuardRoles[^1].Id, Player.myGuardRoles[^1].Level, Player.myGuardRoles.Count)
        );
        // The old ship's gun goes back into stock with as many pieces as were fitted.
        Assert.Equal(gun.EquipNum, Stock(gun.Equip.ClassId));
        Assert.All(row.Costs, cost => Assert.Equal(0, Stock(cost.ClassId)));
    }

    [Fact]
    public void The_transfer_popup_draws_over_its_screen_whichever_of_them_was_loaded_first()
    {
        // Screens are loaded ahead while the port is idle, so their loading order is no opening order.
        Game.Gui.ReleaseGui(MyRoleTransfer.GuiName);
        Game.Gui.Load(MyTransferInfo.GuiName);
        OpenFleet("改造");
        Game.Tap(FirstEscort.Name);
        Assert.NotEmpty(Game.FindAll("开始改造"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ship_renamed_from_the_formation_shows_its_new_name_there_at_once(bool inFleet)
    {
        // This is exactly the price of one renaming.
        SetStock(Money, 2500);
        OpenFleet("编队");
        var card = inFleet ? Shown<MyRoleFormationItem>().First(card => card.myRole == FirstEscort) : FirstReserveCard;
        var ship = card.myRole;
        Game.LongPress(card);
        Game.Tap("改名");
        Game.Type("顺风");
        Game.Tap("确定");
        Game.Tap("close");

        // The card is searched for by its ship again, so the check holds even if the screen has
        // built its cards anew.
        var shown = Shown<MyRoleFormationItem>().Single(card => card.myRole == ship);
        Assert.Contains("顺风", shown.GetAllInChildren<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// Makes one ship for each level from 1 to count; a count of 3 gives levels 1, 2 and 3.
    /// </summary>
    void AddReserve(int classId, int count) =>
        Player.myBackupRoles.AddRange(Enumerable.Range(1, count).Select(level => Player.CreateRole(classId, level)));

    [Fact]
    public void A_name_too_long_for_its_card_ends_in_an_ellipsis_within_the_card()
    {
        AddReserve(Corvette, 1);
        Player.myBackupRoles[^1].Name = "千烛群岛西岸灯塔下的顺风耳号";
        OpenFleet("编队");
        var card = Shown<MyRoleFormationItem>().Single(card => card.myRole == Player.myBackupRoles[^1]);
        // Hidden and empty labels draw nothing, so their bounds are left out of the check.
        var labels = card.GetAllInChildren<Label>()
            .Where(label => label.ActiveInHierarchy && label.Text != "")
            .ToList();
        // Text still gives the full name although the card draws it cut, so the label can be found
        // by it.
        var name = labels.Single(label => label.Text == card.myRole.Name);
        Assert.True(name.IsClipped, "the name is not cut short");
        var edge = card.Bounds;
        Assert.All(
            labels,
            label =>
                Assert.True(
                    label.Bounds is var place
                        && place.X >= edge.X
                        && place.Right <= edge.Right
                        && place.Y >= edge.Y
                        && place.Bottom <= edge.Bottom,
                    $"{label.Text} leaves its card"
                )
        );
        // Just the name may be cut; other labels on the card must keep their whole text.
        Assert.DoesNotContain(labels, label => label != name && label.IsClipped);
    }
}
