namespace HexFleet.Engine;

/// <summary>
/// A rectangle of the interface. A plain widget lays its children over one another, each placed by its own alignment;
/// <see cref="Node.LocalPosition"/> shifts a widget from where the layout put it, and it scales about its centre.
/// </summary>
public partial class Widget : Node
{
    public Widget(params IEnumerable<Widget?> children)
    {
        foreach (var child in children)
            if (child is not null)
                Add(child);
    }

    public Box? Background { get; set; }

    /// <summary>The colour of the texts and icons inside that have none of their own.</summary>
    public Color? Ink { get; set; }

    /// <summary>Free drawing over the background and under the children, given the widget's own rectangle.</summary>
    public Action<Painter, Rect>? OnDraw { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>A promise that this child of a canvas hides everything behind it, which is then not drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Where the widget is on the screen.</summary>
    public Rect Bounds
    {
        get
        {
            GetInParent<Canvas>()?.LayOut();
            var matrix = WorldMatrix;
            var (corner, opposite) = (matrix.Translation, Vector2.Transform(Size, matrix));
            return new Rect(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
        }
    }

    public override Vector2 Position
    {
        get => Bounds.Center;
        set
        {
            GetInParent<Canvas>()?.LayOut();
            LocalPosition = (Parent?.ToLocal(value) ?? value) - Frame.Center;
        }
    }

    public override Vector2 ScreenPosition => Position;

    internal override Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateTranslation(-Size / 2)
        * ScaleAndRotation
        * Matrix3x2.CreateTranslation(Frame.Center + LocalPosition);

    /// <summary>The widget's rectangle in its own space.</summary>
    protected Rect Area => new(Vector2.Zero, Size);

    protected virtual Box? CurrentBackground => Background;

    protected virtual Color? CurrentInk => Ink;

    protected virtual void DrawContent(Painter painter) { }

    protected virtual void DrawOverChildren(Painter painter) { }

    private protected virtual int FirstDrawnChild => 0;

    internal void Draw(Painter painter)
    {
        if (Alpha <= 0)
            return;
        var (alpha, ink) = (painter.Alpha, painter.Ink);
        (painter.Alpha, painter.Ink) = (alpha * Alpha, CurrentInk ?? ink);
        int saved = painter.Canvas.Save();
        painter.Transform(LocalMatrix);
        if (CurrentBackground is { } background)
            painter.Box(Area, background);
        OnDraw?.Invoke(painter, Area);
        if (ClipsChildren)
            painter.Canvas.ClipRect(Area);
        DrawContent(painter);
        for (int i = FirstDrawnChild; i < Children.Count; i++)
            if (Children[i] is Widget { ActiveSelf: true } child && !IsClippedAway(child))
                child.Draw(painter);
        DrawOverChildren(painter);
        painter.Canvas.RestoreToCount(saved);
        (painter.Alpha, painter.Ink) = (alpha, ink);
    }

    bool IsClippedAway(Widget child) =>
        ClipsChildren && !Area.Overlaps(new Rect(child.Frame.Origin + child.LocalPosition, child.Size));
}
