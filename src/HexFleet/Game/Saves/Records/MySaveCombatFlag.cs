using HexFleet.Data.Binary;
using HexFleet.Data.Json;

namespace HexFleet.Game.Saves.Records;

/// <summary>The saved script flags of one main chapter.</summary>
public sealed class MySaveCombatFlag : SaveBasicData, IKeepsUnknownFields
{
    public int Chapter;
    public List<int> Flags = [];

    /// <summary>Kept through play beside the chapter's flags: see <see cref="KeptFields"/>. Not written as a field.</summary>
    public Dictionary<string, string> UnknownFields { get; } = [];

    public override void Save(MySerializable ob)
    {
        base.Save(ob);
        UnreadRecords.CopyFields(KeptFields.Of(ob), UnknownFields);
    }

    public override void Read(MySerializable ob)
    {
        base.Read(ob);
        UnreadRecords.CopyFields(UnknownFields, KeptFields.Of(ob));
    }
}
