namespace HexFleet.Dev;

/// <summary>Every script reads, can be found and reached, and names only ships that exist.</summary>
sealed class ScriptCheck : IContentCheck
{
    public void Check(ContentSet content, Problems problems)
    {
        var staged = content.Rows<BattleStageTemplate>().Select(stage => stage.Script).ToHashSet();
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
            }
        }

        var named = ScriptCatalog.All.SelectMany(script => script.Ships).Except(ScriptHulls.PlayersOwn);
        foreach (var ship in named.Select(id => content.Find<RoleTemplate>(id)).OfType<RoleTemplate>())
            problems.Require(
                ship is { Price: -1, HandBook: false },
                ship,
                "a script names it, so it cannot be ownable"
            );
    }

    static IEnumerable<string> Faults(ScriptFacts script, string fileName, HashSet<string> staged, ContentSet content)
    {
        if (ScriptFile.NameFor(script.Id) != fileName)
            yield return $"the game looks for it in {ScriptFile.NameFor(script.Id)}";
        if (script.Group != "test" && !staged.Contains(script.Id.ToString()))
            yield return "no stage runs it";
        foreach (var ship in script.Ships.Where(ship => !content.Has<RoleTemplate>(ship)))
            yield return $"ship {ship} has no row";
        if (script.Endings.Any(ending => ScriptFacts.CanHoldAtOpening(ending.When)))
            yield return "it can end its battle before the first move";
    }
}
