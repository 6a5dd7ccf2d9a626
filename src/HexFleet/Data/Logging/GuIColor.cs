namespace HexFleet.Data.Logging;

/// <summary>Colour words. Lower case because the member names go into colour tags as they are.</summary>
public enum GuIColor
{
    black,
    blue,
    green,
    yellow,
    purple,
    darkblue,
    silver,
    white,
    red,
    lime,
    grey,
}
