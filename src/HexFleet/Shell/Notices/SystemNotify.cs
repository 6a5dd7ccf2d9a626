using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Notices;

/// <summary>A short notice that goes away by itself, or at a touch beside it.</summary>
public sealed class SystemNotify : BaseGui
{
    public const string GuiName = "SystemNotifyPanel";

    const float SecondsBeforeTouchCloses = 0.1f;

    /// <summary>How far the notice stands from the top of the screen.</summary>
    const float FromTop = 112;

    /// <summary>How far it stands below the top of an area that a screen keeps for it.</summary>
    const float Above = 3 * Theme.Step;
    const float Narrowest = 320;

    readonly Label myNotifyText = new Label(fontSize: 20).Wrapped().TextAligned(Align.Center);
    Widget myBackground = null!;
    bool canClickClose;

    public override int Order => DrawOrder.Notice;

    public string Text => myNotifyText.Text;

    public static void ShowNotify(string notify, float liveTime) =>
        GuiManager.Instance.Open<SystemNotify>().SetSystemNotify(notify, liveTime);

    public void SetSystemNotify(string notify, float liveTime)
    {
        myNotifyText.Text = notify;
        StandClear();
        myBackground.SetActive(true);
        canClickClose = false;
        StopAllRoutines();
        StartRoutine(DestroyNotify(liveTime));
    }

    public override void Close()
    {
        base.Close();
        CloseNotify();
    }

    /// <summary>The check that each frame makes of the pointer, for a caller that follows one finger.</summary>
    public void CheckTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            CloseIfBeside(touch.Position);
    }

    protected override Widget BuildLayout() =>
        Ui.Layers(
            myBackground = new Widget(myNotifyText) { MinWidth = Narrowest, MaxWidth = 760 }
                .Padded(4 * Theme.Step, 2 * Theme.Step)
                .On(Theme.PopupBox with { Border = Theme.Brass, Shadow = 16 })
                .Aligned(Align.Center, Align.Start)
                .Inset(0, FromTop)
                .Carrying(new Entrance())
        );

    // It acts only on a press, which is input and draws the frame anyway.
    protected override bool RequestsItsOwnRedraws => true;

    protected override void Frame()
    {
        StandClear();
        if (Pointer.WasPressed)
            CloseIfBeside(Pointer.Position);
    }

    /// <summary>Stands at the top of the area that the screen beneath keeps clear for it, where it keeps one.</summary>
    void StandClear()
    {
        var beneath = GuiManager
            .Instance.OpenScreens.Where(screen => screen.Order < Order)
            .MaxBy(screen => screen.Order);
        myBackground.Margin = beneath?.NoticeArea is { Width: >= Narrowest } area
            ? new Edges(area.X, area.Y + Above, Math.Max(0, Viewport.Size.X - area.Right), 0)
            : new Edges(0, FromTop);
    }

    void CloseIfBeside(Vector2 position)
    {
        if (canClickClose && !myBackground.Bounds.Contains(position))
            Close();
    }

    void CloseNotify()
    {
        myBackground.SetActive(false);
        canClickClose = false;
    }

    IEnumerator DestroyNotify(float liveTime)
    {
        float start = Clock.RealTime;
        while (Clock.RealTime < start + liveTime)
        {
            canClickClose = Clock.RealTime >= start + SecondsBeforeTouchCloses;
            yield return null;
        }
        Close();
    }
}
