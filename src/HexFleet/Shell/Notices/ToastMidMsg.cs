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
        var clear = keptClear.Value.SelectMany(places => places()).ToList();
        SettleClear(
            message,
            clear,
            [.. OnScreen().Where(other => other != message && !m_WaitingMsgList.Contains(other))]
        );
        MakeRoomFor(message, clear);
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
    /// Lifts every waiting text that the new one would cover, and then those that the lifted ones would; a lifted text
    /// climbs on past what it must stay off.
    /// </summary>
    void MakeRoomFor(ToastMidMsgAnimator newest, List<Rect> clear)
    {
        List<ToastMidMsgAnimator> placed = [newest];
        for (var i = 0; i < placed.Count; i++)
            foreach (var older in m_WaitingMsgList)
                if (!placed.Contains(older) && older.Covers(placed[i]))
                {
                    older.PushAbove(placed[i], clear);
                    placed.Add(older);
                }
    }

    /// <summary>
    /// Moves a new text from its place to the nearest one, upwards first, where it covers nothing that it must stay off
    /// and no text that is fading; with none such near, to the one where it covers least.
    /// </summary>
    static void SettleClear(ToastMidMsgAnimator message, List<Rect> clear, List<ToastMidMsgAnimator> fading)
    {
        var step = MSG_HEIGHT;
        var width = message.Footprint.Width;
        var tries = Enumerable
            .Range(0, PlacesTried / 4)
            .SelectMany(rise =>
                new[] { 0f, width * 0.6f, -width * 0.6f }
                    .Select(aside => new Vector2(aside, -rise * step))
                    .Append(new Vector2(0, (rise + 1) * step))
            )
            .OrderBy(shift => MathF.Abs(shift.Y) * (shift.Y > 0 ? 1.5f : 1) + MathF.Abs(shift.X) * 0.8f);
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        float Covered(Vector2 shift)
        {
            var footprint = message.Footprint with
            {
                X = message.Footprint.X + shift.X,
                Y = message.Footprint.Y + shift.Y,
            };
            var covered = clear.Sum(place => Overlap(footprint, place));
            covered += fading.Sum(other => Overlap(footprint, other.Footprint));
            return covered + (footprint.Width * footprint.Height - Overlap(footprint, screen));
        }
        var places = tries.Select(shift => (Shift: shift, Covered: Covered(shift))).ToList();
        var firstClear = places.FindIndex(place => place.Covered == 0);
        message.MoveBy(firstClear >= 0 ? places[firstClear].Shift : places.MinBy(place => place.Covered).Shift);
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
