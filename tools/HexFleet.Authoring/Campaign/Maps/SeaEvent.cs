namespace HexFleet.Dev;

/// <summary>A place on a sea map.</summary>
/// <param name="After">The event that must be completed before this one shows; none for the home.</param>
/// <param name="OnTheWay">Whether the fleet has to pass it; the others lie off to the side.</param>
public sealed record SeaEvent(int Id, EventType Type, PlaceProse Prose, int? After, bool OnTheWay, int Dialog = 0)
{
    public bool IsBattle => Type is EventType.EventSmall or EventType.EventMiddle;
}
