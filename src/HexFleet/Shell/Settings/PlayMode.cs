namespace HexFleet.Shell.Settings;

/// <summary>How much of the player's side the computer plays: nothing, the attacks, or everything.</summary>
public enum PlayMode
{
    Manual,
    HalfAuto,
    Auto,
    Count,
}
