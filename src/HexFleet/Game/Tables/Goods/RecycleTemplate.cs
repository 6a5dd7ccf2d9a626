using HexFleet.Data;

namespace HexFleet.Game.Tables.Goods;

/// <summary>A row of recycle.csv: what recycling one piece returns.</summary>
public sealed class RecycleTemplate
{
    public int ClassId;
    public string Name = "";

    /// <summary>Money.</summary>
    public int Item1;

    /// <summary>Fuel.</summary>
    public int Item3;

    /// <summary>Ammunition.</summary>
    public int Item4;

    /// <summary>Steel.</summary>
    public int Item5;

    /// <summary>The resources that one piece returns, in the order they are paid.</summary>
    public IEnumerable<(int ClassId, int Amount)> Yields =>
        new (int ClassId, int Amount)[]
        {
            (Const.OIL_CLASS_ID, Item3),
            (Const.BOMB_CLASS_ID, Item4),
            (Const.IRON_CLASS_ID, Item5),
            (Const.MONEY_CLASS_ID, Item1),
        }.Where(yield => yield.Amount != 0);
}
