namespace HexFleet.Shell;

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

    Widget Widget => (Widget)Node;

    public static WidgetEventListener Get(Widget go) => go.GetOrAttach<WidgetEventListener>();

    protected override void Created()
    {
        var go = Widget;
        go.Entered += _ => MyOnEnter?.Invoke(go);
        go.Exited += _ => MyOnExit?.Invoke(go);
        go.Pressed += OnPointerDown;
        go.Released += OnPointerUp;
        go.Clicked += OnPointerClick;
        go.DragBegan += pointer => MyOnBeginDrag?.Invoke(go, pointer);
        go.Dragged += OnDrag;
        go.DragEnded += pointer => MyOnEndDrag?.Invoke(go, pointer);
        go.Dropped += pointer => MyOnDrop?.Invoke(go, pointer);
        go.FocusGained += () => MyOnSelect?.Invoke(go);
        go.FocusHeld += () => MyOnUpdateSelect?.Invoke(go);
        go.FocusLost += () => MyOnDeselect?.Invoke(go);
    }

    void OnPointerDown(PointerEvent pointer)
    {
        myDragDelta = Vector2.Zero;
        MyOnDown?.Invoke(Widget);
        MyOnPress?.Invoke(Widget, true, pointer);
    }

    void OnPointerUp(PointerEvent pointer)
    {
        MyOnUp?.Invoke(Widget);
        MyOnPress?.Invoke(Widget, false, pointer);
    }

    void OnPointerClick(PointerEvent pointer)
    {
        MyOnClick?.Invoke(Widget);
        MyOnClickExt?.Invoke(Widget, pointer);
    }

    void OnDrag(PointerEvent pointer)
    {
        MyOnDrag?.Invoke(Widget, pointer);
        myDragDelta += pointer.Delta;
    }
}
