namespace HexFleet.Engine;

/// <summary>The root of a tree of widgets, as large as the window. Canvases draw over the map, lowest order first.</summary>
public sealed class Canvas(int order) : Widget
{
    static readonly RunLocal<List<Canvas>> shown = new(() => []);

    bool isLayingOut;

    public int Order { get; } = order;

    /// <summary>The canvases in the scene, bottom first.</summary>
    public static IReadOnlyList<Canvas> All => shown.Value;

    internal static bool CoversEverything => shown.Value.Exists(canvas => canvas.TopOpaqueChild >= 0);

    private protected override int FirstDrawnChild => Math.Max(0, TopOpaqueChild);

    int TopOpaqueChild
    {
        get
        {
            int index = Children.Count - 1;
            while (index >= 0 && Children[index] is not Widget { ActiveSelf: true, IsOpaque: true, Alpha: >= 1 })
                index--;
            return index;
        }
    }

    /// <summary>Every widget under a screen position, topmost first.</summary>
    public static List<Widget> HitsAt(Vector2 position)
    {
        List<Widget> hits = [];
        for (int i = All.Count - 1; i >= 0; i--)
        {
            All[i].LayOut();
            All[i].CollectHits(position, hits);
        }
        return hits;
    }

    /// <summary>Brings the layout up to date; cheap when nothing has changed.</summary>
    public void LayOut()
    {
        // Lists bind their cells during the layout, and a cell may ask where it is.
        if (isLayingOut)
            return;
        isLayingOut = true;
        try
        {
            Place(new Rect(Vector2.Zero, Viewport.Size));
        }
        finally
        {
            isLayingOut = false;
        }
    }

    internal static void DrawAll(Painter painter)
    {
        painter.PixelsPerUnit = Viewport.Scale;
        for (int i = Math.Max(0, shown.Value.FindLastIndex(canvas => canvas.TopOpaqueChild >= 0)); i < All.Count; i++)
        {
            All[i].LayOut();
            All[i].Draw(painter);
        }
    }

    protected override void ActiveChanged()
    {
        if (ActiveInHierarchy)
            shown.Value.Insert(shown.Value.FindLastIndex(other => other.Order <= Order) + 1, this);
        else
            shown.Value.Remove(this);
    }
}
