namespace HexFleet.Shell.Utilities;

/// <summary>The point of a rectangle that stays where it is while the rectangle is resized.</summary>
public enum SpriteAlignment
{
    Center,
    TopLeft,
    TopCenter,
    TopRight,
    LeftCenter,
    RightCenter,
    BottomLeft,
    BottomCenter,
    BottomRight,
    Custom,
}
