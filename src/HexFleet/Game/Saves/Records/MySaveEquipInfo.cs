using HexFleet.Data.Binary;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;

namespace HexFleet.Game.Saves.Records;

/// <summary>A saved slot with its equipment.</summary>
public sealed class MySaveEquipInfo : SaveBasicData
{
    public MySavePropertyData mySavePropertyData = new();
    public int EquipNum;
    public int PosIndex;

    /// <summary>What the pieces weigh together, so that they still count on their ship while their row is missing.</summary>
    public int Weight;

    /// <summary>The ship the slot was saved from. It is not written to the file.</summary>
    public Role? role { get; private set; }

    /// <summary>The fitted pieces as one stack for the bag.</summary>
    public MySavePropertyData AsStack() => new() { ClassId = mySavePropertyData.ClassId, Amount = EquipNum };

    public override void Save(MySerializable ob)
    {
        var fitted = (EquipMent)ob;
        mySavePropertyData = SavePropertyEntity(fitted.Equip);
        (EquipNum, PosIndex, Weight, role) = (fitted.EquipNum, fitted.PosIndex, fitted.Weight, fitted.Owner);
    }

    public override void Read(MySerializable ob)
    {
        var fitted = (EquipMent)ob;
        fitted.Equip = ReadPropertyEntity<Equip>(mySavePropertyData) ?? new();
        (fitted.EquipNum, fitted.PosIndex) = (EquipNum, PosIndex);
    }
}
