namespace HexFleet.Shell.Gui.Relays;

/// <summary>Counts the clicks of a test button.</summary>
public sealed class QuickMsgDemo(Button BtnTest) : Component
{
    public int MsgIndex { get; private set; }

    public void OnQuickMsg() => MsgIndex++;

    protected override void Started() => BtnTest.OnClick += OnQuickMsg;
}
