using HexFleet.Game.Account;

namespace HexFleet.Game.Tables.Texts;

/// <summary>The steps of the newcomer's guide.</summary>
public sealed class GuideD : GroupedTable<GuideD, GuideTemplate>
{
    public override void Init()
    {
        RegisterEnum<GuideDirection>();
        ReadGroups("guide.csv", step => (step.ClassId, step.AliasName));
    }

    public GuideTemplate? GetGuideTemplate(int id) => myConfigs.GetValueOrDefault(id);

    public GuideTemplate? GetGuideTemplate(string aliasName) => myAliasConfigs.GetValueOrDefault(aliasName);

    /// <summary>Whether a step is due for the account. The alias must name a step.</summary>
    public bool TryGuide(string aliasName)
    {
        var id = myAliasConfigs[aliasName].ClassId;
        return Global.Player is { MyCreatedTime: not 0, NeedGuide: true } player && !player.IsCompletedGuide(id);
    }

    /// <summary>The last step of a group completes the whole group, so a lesson left halfway starts over.</summary>
    public void CompletedGuide(string aliasName)
    {
        var id = myAliasConfigs[aliasName].ClassId;
        var group = SameGroup(id);
        if (group is [.., var last] && last == id)
            group.ForEach(Global.Player.addCompletedGuide);
    }

    /// <summary>Makes a finished lesson due again: for one whose sequel counts on what it left behind.</summary>
    public void ReopenGuide(string aliasName)
    {
        var group = SameGroup(myAliasConfigs[aliasName].ClassId);
        Global.Player.completedGuide.RemoveAll(group.Contains);
    }

    protected override string GroupOf(GuideTemplate row) => row.Group;
}
