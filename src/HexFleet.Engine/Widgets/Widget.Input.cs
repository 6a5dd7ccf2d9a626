namespace HexFleet.Engine;

// A press goes to the nearest widget, from the topmost hit upwards, that listens for it. A drag goes to all of those
// that listen, so a card inside a list need not pass it on.
partial class Widget
{
    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    /// <summary>Held for <see cref="LongPressSeconds"/> without a drag; no click follows.</summary>
    public event Action? LongPressed;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    public event Action<PointerEvent>? Dropped;

    public event Action<float>? WheelTurned;

    public event Action? FocusGained;

    /// <summary>Every frame while the widget has the focus.</summary>
    public event Action? FocusHeld;

    public event Action? FocusLost;

    public float LongPressSeconds { get; set; } = 0.5f;

    /// <summary>Lets the pointer through this widget and everything inside it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether the pointer hits this widget. Left unset, it does when the widget has a background or listens.</summary>
    public bool? BlocksPointer { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool TakesPress => (Pressed ?? Released ?? Clicked) is not null || TakesLongPress;

    internal bool TakesLongPress => LongPressed is not null;

    internal bool TakesDrag => (DragBegan ?? Dragged) is not null;

    internal bool TakesDrop => Dropped is not null;

    internal bool TakesWheel => WheelTurned is not null;

    /// <summary>Adds the widgets under a point of the parent's space, topmost first.</summary>
    internal void CollectHits(Vector2 point, List<Widget> hits)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return;
        point = Vector2.Transform(point, inverse);
        bool inside = Area.Contains(point);
        if (ClipsChildren && !inside)
            return;
        for (int i = Children.Count - 1; i >= 0; i--)
            if (Children[i] is Widget { ActiveSelf: true } child)
                child.CollectHits(point, hits);
        if (inside && (BlocksPointer ?? (Background is not null || TakesPress || TakesDrag)))
            hits.Add(this);
    }

    internal void SetHovered(bool hovered, PointerEvent pointer)
    {
        if (hovered == IsHovered)
            return;
        IsHovered = hovered;
        (hovered ? Entered : Exited)?.Invoke(pointer);
    }

    internal void RaisePressed(PointerEvent pointer)
    {
        IsPressed = true;
        Pressed?.Invoke(pointer);
    }

    internal void RaiseReleased(PointerEvent pointer)
    {
        IsPressed = false;
        if (ActiveInHierarchy)
            Released?.Invoke(pointer);
    }

    internal void RaiseClicked(PointerEvent pointer)
    {
        if (ActiveInHierarchy)
            Clicked?.Invoke(pointer);
    }

    internal void RaiseLongPressed() => LongPressed?.Invoke();

    internal void RaiseDragBegan(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    internal void RaiseDragged(PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal void RaiseDragEnded(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    internal void RaiseDropped(PointerEvent pointer) => Dropped?.Invoke(pointer);

    internal void RaiseWheelTurned(float notches) => WheelTurned?.Invoke(notches);

    internal void RaiseFocusGained() => FocusGained?.Invoke();

    internal void RaiseFocusHeld() => FocusHeld?.Invoke();

    internal void RaiseFocusLost() => FocusLost?.Invoke();
}
