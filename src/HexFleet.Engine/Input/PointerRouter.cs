/*
 * Keeps the state of one pointer between input calls and turns it into events on widgets and map
 * areas. BeginFrame clears the one-frame flags, then Move, Press, TurnWheel and Release apply
 * input, and EndFrame refreshes hover and checks for a long press. Press fixes the targets that
 * later moves and the release report to, whatever lies under the pointer by then. Hit tests use
 * Position, so Move must come before Press. CanClick turns true at a press, and a drag or long
 * press withdraws it.
 */
namespace HexFleet.Engine;

/// <summary>Turns the pointer's movements into hovers, presses, clicks and drags of widgets and of things on the map.</summary>
sealed class PointerRouter
{
    const float DragDistance = 10;

    static readonly RunLocal<PointerRouter> current = new(() => new());

    List<Widget> hovered = [];
    TouchArea? hoveredArea;
    bool isPresent;

    Widget? pressed;
    TouchArea? pressedArea;
    List<Widget> dragTargets = [];
    Vector2 dragPoint;
    float pressTime;
    bool isDragging;

    public static PointerRouter Current => current.Value;

    public Vector2 Position { get; private set; }

    public bool WasPressed { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WasReleased { get; private set; }

    public TouchArea? HoveredArea => hoveredArea;

    public float Wheel { get; private set; }

    public bool CanClick { get; set; }

    public List<Touch> Touches { get; } = [];

    PointerEvent Event => new(Position, default, CanClick);

    public void BeginFrame()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        // Ended touches stay listed until the next frame begins, so per-frame readers can see them
        // once.
        Touches.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
    }

    public void EndFrame()
    {
        // Widgets and areas can move or vanish under a still pointer, so hover is refreshed
        // without any movement.
        RefreshHover();
        if (
            IsHeld
            && CanClick
            && pressed is { ActiveInHierarchy: true, TakesLongPress: true, IsHovered: true }
            && Clock.RealTime - pressTime >= pressed.LongPressSeconds
        )
        {
            // Cleared before the event, so the long press is raised once per press and the release
            // does not also click.
            CanClick = false;
            pressed.RaiseLongPressed();
        }
    }

    public void Track(Touch touch)
    {
        // A finger that begins and moves within one frame stays Began at its new position, so its
        // start is not lost.
        int index = Touches.FindIndex(known => known.Id == touch.Id);
        if (index < 0)
            Touches.Add(touch);
        else if (touch.Phase == TouchPhase.Moved && Touches[index].Phase == TouchPhase.Began)
            Touches[index] = touch with { Phase = TouchPhase.Began };
        else
            Touches[index] = touch;
    }

    public void Leave() => isPresent = false;

    public void Move(Vector2 position)
    {
        (Position, isPresent) = (position, true);
        if (!IsHeld)
            return;
        // Until a drag begins, dragPoint is still the press point. Pressed at x = 0, a move to 6
        // does nothing; a move to 12 begins the drag with a Delta of 12, and a further move to 15
        // gives 3. A pressed area alone also starts a drag, which only cancels its click.
        if (
            !isDragging
            && Vector2.Distance(position, dragPoint) >= DragDistance
            && (dragTargets.Count > 0 || pressedArea is not null)
        )
        {
            (isDragging, CanClick) = (true, false);
            EachDragTarget(target => target.RaiseDragBegan(Event));
        }
        if (!isDragging)
            return;
        var drag = Event with { Delta = position - dragPoint };
        dragPoint = position;
        EachDragTarget(target => target.RaiseDragged(drag));
    }

    public void Press()
    {
        if (IsHeld)
            return;
        RefreshHover();
        (WasPressed, IsHeld, CanClick, isDragging) = (true, true, true, false);
        (dragPoint, pressTime) = (Position, Clock.RealTime);
        // The list runs from the topmost widget outwards, so Find gives the innermost one that
        // takes presses.
        pressed = hovered.Find(widget => widget.TakesPress);
        pressedArea = hoveredArea;
        dragTargets = hovered.FindAll(widget => widget.TakesDrag);
        Focus.Set(pressed);
        pressed?.RaisePressed(Event);
        pressedArea?.RaisePressed();
    }

    public void Release()
    {
        if (!IsHeld)
            return;
        RefreshHover();
        (WasReleased, IsHeld) = (true, false);
        // The fields are emptied before any handler runs; the locals keep the targets for the
        // events below.
        var (widget, area) = (pressed, pressedArea);
        (pressed, pressedArea) = (null, null);
        widget?.RaiseReleased(Event);
        if (CanClick && widget is { IsHovered: true })
            widget.RaiseClicked(Event);
        // The release and click handlers above may have destroyed the area.
        if (CanClick && area.IsAlive() && area == hoveredArea)
            area.RaiseClicked();
        if (!isDragging)
            return;
        // The drop is raised before the drag's end, while the dragged widgets have yet to hear of
        // it.
        hovered.Find(target => target.TakesDrop)?.RaiseDropped(Event);
        EachDragTarget(target => target.RaiseDragEnded(Event));
    }

    public void TurnWheel(float notches)
    {
        RefreshHover();
        if (hovered.Count == 0)
            Wheel += notches;
        hovered.Find(widget => widget.TakesWheel)?.RaiseWheelTurned(notches);
    }

    void EachDragTarget(Action<Widget> notify)
    {
        foreach (var target in dragTargets)
            if (target.ActiveInHierarchy)
                notify(target);
    }

    /// <summary>Hovered are the topmost widget under the pointer and its ancestors, or else one thing on the map.</summary>
    void RefreshHover()
    {
        if (!isPresent && hovered.Count == 0 && hoveredArea is null)
            return;
        var (before, areaBefore) = (hovered, hoveredArea);
        hovered = [];
        for (
            var widget = isPresent ? Canvas.HitsAt(Position).FirstOrDefault() : null;
            widget is not null;
            widget = widget.Parent as Widget
        )
            hovered.Add(widget);
        // Any widget under the pointer hides the map from it.
        hoveredArea = isPresent && hovered.Count == 0 ? TouchArea.At(Position) : null;

        // Widgets that were left hear of it before the present ones are marked hovered.
        foreach (var widget in before)
            if (!hovered.Contains(widget))
                widget.SetHovered(false, Event);
        foreach (var widget in hovered)
            widget.SetHovered(true, Event);
        if (hoveredArea == areaBefore)
            return;
        areaBefore.OrNull()?.RaiseExited();
        hoveredArea?.RaiseEntered();
    }
}
