namespace HexFleet.Game.Goods;

/// <summary>Why something was gained. <see cref="TOTAL"/> is the sum that is reported beside every reason.</summary>
public enum ItemGainSource
{
    TOTAL,
    STORY,
    INSTANCE,
    RECYCLE,
    BUY,
    TRANSFER,
    ROUTE,
    WENJUAN,
    ACHIEVEMENT,
}
