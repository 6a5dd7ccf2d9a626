namespace HexFleet.Game.Tables.Rewards;

/// <summary>A row of bonus.csv: one possible outcome of a reward pack.</summary>
public sealed class BonusTemplate
{
    public int Id;
    public string PackId = "";
    public BonusType Type;

    /// <summary>A class id or ship id; for the random kinds, an equipment type or ship type.</summary>
    public int Bonusid;
    public int Weight;

    /// <summary>The least amount; for a ship, the least level.</summary>
    public int Min;

    /// <summary>The upper bound, itself never drawn unless it equals <see cref="Min"/>.</summary>
    public int Max;
}
