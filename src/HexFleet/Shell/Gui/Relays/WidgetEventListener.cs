/*
 * Screens bind handlers here instead of to the widget itself, so one handler can serve several
 * widgets and tell them apart by its argument. Get finds or attaches the listener, Created hooks
 * the On methods to the widget's pointer, drag and focus events, and those methods raise the
 * matching MyOn events. A press clears the running drag sum and each drag step adds to it.
 */
namespace HexFleet.Shell.Gui.Relays;

/// <summary>Turns what the pointer does to a widget into callbacks that name the widget, for a screen to bind.</summary>
public sealed class WidgetEventListener : Component
{
    public delegate void VoidDelegate(Widget go);

    public delegate void BoolDelegate(Widget go, bool state, PointerEvent pointer);

    public delegate void VectorDelegate(Widget go, PointerEvent pointer);

    public event VoidDelegate? MyOnClick,
        MyOnDown,
        MyOnEnter,
        MyOnExit,
        MyOnUp,
        MyOnSelect,
        MyOnDeselect,
        MyOnUpdateSelect;

    public event BoolDelegate? MyOnPress;

    public event VectorDelegate? MyOnDrag,
        MyOnBeginDrag,
        MyOnClickExt,
        MyOnEndDrag,
        MyOnDrop;

    public float ClickThreshold { get; set; } = 900;

    /// <summary>The pointer's movement, summed over the present drag.</summary>
    public Vector2 myDragDelta { get; private set; }

    public bool myIn => Widget.IsHovered;

    /// <summary>
    /// The cast throws on a node that is not a widget, so the listener belongs only on widgets.
    /// </summary>
    Widget Widget => (Widget)Node;

    public static WidgetEventListener Get(Widget go) => go.GetOrAttach<WidgetEventListener>();

    public void OnPointerEnter(PointerEvent pointer) => MyOnEnter?.Invoke(Widget);

    public void OnPointerExit(PointerEvent pointer) => MyOnExit?.Invoke(Widget);

    public void OnPointerDown(PointerEvent pointer)
    {
        // Cleared on the press and not when a drag ends, so handlers of MyOnEndDrag can still read
        // the whole sum.
        myDragDelta = Vector2.Zero;
        MyOnDown?.Invoke(Widget);
        MyOnPress?.Invoke(Widget, true, pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        MyOnUp?.Invoke(Widget);
        MyOnPress?.Invoke(Widget, false, pointer);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        MyOnClick?.Invoke(Widget);
        MyOnClickExt?.Invoke(Widget, pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => MyOnBeginDrag?.Invoke(Widget, pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Handlers run before the sum grows: with moves of 3 and then 4 along one axis, the second
        // call reads 3, and the sum is 7 only afterwards.
        MyOnDrag?.Invoke(Widget, pointer);
        myDragDelta += pointer.Delta;
    }

    public void OnEndDrag(PointerEvent pointer) => MyOnEndDrag?.Invoke(Widget, pointer);

    public void OnDrop(PointerEvent pointer) => MyOnDrop?.Invoke(Widget, pointer);

    public void OnUpdateSelected() => MyOnUpdateSelect?.Invoke(Widget);

    public void OnSelect() => MyOnSelect?.Invoke(Widget);

    public void OnDeselect() => MyOnDeselect?.Invoke(Widget);

    protected override void Created()
    {
        Widget.Entered += OnPointerEnter;
        Widget.Exited += OnPointerExit;
        Widget.Pressed += OnPointerDown;
        Widget.Released += OnPointerUp;
        Widget.Clicked += OnPointerClick;
        Widget.DragBegan += OnBeginDrag;
        Widget.Dragged += OnDrag;
        Widget.DragEnded += OnEndDrag;
        Widget.Dropped += OnDrop;
        Widget.FocusHeld += OnUpdateSelected;
        Widget.FocusGained += OnSelect;
        Widget.FocusLost += OnDeselect;
    }
}
