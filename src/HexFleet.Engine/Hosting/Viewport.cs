namespace HexFleet.Engine;

/// <summary>
/// The window as the game sees it. Screen positions are in canvas units, y down: the canvas is at least
/// <see cref="Reference"/> large, and grows along one axis to fill a window of another shape.
/// </summary>
public static class Viewport
{
    public static readonly Vector2 Reference = new(1280, 720);

    static readonly RunLocal<Vector2> pixelSize = new(() => Reference);

    /// <summary>Set by the host.</summary>
    public static Vector2 PixelSize
    {
        get => pixelSize.Value;
        set
        {
            var size = Vector2.Max(value, Vector2.One);
            if (size != pixelSize.Value)
                Redraw.RequestNew();
            pixelSize.Value = size;
        }
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(PixelSize.X / Reference.X, PixelSize.Y / Reference.Y);

    public static Vector2 Size => PixelSize / Scale;
}
