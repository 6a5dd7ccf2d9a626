namespace HexFleet.Shell;

/// <summary>The short texts that pop up over the map: damage, misses, experience. It lives as long as its scene.</summary>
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
            ?? Scenes.Root.Add(new Canvas(CanvasOrder.FloatingMessages).Untouchable()).Attach<ToastMidMsg>();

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
        Node.SetActive(true);
        followed = followed.OrNull();
        foreach (var older in m_WaitingMsgList.Where(message => message.Followed.OrNull() == followed))
            older.PushUp();
        var message = PoolGet();
        m_WaitingMsgList.Add(message);
        message.StartAnimate(msgStr, followed, color);
    }

    public ToastMidMsgAnimator PoolGet()
    {
        if (!m_MsgTempllatePool.TryPop(out var message) || message.IsDestroyed)
            message = Node.Add(new Widget().Sized(0)).Attach(new ToastMidMsgAnimator(this));
        message.Node.SetActive(true);
        return message;
    }

    public void PoolDelete(ToastMidMsgAnimator msgInstance)
    {
        msgInstance.Node.SetActive(false);
        m_MsgTempllatePool.Push(msgInstance);
    }

    protected override void Created() => OnInit();
}
