namespace HexFleet.Game.Tables.Goods;

/// <summary>A row of item.csv. Class ids 1 to 7 are the resources.</summary>
public sealed class ItemTemplate : PropertyTemplate
{
    public int ApplyScript;
    public string Description = "";

    /// <summary>Text: where it is found.</summary>
    public string Access = "";

    /// <summary>Whether the store screen lists it.</summary>
    public bool ShowStore;
}
