/*
 * Fills up the account once, then walks through four groups of screens: the fleets, a single ship,
 * the bag and the handbook. Enrich has to come first, since the groups pick their ships and gear
 * from what it leaves in the player's lists. Each group begins with Enter, which closes the open
 * screens, so it does not depend on where the group before it stopped. Changes to the account
 * itself, such as damage or a new name, do carry over.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Handbook;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Fleet.Ships;
using HexFleet.Screens.Fleet.Transfer;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Units.Combat;

namespace HexFleet.Dev;

/// <summary>The fleet and equipment screens, for an account well into the campaign.</summary>
public sealed class FleetShots : IShotSource
{
    const int Chapter = 6;

    public IEnumerable<string> Play(HeadlessGame game)
    {
        game.LogIn();
        Enrich(game.Player);
        foreach (string name in Fleets(game).Concat(Ship(game)).Concat(Bag(game)).Concat(Handbook(game)))
        {
            // Runs after the group has done its taps and before the caller takes the picture, so
            // the groups need no waits of their own.
            game.RunSeconds(0.3f);
            yield return name;
        }
    }

    static IEnumerable<string> Fleets(HeadlessGame game)
    {
        Enter<MyRoleInfo>(game).SetRoleInfo();
        yield return "fleet-status-escort";
        game.Tap("主力");
        yield return "fleet-status";
        (game.Player.MyEventId, game.Player.MyMainToHomeCost) = (1, 7);
        game.Tap("主力");
        game.Tap("全队维修");
        yield return "fleet-recall";
        game.Tap("确定");
        game.Gui.Close<SystemNotify>();
        game.Tap("编队");
        yield return "fleet-formation";
        game.Tap("sort");
        yield return "fleet-formation-sort";
        game.Tap("等级");
        game.Tap("筛选");
        yield return "fleet-formation-filter";
        game.Tap("改造");
        yield return "fleet-transfer";
        game.Tap(HeadlessGame.Widgets.OfType<MyRoleTransferItem>().First());
        yield return "fleet-transfer-ship";
        game.Tap("close");
        game.Tap("状态");
        // The whole stock is spent so that the repair below comes up short, and the same amount
        // goes back at the end, leaving the later groups with their steel.
        var steel = game.Player.GetPropertyAmount(Const.IRON_CLASS_ID);
        game.Player.CostItem(Const.IRON_CLASS_ID, steel, ItemCostSource.TOTAL);
        // Gives the repair something to mend, whatever the earlier repair and recall did.
        game.Player.myRoles[0].Hp /= 2;
        game.Tap("全队维修");
        yield return "fleet-shortage";
        // Closes the shortage box alone; the fleet screen beneath it stays.
        game.Gui.CloseAll(screen => screen is MessageBoxResource);
        game.Player.PlacePropertyToBaggage(
            PropertyD.Instance.CreatePropertyEntity<PropertyEntity>(Const.IRON_CLASS_ID, steel)!
        );
    }

    static IEnumerable<string> Ship(HeadlessGame game)
    {
        // The ship with the most facts to list fills the screen the most.
        var ship = game.Player.myRoles.MaxBy(ship => ShipFacts.InFull(ship).Count)!;
        Enter<MyRoleInfo>(game).SetRoleInfo();
        game.Gui.Open<MyRoleAttrib>().SetRoleAttrib(ship, view: false);
        ship.Hp /= 3;
        yield return "ship";
        game.Tap("slot0");
        yield return "ship-change-weapon";
        game.Tap("确定");
        // The slot is emptied first, so that the picture shows the choice for a slot with nothing
        // in it.
        game.Tap("slot4");
        game.Tap("卸下");
        yield return "ship-change-empty";
        game.Tap("确定");
        game.Tap("改名");
        game.Type("千烛群岛的顺风耳");
        yield return "ship-rename";
        game.Tap("确定");
        game.Tap("更换");
        yield return "ship-personality";
        game.Tap("close");
        game.Tap("close");
        // This ship is made on the spot from the handbook row with the most hit points and joins
        // none of the player's lists, as a ship that is only looked at.
        var onOffer = RoleDataD.Instance.GetAllHandBook().MaxBy(row => row.Hp)!;
        game.Gui.Open<MyRoleAttrib>().SetRoleAttrib(new Role(new RoleCreateInfo(onOffer.ClassID, 1, 0)), view: true);
        yield return "ship-view-only";
    }

    static IEnumerable<string> Bag(HeadlessGame game)
    {
        var bag = game.Player.myEquipList;
        Enter<MyEquip>(game).SetMyEquip();
        game.Tap("品质");
        yield return "equipment";
        // First throws if the bag has no purple weapon, so this relies on Enrich having put in
        // some of all equipment.
        game.Gui.Open<EquipRecycle>()
            .SetPropertyEntityInfo(bag.First(equip => equip is { IsWeapon: true, Quality: MyEquipQuality.PURPLE }));
        game.Tap("plus");
        yield return "equipment-recycle";
        game.Tap("close");
        game.Gui.Open<EquipSimpleInfo>().SetEquipInfo(bag.MaxBy(equip => equip.Airattack));
        yield return "equipment-weapon";
        // The piece with the most detail lines tests the room on the popup.
        game.Gui.Open<EquipSimpleInfo>()
            .SetEquipInfo(bag.MaxBy(equip => EquipLines.InDetail(equip.EquipTemplate).Count));
        yield return "equipment-gear";
    }

    static IEnumerable<string> Handbook(HeadlessGame game)
    {
        Enter<MyHandBook>(game).SetMyHandBook();
        // The place of the chapter's first ship in the handbook table serves as the cell number,
        // so the list has to show the ships in the table's order. Single also demands that just
        // one such list is on screen.
        HeadlessGame
            .Widgets.OfType<RecycledList>()
            .Single()
            .ScrollToCell(RoleDataD.Instance.GetAllHandBook().FindIndex(row => row.MainChapter == Chapter));
        yield return "handbook";
        game.Tap("筛选");
        yield return "handbook-filter";
        game.Tap("确定");
        game.Gui.Open<HandBookInfo>()
            .SetHandBookInfo(RoleDataD.Instance.GetAllHandBook().MaxBy(row => row.RoleDescription.Length)!.ClassID);
        yield return "handbook-page";
    }

    static T Enter<T>(HeadlessGame game)
        where T : BaseGui
    {
        game.Gui.CloseAll();
        return game.Gui.Open<T>();
    }

    /// <summary>Two battered, fitted fleets, half the ships of the chapters so far, and some of all equipment.</summary>
    static void Enrich(Player player)
    {
        var goods = PropertyD.Instance;
        // Equipment comes by the handful and all other goods by the thousand, enough to pay for
        // what the screens ask.
        foreach (var row in goods.myPropertyConfigs.Values)
            player.PlacePropertyToBaggage(
                goods.CreatePropertyEntity<PropertyEntity>(
                    row.ClassID,
                    row is EquipTemplate ? Rng.Range(1, 14) : Rng.Range(9000, 90000)
                )!
            );
        // The old ships are copied to the reserve before the two lists are cleared; the other way
        // round they would be lost.
        player.myBackupRoles.AddRange([.. player.myRoles, .. player.myGuardRoles]);
        player.myRoles.Clear();
        player.myGuardRoles.Clear();
        // The query is lazy and draws a random number for each row, so a second pass would choose
        // other ships. It is read just once, by the sort below.
        var classes = RoleDataD
            .Instance.GetAllHandBook()
            .Where(row => row.MainChapter <= Chapter && Rng.Range(0, 2) == 0);
        // The latest chapters come first, so the strongest ships are added before the others.
        // Levels grow by seven a chapter: from 42 up for chapter 6, from 7 up for chapter 1.
        foreach (var row in classes.OrderByDescending(row => row.MainChapter))
            player.AddRoleToBaggage(
                player.CreateRole(row.ClassID, row.MainChapter * 7 + Rng.Range(0, 12), Rng.Range(0, 600))
            );
        // The guard list was cleared above, so adding the ships must have put at least one in it
        // again, or the index throws.
        player.RoleActive(player.myGuardRoles[^1], RoleActiveType.Guard);
        // The longest name a rename allows, so that every card shows it can hold one.
        foreach (var ship in player.GetAllRoles())
            ship.Name = (ship.Name + "千烛群岛的顺风耳")[..ChangeName.LongestName];
        // The place counts on from the main fleet into the guard, and its parity decides below how
        // many slots are filled.
        foreach (var (place, ship) in player.myRoles.Concat(player.myGuardRoles).Index())
        {
            // Ships at odd places keep their last slot out of the loop, so that full and partly
            // empty ships both appear. Slots already filled are passed over, and a slot for which
            // nothing fits stays empty.
            for (int slot = 0; slot < Role.SlotCount - place % 2; slot++)
                if (
                    !ship.myEquipMents.ContainsKey(slot)
                    && player.GetEquipListByType(ship.equipTypes[slot]).FindLast(equip => ship.CanEquip(equip, slot))
                        is { } gear
                )
                    player.DoEquip(ship, gear, slot);
            // Draws above 100 are cut to 100, so a good part of the ships is unhurt: a draw of 45
            // on 200 hit points leaves 90, a draw of 120 leaves all 200.
            ship.Hp = ship.MaxHp * Math.Min(100, Rng.Range(30, 130)) / 100;
            ship.RemainderAmmo = ship.Ammo * Math.Min(100, Rng.Range(30, 130)) / 100;
        }
    }
}
