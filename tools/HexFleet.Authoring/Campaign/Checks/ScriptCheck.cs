using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Scripts.Syntax;

namespace HexFleet.Authoring;

/// <summary>
/// Every script reads, can be found and reached, and names only ships that exist, each by the one id that she has in every
/// battle she is in.
/// </summary>
sealed class ScriptCheck : IContentCheck
{
    public void Check(ContentSet content, Problems problems)
    {
        var staged = content.Rows<BattleStageTemplate>().Select(stage => stage.Script).ToHashSet();
        HashSet<int> watched = [];
        foreach (var name in ScriptCatalog.Files.Keys)
        {
            var path = $"{ScriptFile.Folder}/{name}";
            var file = ScriptParser.Parse(name, content.Text(path));
            foreach (var error in file.Errors)
                problems.Add(path, $"line {error.Line}", error.Reason);
            foreach (var script in file.Scripts.Select(script => new ScriptFacts(script)))
            {
                foreach (var reason in Faults(script, name, staged, content))
                    problems.Add(path, $"script {script.Id}", reason);
                watched.UnionWith(script.Ships);
            }
        }
        CheckOneIdEach(content, watched, problems);

        var named = ScriptCatalog.All.SelectMany(script => script.Ships).Except(ScriptHulls.PlayersOwn);
        foreach (var ship in named.Select(id => content.Find<RoleTemplate>(id)).OfType<RoleTemplate>())
            problems.Require(
                ship is { Price: -1, HandBook: false },
                ship,
                "a script names it, so it cannot be ownable"
            );
    }

    /// <summary>
    /// A ship of the story is one row wherever she sails: a copy of her under another id, bearing her name and flag, would
    /// let one battle hold her apart from the others that bring her.
    /// </summary>
    static void CheckOneIdEach(ContentSet content, HashSet<int> watched, Problems problems)
    {
        var scriptRows = content.Rows<RoleTemplate>().Where(row => row.Price == -1).ToList();
        var byName = scriptRows.ToLookup(row => (row.Name, row.Nation));
        foreach (var row in scriptRows.Where(row => watched.Contains(row.ClassID)))
        {
            var twins = byName[(row.Name, row.Nation)].Where(other => other.ClassID != row.ClassID);
            foreach (var twin in twins.Where(twin => twin.ClassID < row.ClassID || !watched.Contains(twin.ClassID)))
                problems.Require(
                    false,
                    row,
                    $"a script names it, and row {twin.ClassID} bears her name and flag: one ship has one id in every battle"
                );
        }
    }

    static IEnumerable<string> Faults(ScriptFacts script, string fileName, HashSet<string> staged, ContentSet content)
    {
        if (ScriptFile.NameFor(script.Id) != fileName)
            yield return $"the game looks for it in {ScriptFile.NameFor(script.Id)}";
        if (script.Group != "test" && !staged.Contains(script.Id.ToString()))
            yield return "no stage runs it";
        foreach (var ship in script.Ships.Where(ship => !content.Has<RoleTemplate>(ship)))
            yield return $"ship {ship} has no row";
        // The ids from here up are the ships that one battle adds of its own, which no other battle knows.
        foreach (var ship in script.Ships.Where(ship => ship >= StageShip.FirstExtra))
            yield return $"ship {ship} is numbered as battle {ship / StageShip.IdsPerStage}'s own: a script names only the ships of the story";
        if (script.Endings.Any(ending => ScriptFacts.CanHoldAtOpening(ending.When)))
            yield return "it can end its battle before the first move";
    }
}
