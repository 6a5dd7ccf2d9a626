namespace HexFleet.Game.Tables.Texts;

/// <summary>A row of EnumString.csv: how a personality is named and explained.</summary>
public sealed class EnumStringTemplate
{
    public int ClassID;

    /// <summary>The enum's name; only "AiStrategyType" rows are kept.</summary>
    public string EnumType = "";

    /// <summary>The member, by name or number.</summary>
    public string Enum = "";
    public string EnumName = "";
    public string EnumExplain = "";
}
