namespace HexFleet.Game.Goods;

/// <summary>Why something was spent. <see cref="TOTAL"/> is the sum that is reported beside every reason.</summary>
public enum ItemCostSource
{
    TOTAL,
    BUY,
    MOVE,
    SUPPLY,
    REPAIR,
    TRANSFER,
    CHANGENAME,
}
