namespace HexFleet.Game.Tables.Campaign;

/// <summary>A kind of sea-map event. <see cref="EventSmall"/> is a battle, <see cref="EventMiddle"/> the closing one.</summary>
public enum EventType
{
    EventHome,
    EventSupport,
    EventStory,
    EventSmall,
    EventMiddle,
}
