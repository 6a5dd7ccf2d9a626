using HexFleet.Game.Tables.Ships;

namespace HexFleet.Game.Tables.Campaign;

/// <summary>A row of map_event.csv: a place on a sea map.</summary>
public sealed class EventTemplate
{
    public int ClassId;
    public string Name = "";
    public EventType MyType;
    public string Icon = "";
    public string Script = "";

    /// <summary>The story row shown on arriving at a story event.</summary>
    public int Dialog;
    public string FinishedIcon = "";
    public int MainChapter;
    public int SubChapter;

    /// <summary>Which fleet may sortie to a battle event.</summary>
    public TeamType FleetType;

    public bool IsBattle => MyType is EventType.EventSmall or EventType.EventMiddle;
}
