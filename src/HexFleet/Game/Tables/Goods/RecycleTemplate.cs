namespace HexFleet.Game;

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
}
