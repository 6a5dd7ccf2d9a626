/*
 * Loads map_event.csv into a dictionary keyed by ClassId, where a lookup gives null for an unknown
 * id.
 */
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Game.Tables.Campaign;

/// <summary>The events placed on the sea maps.</summary>
public sealed class EventD : GameTable<EventD>
{
    public readonly Dictionary<int, EventTemplate> myConfigs = [];

    public override void Init()
    {
        // EventTemplate has fields of both enum types, so they are registered before its rows are
        // read.
        RegisterEnum<EventType>();
        RegisterEnum<TeamType>();
        ReadInto(myConfigs, "map_event.csv", row => row.ClassId);
    }

    public EventTemplate? GetEventTemplate(int id) => myConfigs.GetValueOrDefault(id);
}
