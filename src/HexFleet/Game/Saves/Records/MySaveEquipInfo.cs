using HexFleet.Data.Binary;
using HexFleet.Data.Json;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;

namespace HexFleet.Game.Saves.Records;

/// <summary>A saved slot with its equipment.</summary>
public sealed class MySaveEquipInfo : SaveBasicData, IKeepsUnknownFields
{
    public MySavePropertyData mySavePropertyData = new();
    public int EquipNum;
    public int PosIndex;

    /// <summary>What the pieces weigh together, so that they still count on their ship while their row is missing.</summary>
    public int Weight;

    /// <summary>The ship the slot was saved from. It is not written to the file.</summary>
    public Role? role { get; private set; }

    /// <summary>Kept through play by the slot's <see cref="EquipMent.UnreadFields"/>. Not written as a field.</summary>
    public Dictionary<string, string> UnknownFields { get; } = [];

    /// <summary>The fitted pieces as one stack for the bag.</summary>
    public MySavePropertyData AsStack() => new() { ClassId = mySavePropertyData.ClassId, Amount = EquipNum };

    public override void Save(MySerializable ob)
    {
        var fitted = (EquipMent)ob;
        mySavePropertyData = SavePropertyEntity(fitted.Equip);
        (EquipNum, PosIndex, Weight, role) = (fitted.EquipNum, fitted.PosIndex, fitted.Weight, fitted.Owner);
        UnreadRecords.CopyFields(fitted.UnreadFields, UnknownFields);
    }

    public override void Read(MySerializable ob)
    {
        var fitted = (EquipMent)ob;
        fitted.Equip = ReadPropertyEntity<Equip>(mySavePropertyData) ?? new();
        (fitted.EquipNum, fitted.PosIndex) = (EquipNum, PosIndex);
        UnreadRecords.CopyFields(UnknownFields, fitted.UnreadFields);
    }
}
