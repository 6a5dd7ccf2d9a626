namespace HexFleet.Engine;

partial class Widget
{
    // A parent asks at most a few different widths between two changes; without these, nested stacks cost exponentially.
    readonly List<(float Room, Vector2 Size)> measured = [];
    bool needsLayout = true;

    public float? Width
    {
        get;
        set => Relayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => Relayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Relayout(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Relayout(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => Relayout(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => Relayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>In a stack, this widget's share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    public Edges Margin
    {
        get;
        set => Relayout(ref field, value);
    }

    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    public Align AlignX
    {
        get;
        set => Relayout(ref field, value);
    }

    public Align AlignY
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the last layout put the widget inside its parent.</summary>
    public Rect Frame { get; private set; }

    public Vector2 Size => Frame.Size;

    protected IEnumerable<Widget> ShownChildren => Children.OfType<Widget>().Where(child => child.ActiveSelf);

    /// <summary>Fills the list with the children shown, in order: layouts run whenever a text changes, so no query.</summary>
    protected void GatherShownChildren(List<Widget> shown)
    {
        shown.Clear();
        var children = Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { ActiveSelf: true } child)
                shown.Add(child);
    }

    /// <summary>The size the widget would like, margin included, given so much width.</summary>
    public Vector2 Measure(float room)
    {
        foreach (var known in measured)
            if (known.Room == room)
                return known.Size;
        float width = Width ?? Math.Clamp(room - Margin.Size.X, 0, MaxWidth);
        var content =
            Width is null || Height is null
                ? MeasureContent(Math.Max(0, width - Padding.Size.X)) + Padding.Size
                : default;
        var size =
            Margin.Size
            + new Vector2(
                Width ?? Math.Max(MinWidth, Math.Min(content.X, width)),
                Height ?? Math.Max(MinHeight, Math.Min(content.Y, MaxHeight))
            );
        if (measured.Count == 4)
            measured.RemoveAt(0);
        measured.Add((room, size));
        return size;
    }

    /// <summary>Puts the widget in the room that its parent gives it.</summary>
    public void Place(Rect room)
    {
        var inner = room.Inset(Margin);
        float width =
            Width ?? (AlignX == Align.Fill ? Math.Min(inner.Width, MaxWidth) : Measure(room.Width).X - Margin.Size.X);
        float height =
            Height ?? Math.Min(inner.Height, AlignY == Align.Fill ? MaxHeight : Measure(room.Width).Y - Margin.Size.Y);
        // Whole units keep thin lines and small pictures sharp.
        var frame = new Rect(
            MathF.Round(inner.X + Offset(AlignX, inner.Width - width)),
            MathF.Round(inner.Y + Offset(AlignY, inner.Height - height)),
            MathF.Round(width),
            MathF.Round(height)
        );
        bool mustArrange = needsLayout || frame.Size != Size;
        (Frame, needsLayout) = (frame, false);
        if (mustArrange)
            Arrange(Area.Inset(Padding));
    }

    protected static float Offset(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    protected virtual Vector2 MeasureContent(float room)
    {
        var (children, size) = (Children, Vector2.Zero);
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { ActiveSelf: true } child)
                size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void Arrange(Rect content)
    {
        var children = Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { ActiveSelf: true } child)
                child.Place(content);
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget.needsLayout = true;
            widget.measured.Clear();
        }
    }

    protected override void ChildrenChanged() => InvalidateLayout();
}
