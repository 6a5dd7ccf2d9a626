namespace HexFleet.Desktop;

/// <summary>How the window is opened. The game takes the defaults; the workbench varies them.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>False draws on the raster surface even where there is OpenGL.</summary>
    public bool UseOpenGl { get; init; } = true;

    /// <summary>Whether showing a frame waits for the display's refresh, which would hide what the frame cost.</summary>
    public bool WaitForDisplay { get; init; } = true;

    /// <summary>Where saves and settings go in place of the user's own folder.</summary>
    public string? WritablePath { get; init; }

    /// <summary>Makes the game's luck the same in every run.</summary>
    public int? Seed { get; init; }
}
