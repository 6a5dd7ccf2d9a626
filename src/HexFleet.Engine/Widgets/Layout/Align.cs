namespace HexFleet.Engine;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Align
{
    /// <summary>Takes all the room; centred when its size is fixed.</summary>
    Fill,
    Start,
    Center,
    End,
}
