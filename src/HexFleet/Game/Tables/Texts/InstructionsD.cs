namespace HexFleet.Game.Tables.Texts;

/// <summary>The help pages, grouped under their first headings.</summary>
public sealed class InstructionsD : GroupedTable<InstructionsD, InstructionsTemplate>
{
    public override void Init() => ReadGroups("Instruction.csv", page => (page.ID, page.AliasName));

    public InstructionsTemplate? GetInstructionsTemplate(int id) => myConfigs.GetValueOrDefault(id);

    public InstructionsTemplate? GetInstructionsTemplate(string aliasName) =>
        myAliasConfigs.GetValueOrDefault(aliasName);

    public List<List<int>> GetAllSameGroups() => mySameGroups;

    public List<int> GetSameGroup(int index) => mySameGroups[index];

    public string GetFirstHeadName(int index) => GetTemplateByFirstAndSecond(index, 0).Firsthead;

    /// <summary>The page at position <paramref name="second"/> of group <paramref name="first"/>.</summary>
    public InstructionsTemplate GetTemplateByFirstAndSecond(int first, int second) =>
        myConfigs[mySameGroups[first][second]];

    /// <returns>-1 when no page has that alias.</returns>
    public int GetGroupIndexByAliasName(string aliasName) =>
        mySameGroups.FindIndex(group => PositionOf(aliasName, group) >= 0);

    /// <returns>-1 when the group has no page of that alias.</returns>
    public int GetSecondHeadIndex(int firstHeadIndex, string aliasName) =>
        PositionOf(aliasName, mySameGroups[firstHeadIndex]);

    protected override string GroupOf(InstructionsTemplate row) => row.Firsthead;

    int PositionOf(string aliasName, List<int> group) => group.FindIndex(id => myConfigs[id].AliasName == aliasName);
}
