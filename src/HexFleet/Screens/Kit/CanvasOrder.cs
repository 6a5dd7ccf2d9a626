namespace HexFleet.Screens.Kit;

/// <summary>The canvases, from the map upwards.</summary>
public static class CanvasOrder
{
    public const int ShipLabels = 0;
    public const int CameraScreens = 10;
    public const int OverlayScreens = 30;
}
