namespace HexFleet.Game.Tables.Texts;

/// <summary>Story pages and the lines of conversations.</summary>
public sealed class DialogD : GameTable<DialogD>
{
    public readonly Dictionary<int, DialogTemplate> myDialogConfig = [];

    public override void Init() => PostDaemonInit();

    public void PostDaemonInit() => ReadUniqueInto(myDialogConfig, "story.csv", row => row.ClassId);

    public DialogTemplate? GetDialogTemplate(int id) => myDialogConfig.GetValueOrDefault(id);

    /// <summary>The answers of a line, which must exist.</summary>
    public List<string> GetDialogItems(int id) => [.. myDialogConfig[id].Action];
}
