namespace HexFleet.Game.Saves.Records;

/// <summary>A saved stack.</summary>
public sealed class MySavePropertyData : SaveBasicData
{
    public int ClassId;
    public int Amount = 1;
}
