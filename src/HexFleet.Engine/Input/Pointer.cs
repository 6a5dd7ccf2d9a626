namespace HexFleet.Engine;

/// <summary>The mouse, or the first finger, as it is in this frame.</summary>
public static class Pointer
{
    /// <summary>In canvas units.</summary>
    public static Vector2 Position => PointerRouter.Current.Position;

    public static bool WasPressed => PointerRouter.Current.WasPressed;

    public static bool IsHeld => PointerRouter.Current.IsHeld;

    public static bool WasReleased => PointerRouter.Current.WasReleased;

    /// <summary>This frame's wheel notches over the map, positive away from the player. A widget in between takes them.</summary>
    public static float Wheel => PointerRouter.Current.Wheel;

    public static IReadOnlyList<Touch> Touches => PointerRouter.Current.Touches;

    /// <summary>The thing on the map that a press would go to.</summary>
    public static TouchArea? HoveredArea => PointerRouter.Current.HoveredArea.OrNull();

    public static bool IsOverWidget => Canvas.HitsAt(Position).Count > 0;

    /// <summary>Clicks a widget as if by hand. The real press under way, if any, then clicks nothing.</summary>
    public static void Click(Widget widget)
    {
        CancelClick();
        widget.RaiseClicked(new PointerEvent(Position));
    }

    /// <summary>The press under way will click nothing when it is released.</summary>
    public static void CancelClick() => PointerRouter.Current.CanClick = false;
}
