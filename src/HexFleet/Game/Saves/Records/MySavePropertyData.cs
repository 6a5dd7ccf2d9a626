namespace HexFleet.Game;

/// <summary>A saved stack.</summary>
public sealed class MySavePropertyData : SaveBasicData
{
    public int ClassId;
    public int Amount = 1;
}
