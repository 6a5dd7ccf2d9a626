/*
 * Checks the starting kit, the client settings, the word list and one support row, which are read
 * from the content as text. Read parses the two JSON files and reports a null result itself, so
 * the caller skips the rules for that file. CheckKit turns the kit's ids into rows and tests
 * whether the first steps of play are possible with them. CheckSupport follows the support row to
 * its weapon, effect and button. Problems carry a file name and a written row label, because there
 * is no typed row to take them from.
 */
namespace HexFleet.Dev;

/// <summary>The files that are no typed tables: starting kit, client settings, support row and word list.</summary>
sealed class StartUpCheck : IContentCheck
{
    const string KitFile = "player_start_json.txt";
    const string SettingsFile = "setting_client_json.txt";
    const string SupportFile = "role_support.csv";
    const string WordFile = "string_forbidden.txt";
    const string SupportRow = "101";
    const int LeastShips = 7;
    const int LeastSupportHitRate = 500;

    public void Check(ContentSet content, Problems problems)
    {
        if (Read<PlayerStartInfoData>(KitFile, content, problems) is { } kit)
            CheckKit(kit, content, problems);
        // Null is among the accepted cases because Read has already reported it.
        if (
            Read<ClientSetting>(SettingsFile, content, problems)
            is not (null or { TutorialLimit: >= 1, EctypeLimit: >= 1, Tutorial: "yes" })
        )
            problems.Add(SettingsFile, "settings", "both daily limits must be at least 1, and Tutorial \"yes\"");
        CheckSupport(content, problems);
        // Lines that start with # may hold commas; on any other line a comma is reported, with
        // line numbers counted from 1.
        foreach (var (index, line) in content.Text(WordFile).Split('\n').Index())
            if (!line.StartsWith('#') && line.Contains(','))
                problems.Add(WordFile, $"line {index + 1}", "one word a line");
    }

    static T? Read<T>(string file, ContentSet content, Problems problems)
        where T : class
    {
        var record = JsonBaseImport.JsonFrom<T>(content.Text(file));
        if (record is null)
            problems.Add(file, "all of it", "is missing or cannot be read");
        return record;
    }

    // The newcomer's guide walks through fitting, forming a fleet and a route, and the kit must allow each.
    static void CheckKit(PlayerStartInfoData kit, ContentSet content, Problems problems)
    {
        // Ships reports each id that is not an ownable ship and leaves out those without a row, so
        // the rules below work on real rows only.
        var (fleets, reserve) = (Ships(kit.player_team), Ships(kit.player_backupTeam));
        // Goods without a row stay in the list as null, which is what the rule on missing rows
        // looks for.
        var bag = kit.equipList.Select(stack => content.Find<EquipTemplate>(stack.ClassId)).ToList();
        // Only the first route counts. The first number of each of its entries is compared with
        // the Rtype of the reserve ships.
        var routeTypes = content
            .Rows<RouteTemplate>()
            .Take(1)
            .SelectMany(route => route.Resource)
            .Select(entry => entry[0]);

        Require(fleets.Count + reserve.Count >= LeastShips, $"fewer than {LeastShips} ships");
        Require(
            !bag.Contains(null) && kit.itemList.All(stack => content.Has<ItemTemplate>(stack.ClassId)),
            "some goods have no row"
        );
        // Find takes the first escort in the order of player_team, and later ones do not count.
        // One of her slots must be empty, with id 0, and the bag must hold a piece of that slot's
        // type with Hp above 0. Without any escort the result is null, which also fails.
        Require(
            fleets
                .Find(Escorts)
                ?.EquipGroup.Any(slot =>
                    slot[1] == 0 && bag.Any(equip => equip is { Hp: > 0 } && equip.Etype == slot[0])
                ) == true,
            "the bag holds nothing that adds hit points in an empty slot of the first escort ship"
        );
        // The two roles need two different reserve ships; one that suits both does not pass alone.
        // The second may itself be an escort.
        Require(
            reserve
                .Where(Escorts)
                .Any(escort => reserve.Any(other => other != escort && routeTypes.Contains(other.Rtype))),
            "the reserve needs a ship for the escort fleet, and another for the first route"
        );

        bool Escorts(RoleTemplate ship) => content.Find<RoleTypeTemplate>(ship.Rtype)?.MyTeamtype != TeamType.Main;

        List<RoleTemplate> Ships(int[] ids)
        {
            foreach (var id in ids)
                Require(content.Find<RoleTemplate>(id) is { HandBook: true }, $"{id} is no ownable ship");
            return [.. ids.Select(id => content.Find<RoleTemplate>(id)).OfType<RoleTemplate>()];
        }

        void Require(bool kept, string reason)
        {
            if (!kept)
                problems.Add(KitFile, "kit", reason);
        }
    }

    static void CheckSupport(ContentSet content, Problems problems)
    {
        var row = CSVTable.CreateTable(SupportFile, content.Text(SupportFile))?[SupportRow];
        var weapon = content.Find<EquipTemplate>(Number("eid"));
        // Goes from the row's eid to the weapon, and from its Etype to the range. Where no
        // equipment type is found the reach is 0, which fails the rule below.
        var reach = content.Find<EquipTypeTemplate>(weapon?.Etype ?? 0)?.Range_max ?? 0;
        if (reach < 2 || Number("enum") < 1 || Number("hitrate") < LeastSupportHitRate)
            problems.Add(
                SupportFile,
                $"row {SupportRow}",
                $"needs a weapon of range 2 or more, and a hit rate from {LeastSupportHitRate}"
            );
        // Only a null cell skips this test; an empty name is looked up like any other.
        if (row?["cast_effect"] is { } effect && !EffectTemplates.Names.Contains(effect))
            problems.Add(SupportFile, $"row {SupportRow}", $"there is no effect {effect}");
        if (row?["icon"] is { } icon && !content.HasFile($"sprite/skill/button_{icon}.svg"))
            problems.Add(SupportFile, $"row {SupportRow}", $"sprite/skill/button_{icon}.svg is missing");

        // A missing row, an empty cell or a text that is no whole number gives 0, so all of these
        // fail the lower limits above instead of throwing.
        int Number(string column) => int.TryParse(row?[column], out var number) ? number : 0;
    }
}
