using HexFleet.Data.Json;
using HexFleet.Game.Account;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Ships;
using HexFleet.Harness;
using HexFleet.Screens.Fleet.Fleets;

namespace HexFleet.Dev;

/// <summary>
/// Starts an account on tables that have lost one of its ships' rows and the row of equipment fitted on another ship,
/// plays and saves, then starts it again on the whole tables: every record of that ship class and that equipment must
/// be back as it was, and in its list, and the ship that held the equipment must have its hit points, ammunition and
/// load as they were.
/// </summary>
static class UnknownRows
{
    const string ShipTable = "role.csv";
    const string EquipmentTable = "equip.csv";

    public static Outcome Run(int seed)
    {
        var saves = Directory.CreateTempSubdirectory("hexfleet-unknown-saves-").FullName;
        var content = Directory.CreateTempSubdirectory("hexfleet-unknown-content-").FullName;
        try
        {
            int shipClass,
                stackClass;
            List<string> before;
            Role holder;
            string wholeBefore;
            using (var game = new HeadlessGame(seed))
            {
                game.LogIn();
                shipClass = game.Player.myBackupRoles[^1].Id;
                (holder, stackClass) = FitOne(game.Player);
                wholeBefore = Whole(holder);
                MyGameSaveD.Instance.SaveAllData();
                before = Records(game.Player, shipClass, stackClass);
                game.ExportAccount(saves);
            }

            LinkContent(Repository.Content, content);
            WithoutRow(content, ShipTable, shipClass);
            WithoutRow(content, EquipmentTable, stackClass);
            using (var game = new HeadlessGame(seed, content))
            {
                game.ImportAccount(saves);
                PlayAndSave(game);
                game.Errors.Clear();
                Directory.Delete(saves, recursive: true);
                game.ExportAccount(saves);
            }

            using (var game = new HeadlessGame(seed))
            {
                game.ImportAccount(saves);
                var after = Records(game.Player, shipClass, stackClass);
                var lost = before.Except(after).ToList();
                foreach (var record in lost)
                    Console.WriteLine($"error: {record} did not come back with its row");
                var returned = game.Player.GetAllRoles().Find(ship => (ship.Id, ship.Name) == (holder.Id, holder.Name));
                var wholeAfter = returned is null ? "gone" : Whole(returned);
                var isWhole = wholeAfter == wholeBefore;
                if (!isWhole)
                    Console.WriteLine(
                        $"error: the ship that held the fitting left as {wholeBefore}, came back {wholeAfter}"
                    );
                return new(
                    $"unknown_kept={before.Count} unknown_lost={lost.Count} kept_ship_whole={(isWhole ? "yes" : "no")}",
                    lost.Count == 0 && before.Count > 0 && isWhole
                );
            }
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
            Directory.Delete(content, recursive: true);
        }
    }

    /// <summary>
    /// Starts the account again on tables that have lost the row of equipment fitted on a ship filled up, hurts her
    /// and empties her magazine as a battle would, and saves: she must come back with what she left with, once on those
    /// tables and once on the whole ones, and not with what the fitting adds on top.
    /// </summary>
    public static Outcome RunHurt(int seed)
    {
        const int Hurt = 7;
        const int Left = 1;
        var saves = Directory.CreateTempSubdirectory("hexfleet-hurt-saves-").FullName;
        var content = Directory.CreateTempSubdirectory("hexfleet-hurt-content-").FullName;
        try
        {
            (int Id, string Name) holder;
            int stackClass;
            using (var game = new HeadlessGame(seed))
            {
                game.LogIn();
                (var ship, stackClass) = FitOne(game.Player);
                holder = (ship.Id, ship.Name);
                MyGameSaveD.Instance.SaveAllData();
                game.ExportAccount(saves);
            }

            LinkContent(Repository.Content, content);
            WithoutRow(content, EquipmentTable, stackClass);
            string onLostRow;
            using (var game = new HeadlessGame(seed, content))
            {
                game.ImportAccount(saves);
                var ship = Find(game, holder)!;
                (ship.Hp, ship.RemainderAmmo) = (Hurt, Left);
                MyGameSaveD.Instance.SaveAllData();
                game.Restart();
                game.LogIn();
                onLostRow = Condition(Find(game, holder));
                game.Errors.Clear();
                Directory.Delete(saves, recursive: true);
                game.ExportAccount(saves);
            }

            using (var game = new HeadlessGame(seed))
            {
                game.ImportAccount(saves);
                var back = Condition(Find(game, holder));
                var left = Condition(Hurt, Left);
                var isHonest = onLostRow == left && back == left;
                if (!isHonest)
                    Console.WriteLine(
                        $"error: a ship left with {left} came back with {onLostRow} while her fitting's row was missing, {back} with it"
                    );
                return new($"held_hp_honest={(isHonest ? "yes" : "no")}", isHonest);
            }
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
            Directory.Delete(content, recursive: true);
        }
    }

    static Role? Find(HeadlessGame game, (int Id, string Name) ship) =>
        game.Player.GetAllRoles().Find(role => (role.Id, role.Name) == ship);

    static string Condition(Role? ship) => ship is null ? "gone" : Condition(ship.Hp, ship.RemainderAmmo);

    static string Condition(int hp, int ammo) => $"hp {hp} ammo {ammo}";

    /// <summary>Forms a fleet, which closes a screen and so saves, then saves once more on the way out.</summary>
    static void PlayAndSave(HeadlessGame game)
    {
        game.Gui.CloseAll();
        game.Gui.Open<MyRoleFormation>().SetRoleInFormation();
        if (game.Player.myBackupRoles.FirstOrDefault() is { } ship)
            game.Player.RoleActive(ship, RoleActiveType.Guard);
        game.Tap("返回");
        game.RunSeconds(1);
        MyGameSaveD.Instance.SaveAllData();
    }

    /// <summary>
    /// Fits the bag's equipment that adds the most hit points or ammunition onto a ship of the main fleet, and fills
    /// that ship up, as a repair and resupply would: a fitting whose row goes missing must take none of that away.
    /// </summary>
    static (Role Ship, int ClassId) FitOne(Player player)
    {
        var fits =
            from stack in player.myEquipList.OrderByDescending(stack => stack.Hp + stack.Ammo)
            where stack.Hp + stack.Ammo > 0
            from ship in player.myRoles
            from slot in Enumerable.Range(0, ship.equipTypes.Count)
            where !ship.myEquipMents.ContainsKey(slot) && ship.CanEquip(stack, slot)
            select (Ship: ship, Stack: stack, Slot: slot);
        var (holder, equip, index) = fits.First();
        var classId = equip.ClassId;
        player.DoEquip(holder, equip, index);
        (holder.Hp, holder.RemainderAmmo) = (holder.MaxHp, holder.Ammo);
        return (holder, classId);
    }

    /// <summary>What a ship holds: hit points, ammunition, load and what fills each slot.</summary>
    static string Whole(Role ship) =>
        $"{ship.Name} hp {ship.Hp}/{ship.MaxHp} ammo {ship.RemainderAmmo}/{ship.Ammo} "
        + $"load {ship.FittedEquipment.Sum(slot => slot.Weight)}/{ship.Load} "
        + string.Join(
            ' ',
            ship.FittedEquipment.Select(slot => $"{slot.PosIndex}:{slot.Equip.ClassId}×{slot.EquipNum}")
        );

    /// <summary>Each saved record of the ship class or the equipment, with the list that holds it.</summary>
    static List<string> Records(Player player, int shipClass, int stackClass)
    {
        var account = MyGameSaveD.Instance.Save<MySavePlayer>(player);
        (string List, List<MySaveCharacter> Ships)[] fleets =
        [
            ("main", account.myRolesInfo),
            ("escort", account.myGuardRolesInfo),
            ("reserve", account.myBackupRolesInfo),
            ("route", account.myRouteInfo),
        ];
        (string List, List<MySavePropertyData> Stacks)[] bags =
        [
            ("equipment", account.myEquipInfo),
            ("items", account.myItemInfo),
        ];
        return
        [
            .. from fleet in fleets
            from ship in fleet.Ships
            where ship.Id == shipClass
            select $"{fleet.List} ship: {JsonUtils.ToJson(ship)}",
            .. from fleet in fleets
            from ship in fleet.Ships
            from slot in ship.myEquipMentsKeys.Zip(ship.myEquipInfoSaves)
            where slot.Second.mySavePropertyData.ClassId == stackClass
            select $"ship {ship.Name}, slot {slot.First}: {JsonUtils.ToJson(slot.Second)}",
            .. from bag in bags
            from stack in bag.Stacks
            where stack.ClassId == stackClass
            select $"{bag.List} stack: {JsonUtils.ToJson(stack)}",
        ];
    }

    static void WithoutRow(string content, string table, int classId)
    {
        var path = Path.Combine(content, table);
        var rows = File.ReadAllLines(path).Where(line => !line.StartsWith($"{classId},", StringComparison.Ordinal));
        File.Delete(path);
        File.WriteAllLines(path, rows);
    }

    /// <summary>A content folder of links, so that two tables can be replaced without copying the rest.</summary>
    static void LinkContent(string from, string to)
    {
        foreach (var entry in Directory.GetFileSystemEntries(from))
            File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(entry)), entry);
    }
}
