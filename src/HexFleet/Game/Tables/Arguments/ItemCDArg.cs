namespace HexFleet.Game.Tables.Arguments;

/// <summary>How long an item, and the group it belongs to, rests after use.</summary>
public sealed class ItemCDArg
{
    public int GroupID;
    public float Cooldown;
    public float CommonCD;
}
