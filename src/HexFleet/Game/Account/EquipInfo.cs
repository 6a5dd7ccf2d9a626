namespace HexFleet.Game.Account;

/// <summary>A stack of equipment in the starting kit.</summary>
public sealed class EquipInfo
{
    public int ClassId;
    public int Count;
}
