namespace HexFleet.Desktop;

/// <summary>Where one frame's time went.</summary>
/// <param name="Update">Input and the game's own work.</param>
/// <param name="Draw">Drawing, up to the moment the window has the picture.</param>
public readonly record struct FrameCost(TimeSpan Update, TimeSpan Draw)
{
    public TimeSpan Total => Update + Draw;
}
