namespace HexFleet.Dev;

partial class HeadlessGame
{
    /// <summary>Where to try a widget, as shares of its size, in case its middle is covered.</summary>
    static readonly Vector2[] spots = [new(0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>Every widget that is shown, bottom first, whether or not another covers it.</summary>
    public static IEnumerable<Widget> Widgets
    {
        get
        {
            Canvas[] canvases = [.. Canvas.All];
            foreach (var canvas in canvases)
                canvas.LayOut();
            return canvases.SelectMany(canvas => canvas.GetAllInChildren<Widget>());
        }
    }

    /// <summary>The texts of the labels that no other screen covers.</summary>
    public List<string> Texts => [.. Widgets.OfType<Label>().Where(IsUncovered).Select(label => label.PlainText)];

    /// <summary>A point at which a press would go to the widget; none when it is covered or off the screen.</summary>
    public static Vector2? PointOn(Widget widget)
    {
        var (bounds, screen) = (widget.Bounds, new Rect(Vector2.Zero, Viewport.Size));
        foreach (var point in spots.Select(spot => bounds.Origin + bounds.Size * spot))
            if (screen.Contains(point) && Canvas.HitsAt(point) is [var top, ..] && Receiver(top) == widget)
                return point;
        return null;
    }

    /// <summary>Whether some uncovered label contains a text.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text));

    /// <summary>The widgets within the pointer's reach that have a name, or hold a label with exactly that text.</summary>
    public static List<Widget> Reachable(string textOrName) =>
        [
            .. Widgets
                .Where(widget => widget.Name == textOrName || (widget as Label)?.PlainText == textOrName)
                .Select(Receiver)
                .OfType<Widget>()
                .Distinct()
                .Where(widget => PointOn(widget) is not null),
        ];

    public List<Widget> FindAll(string textOrName) => Reachable(textOrName);

    public Widget Find(string textOrName) =>
        FindAll(textOrName).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing called \"{textOrName}\" can be tapped. {Describe()}");

    public void Tap(string textOrName) => Tap(Find(textOrName));

    public void Tap(Node node) => TapAt(PointFor(node));

    /// <summary>Taps, and waits as long as a person would before the next tap, which outlasts the boxes' click guard.</summary>
    public void TapAt(Vector2 point) => HoldAt(point, 0);

    public void LongPress(Node node, float seconds = 1.2f) => HoldAt(PointFor(node), seconds);

    public void Hover(Vector2 point)
    {
        InputQueue.MovePointer(point * Viewport.Scale);
        RunFrames();
    }

    /// <summary>Drags and comes to rest before letting go, so nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 8;
        Press(from);
        for (int step = 1; step <= Steps; step++)
            Hover(Vector2.Lerp(from, to, (float)step / Steps));
        RunFrames(Steps);
        Release();
    }

    /// <param name="notches">Negative scrolls a list down.</param>
    public void TurnWheel(Vector2 point, float notches)
    {
        Hover(point);
        InputQueue.TurnWheel(notches);
        RunFrames(ClickGuard.frameInterval);
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        RunFrames();
    }

    static Widget? Receiver(Widget? widget) =>
        widget is null or { TakesPress: true } ? widget : Receiver(widget.Parent as Widget);

    static bool IsUncovered(Widget widget)
    {
        if (Canvas.HitsAt(widget.Position) is not [var top, ..])
            return true;
        // A hit on something that is drawn before the widget, or on the widget's own screen, does not hide it.
        var (own, other) = (widget.GetInParent<BaseGui>(), top.GetInParent<BaseGui>());
        return own == other || own?.Order > other?.Order;
    }

    Vector2 PointFor(Node node) =>
        node is Widget widget
            ? PointOn(Receiver(widget) ?? widget)
                ?? throw new InvalidOperationException($"{widget} is out of reach. {Describe()}")
            : node.ScreenPosition;

    void HoldAt(Vector2 point, float seconds)
    {
        Press(point);
        RunSeconds(seconds);
        Release();
    }

    void Press(Vector2 point)
    {
        Hover(point);
        InputQueue.PressPointer();
        RunFrames();
    }

    void Release()
    {
        InputQueue.ReleasePointer();
        RunFrames(ClickGuard.frameInterval + 2);
    }
}
