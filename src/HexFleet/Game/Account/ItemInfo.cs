namespace HexFleet.Game.Account;

/// <summary>A stack of items in the starting kit.</summary>
public sealed class ItemInfo
{
    public int ClassId;
    public int Count;
}
