using HexFleet.Data.Binary;
using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Game.Goods;

namespace HexFleet.Game.Saves.Records;

/// <summary>A saved stack.</summary>
public sealed class MySavePropertyData : SaveBasicData, IKeepsUnknownFields
{
    public int ClassId;
    public int Amount = 1;

    /// <summary>Kept through play by the stack's <see cref="PropertyEntity.UnreadFields"/>. Not written as a field.</summary>
    public Dictionary<string, string> UnknownFields { get; } = [];

    /// <summary>The same stack in a record of its own, keys of a newer build and all.</summary>
    public MySavePropertyData Copy()
    {
        var copy = new MySavePropertyData { ClassId = ClassId, Amount = Amount };
        UnreadRecords.CopyFields(UnknownFields, copy.UnknownFields);
        return copy;
    }

    public override void Save(MySerializable ob)
    {
        base.Save(ob);
        if (ob is PropertyEntity stack)
            UnreadRecords.CopyFields(stack.UnreadFields, UnknownFields);
    }

    /// <summary>
    /// A negative amount, which no play gives, comes in as none: the account logged it with the save's other values
    /// read otherwise.
    /// </summary>
    public override void Read(MySerializable ob)
    {
        if (Amount < 0)
            Amount = 0;
        base.Read(ob);
        if (ob is PropertyEntity stack)
            UnreadRecords.CopyFields(UnknownFields, stack.UnreadFields);
    }
}
