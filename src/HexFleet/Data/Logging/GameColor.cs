namespace HexFleet.Data.Logging;

/// <summary>The palette of colour tags.</summary>
public enum GameColor
{
    None = -1,
    White,
    Green,
    Blue,
    Purple,
    Gold,
    Red,
    Gray,
    Black,
    GrayBlack,
}
