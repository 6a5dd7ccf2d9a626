namespace HexFleet.Game.Tables.Texts;

/// <summary>A table whose rows are found by id or by alias, and fall into groups by one of their texts.</summary>
public abstract class GroupedTable<TSelf, TRow> : GameTable<TSelf>
    where TSelf : GroupedTable<TSelf, TRow>, new()
    where TRow : class, new()
{
    public readonly Dictionary<int, TRow> myConfigs = [];
    public readonly Dictionary<string, TRow> myAliasConfigs = [];

    /// <summary>The ids of each group in file order; the groups in order of their first rows.</summary>
    protected readonly List<List<int>> mySameGroups = [];

    /// <summary>The stored group of a row, which must exist.</summary>
    public List<int> SameGroup(int id)
    {
        var name = GroupOf(myConfigs[id]);
        return mySameGroups.Find(group => GroupOf(myConfigs[group[0]]) == name) ?? [];
    }

    protected abstract string GroupOf(TRow row);

    protected void ReadGroups(string file, Func<TRow, (int Id, string Alias)> keys)
    {
        foreach (var row in ReadRows<TRow>(file))
        {
            var (id, alias) = keys(row);
            myConfigs[id] = myAliasConfigs[alias] = row;
            var group = SameGroup(id);
            if (group.Count == 0)
                mySameGroups.Add(group);
            group.Add(id);
        }
    }
}
