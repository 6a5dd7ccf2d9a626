using HexFleet.Data.Binary;
using HexFleet.Data.Logging;

namespace HexFleet.Game.Saves.Records;

/// <summary>A saved stack.</summary>
public sealed class MySavePropertyData : SaveBasicData
{
    public int ClassId;
    public int Amount = 1;

    /// <summary>A negative amount, which no play gives, comes in as none.</summary>
    public override void Read(MySerializable ob)
    {
        if (Amount < 0)
        {
            LogUtils.Error("The saved stack of {0} holds {1}, which is read as 0.", ClassId, Amount);
            Amount = 0;
        }
        base.Read(ob);
    }
}
