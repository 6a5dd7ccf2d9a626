namespace HexFleet.Shell.Gui;

public enum CanvasType
{
    /// <summary>Over everything else.</summary>
    Overlay,

    /// <summary>Just over the map, under the floating messages.</summary>
    Camera,
}
