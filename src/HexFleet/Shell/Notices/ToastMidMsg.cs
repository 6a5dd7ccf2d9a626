using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Notices;

/// <summary>
/// The short texts that pop up over the map: damage, misses, experience. It lives as long as its scene. The texts are
/// drawn over the map's own bars and under every other screen, and a new text lifts those it would cover.
/// </summary>
public sealed class ToastMidMsg : Component
{
    public const float MSG_TIME = 1;
    public const float FADE_TIME = 0.1f;
    public const float MSG_HEIGHT = 20;

    /// <summary>How many places, nearest first, a text tries before it settles for the least covered.</summary>
    const int PlacesTried = 40;

    const float AsideForNew = 0.8f;
    const float AsideForPushed = 2.5f;

    static readonly RunLocal<ToastMidMsg?> instance = new(() => null);
    static readonly RunLocal<List<Func<IEnumerable<Rect>>>> keptClear = new(() => []);

    Stack<ToastMidMsgAnimator> m_MsgTempllatePool = null!;

    public static ToastMidMsg Instance =>
        instance.Value =
            instance.Value.OrNull()
            ?? Scenes.FindAll<ToastMidMsg>().FirstOrDefault()
            ?? Scenes.Root.Add(new Node(nameof(ToastMidMsg))).Attach<ToastMidMsg>();

    /// <summary>Holds the texts, among the screens, just above those of <see cref="DrawOrder.MapBar"/>.</summary>
    public Widget Layer { get; } = new Widget { Name = nameof(ToastMidMsg) }.Untouchable();

    public bool IsInit { get; private set; }

    /// <summary>The messages that are up and not yet fading, oldest first.</summary>
    public List<ToastMidMsgAnimator> m_WaitingMsgList { get; } = [];

    /// <param name="followed">Where the message appears; with none, in the middle of the screen.</param>
    /// <param name="msgStr">A format only when there are arguments.</param>
    public static void QuickMsg(Node? followed, string msgStr, params object?[] args) =>
        QuickMsg(followed, Theme.Text, msgStr, args);

    public static void QuickMsg(Node? followed, Color color, string msgStr, params object?[] args) =>
        Instance.ShowMsg(args.Length == 0 ? msgStr : string.Format(msgStr, args), followed, color);

    /// <summary>Places on the screen that texts stay off, such as ships' names, asked for again at each new text.</summary>
    public static void KeepClearOf(Func<IEnumerable<Rect>> places) => keptClear.Value.Add(places);

    public static void StopKeepingClearOf(Func<IEnumerable<Rect>> places) => keptClear.Value.Remove(places);

    /// <summary>Makes the pool, once.</summary>
    public void OnInit()
    {
        if (!IsInit)
            (m_MsgTempllatePool, IsInit) = ([], true);
    }

    public void ShowMsg(string msgStr, Node? followed, Color color)
    {
        PlaceLayer();
        var message = PoolGet();
        message.StartAnimate(msgStr, followed.OrNull(), color);
        List<Rect> taken = [];
        foreach (var places in keptClear.Value)
            taken.AddRange(places());
        foreach (var other in OnScreen())
            if (other != message && !m_WaitingMsgList.Contains(other))
                taken.Add(other.Footprint);
        message.MoveBy(ClearShift(message.Footprint, taken, AsideForNew));
        taken.Add(message.Footprint);
        MakeRoomFor(taken);
        m_WaitingMsgList.Add(message);
    }

    /// <summary>Every text on the screen, fading ones included.</summary>
    public IEnumerable<ToastMidMsgAnimator> OnScreen() =>
        Layer
            .Children.Where(child => child.ActiveSelf)
            .Select(child => child.Get<ToastMidMsgAnimator>())
            .OfType<ToastMidMsgAnimator>();

    public ToastMidMsgAnimator PoolGet()
    {
        if (!m_MsgTempllatePool.TryPop(out var message) || message.IsDestroyed)
            message = Layer.Add(new Widget().Sized(0)).Attach(new ToastMidMsgAnimator(this));
        message.Node.SetActive(true);
        return message;
    }

    public void PoolDelete(ToastMidMsgAnimator msgInstance)
    {
        msgInstance.Node.SetActive(false);
        m_MsgTempllatePool.Push(msgInstance);
    }

    protected override void Created() => OnInit();

    protected override void Destroyed() => Layer.Destroy();

    /// <summary>
    /// Lifts the waiting texts, the newest first, out of the way of what was placed before them: the new text, the fading
    /// ones and what texts stay off. Each then stands in the way of the older ones, so that none covers another.
    /// </summary>
    void MakeRoomFor(List<Rect> taken)
    {
        foreach (var older in Enumerable.Reverse(m_WaitingMsgList))
        {
            if (taken.Exists(older.Footprint.Overlaps))
                older.PushTo(footprint => ClearShift(footprint, taken, AsideForPushed));
            taken.Add(older.Footprint);
        }
    }

    /// <summary>
    /// How far a text must move from its place to the nearest one, upwards first, where it covers nothing taken and stays
    /// on the screen; with none such near, to the one where it covers least.
    /// </summary>
    /// <param name="aside">What a step aside costs against one up: a pushed text keeps to its column while it can.</param>
    /// <remarks>
    /// Plain loops, not queries: the first text of a battle is placed in the middle of a frame, and a chain of queries
    /// over points and pairs is compiled anew for each kind of value, which held that frame up by some 13 ms.
    /// </remarks>
    static Vector2 ClearShift(Rect footprint, List<Rect> taken, float aside)
    {
        var (step, width) = (MSG_HEIGHT, footprint.Width);
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        // The nearest clear place, and the one that covers least, nearer first among equals.
        var (clear, clearDistance, anyClear) = (Vector2.Zero, float.MaxValue, false);
        var (least, leastCovered, leastDistance) = (Vector2.Zero, float.MaxValue, float.MaxValue);
        void Try(Vector2 shift)
        {
            float distance = MathF.Abs(shift.Y) * (shift.Y > 0 ? 1.5f : 1) + MathF.Abs(shift.X) * aside;
            var moved = footprint with { X = footprint.X + shift.X, Y = footprint.Y + shift.Y };
            float covered = Math.Max(0, moved.Width * moved.Height - Overlap(moved, screen));
            for (var i = 0; i < taken.Count; i++)
                covered += Overlap(moved, taken[i]);
            // Areas of a whole text minus its part on the screen leave a crumb of rounding.
            if (covered < 0.01f && distance < clearDistance)
                (clear, clearDistance, anyClear) = (shift, distance, true);
            if (covered < leastCovered || (covered == leastCovered && distance < leastDistance))
                (least, leastCovered, leastDistance) = (shift, covered, distance);
        }
        for (var rise = 0; rise < PlacesTried / 4; rise++)
        {
            Try(new Vector2(0, -rise * step));
            Try(new Vector2(width * 0.6f, -rise * step));
            Try(new Vector2(-width * 0.6f, -rise * step));
            Try(new Vector2(0, (rise + 1) * step));
        }
        return anyClear ? clear : least;
    }

    static float Overlap(Rect one, Rect other) =>
        Math.Max(0, Math.Min(one.Right, other.Right) - Math.Max(one.X, other.X))
        * Math.Max(0, Math.Min(one.Bottom, other.Bottom) - Math.Max(one.Y, other.Y));

    /// <summary>Screens open and close in their own order, so the place among them is taken again for each text.</summary>
    void PlaceLayer()
    {
        var canvas = GuiManager.Instance.OverlayCanvas;
        var index = canvas
            .Children.Where(child => child != Layer)
            .TakeWhile(child => child.Get<BaseGui>() is not { Order: > DrawOrder.MapBar })
            .Count();
        if (Layer.Parent != canvas || canvas.Children.ToList().IndexOf(Layer) != index)
            canvas.Insert(index, Layer);
        Layer.SetActive(true);
    }
}
