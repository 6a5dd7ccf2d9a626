namespace HexFleet.Game;

/// <summary>A saved slot with its equipment.</summary>
public sealed class MySaveEquipInfo : SaveBasicData
{
    public MySavePropertyData mySavePropertyData = new();
    public int EquipNum;
    public int PosIndex;

    /// <summary>The ship the slot was saved from. It is not written to the file.</summary>
    public Role? role { get; private set; }

    /// <summary>The fitted pieces as one stack for the bag.</summary>
    public MySavePropertyData AsStack() => new() { ClassId = mySavePropertyData.ClassId, Amount = EquipNum };

    public override void Save(MySerializable ob)
    {
        var fitted = (EquipMent)ob;
        mySavePropertyData = SavePropertyEntity(fitted.Equip);
        (EquipNum, PosIndex, role) = (fitted.EquipNum, fitted.PosIndex, fitted.Owner);
    }

    public override void Read(MySerializable ob)
    {
        var fitted = (EquipMent)ob;
        fitted.Equip = ReadPropertyEntity<Equip>(mySavePropertyData) ?? new();
        (fitted.EquipNum, fitted.PosIndex) = (EquipNum, PosIndex);
    }
}
