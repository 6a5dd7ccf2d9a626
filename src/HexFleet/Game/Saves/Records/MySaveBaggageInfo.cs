namespace HexFleet.Game.Saves.Records;

/// <summary>A saved page of a bag with limited room.</summary>
public sealed class MySaveBaggageInfo : SaveBasicData
{
    public BaggagePage page;
    public int capacity;
    public int maxCapacity;
    public List<MySavePropertyData> SaveItemList = [];
}
