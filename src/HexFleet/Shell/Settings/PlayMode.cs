namespace HexFleet.Shell;

/// <summary>How much of a battle the computer plays for the player: nothing, the attacks, or all.</summary>
public enum PlayMode
{
    Manual,
    HalfAuto,
    Auto,
    Count,
}
