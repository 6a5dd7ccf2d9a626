namespace HexFleet.Dev;

/// <summary>
/// Starts an account on tables that have lost one of its ships' rows and one of its stacks' rows, plays and saves, then
/// starts it again on the whole tables: every record of that ship class and that equipment must be back as it was,
/// and in its list.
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
            using (var game = new HeadlessGame(seed))
            {
                game.LogIn();
                (shipClass, stackClass) = (game.Player.myBackupRoles[^1].Id, game.Player.myEquipList[^1].ClassId);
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
                return new(
                    $"unknown_kept={before.Count} unknown_lost={lost.Count}",
                    lost.Count == 0 && before.Count > 0
                );
            }
        }
        finally
        {
            Directory.Delete(saves, recursive: true);
            Directory.Delete(content, recursive: true);
        }
    }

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
