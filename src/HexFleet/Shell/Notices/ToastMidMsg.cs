namespace HexFleet.Shell;

/// <summary>
/// The short texts that pop up over the map: damage, misses, experience. It lives as long as its scene. The texts are
/// drawn over the map's own bars and under every other screen, and a new text lifts those it would cover.
/// </summary>
public sealed class ToastMidMsg : Component
{
    public const float MSG_TIME = 1;
    public const float FADE_TIME = 0.1f;
    public const float MSG_HEIGHT = 20;

    static readonly RunLocal<ToastMidMsg?> instance = new(() => null);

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
        MakeRoomFor(message);
        m_WaitingMsgList.Add(message);
    }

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

    /// <summary>Lifts every waiting text that the new one would cover, and then those that the lifted ones would.</summary>
    void MakeRoomFor(ToastMidMsgAnimator newest)
    {
        List<ToastMidMsgAnimator> placed = [newest];
        for (var i = 0; i < placed.Count; i++)
            foreach (var older in m_WaitingMsgList)
                if (!placed.Contains(older) && older.Covers(placed[i]))
                {
                    older.PushAbove(placed[i]);
                    placed.Add(older);
                }
    }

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
