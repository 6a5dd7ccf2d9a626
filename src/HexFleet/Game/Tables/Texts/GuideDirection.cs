namespace HexFleet.Game.Tables.Texts;

/// <summary>Where the guide's bubble stands beside its target.</summary>
public enum GuideDirection
{
    None,
    UpLeft,
    UpRight,
    DownLeft,
    DownRight,
    Up,
    Down,
    Left,
    Right,
}
