namespace HexFleet.Engine;

/// <summary>
/// The work done ahead of need, so that a later frame does not wait for it. All of it is on as the game is played; a host
/// may leave some out, to learn what each is worth.
/// </summary>
[Flags]
public enum WorkAhead
{
    None = 0,

    /// <summary>The host compiles the game's code on a spare core.</summary>
    CompileCode = 1,

    /// <summary>The host parses every picture on worker threads while the window is still.</summary>
    ParsePictures = 2,

    /// <summary>The host runs <see cref="IdleWork"/> after a frame that drew nothing: the port loads its screens so.</summary>
    LoadScreens = 4,

    /// <summary>A screen loaded ahead is drawn once where nobody sees it (<see cref="App.DrawAhead"/>).</summary>
    DrawScreens = 8,

    /// <summary>A frame that may show something new is first drawn to gather its pictures, rasterised side by side.</summary>
    GatherPictures = 16,

    /// <summary>A battle's terrain is painted on other cores as soon as its map is built.</summary>
    PaintTerrain = 32,

    All = CompileCode | ParsePictures | LoadScreens | DrawScreens | GatherPictures | PaintTerrain,
}
