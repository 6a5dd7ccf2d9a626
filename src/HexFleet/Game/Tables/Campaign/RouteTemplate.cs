using HexFleet.Data.Json;

namespace HexFleet.Game.Tables.Campaign;

/// <summary>A row of route.csv: a route on which reserve ships earn over time.</summary>
public sealed class RouteTemplate
{
    public int RouteID;
    public string Name = "";
    public int SubChapter;

    /// <summary>With <see cref="SubChapter"/>, the chapter whose completion opens it; -1 when always open.</summary>
    public int MainChapter;
    public string Chapter = "";

    /// <summary>One or two of [ship type or -1 for any, class id paid, amount for each ship and minute].</summary>
    [NextParse(typeof(List<int>), NextParseType.List)]
    public List<List<int>> Resource = [];
}
