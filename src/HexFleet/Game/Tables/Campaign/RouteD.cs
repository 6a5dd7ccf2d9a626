/*
 * Loads route.csv into a list in file order and an index by route id, both holding the same row
 * objects.
 */
namespace HexFleet.Game.Tables.Campaign;

/// <summary>The resource routes.</summary>
public sealed class RouteD : GameTable<RouteD>
{
    public readonly Dictionary<int, RouteTemplate> myConfigs = [];

    List<RouteTemplate> myAllRouteTemplate = [];

    public override void Init()
    {
        myAllRouteTemplate = ReadRows<RouteTemplate>("route.csv");
        // When an id repeats, the index keeps the later row.
        foreach (var route in myAllRouteTemplate)
            myConfigs[route.RouteID] = route;
    }

    public List<RouteTemplate> GetAllRouteTemplate() => myAllRouteTemplate;

    public RouteTemplate? GetRouteTemplate(int id) => myConfigs.GetValueOrDefault(id);
}
