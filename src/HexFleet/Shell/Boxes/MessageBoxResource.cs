using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Routes;
using HexFleet.Screens.Port.Sortie;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>Says that a resource has run short, and leads to the two places where more can be earned.</summary>
public sealed class MessageBoxResource : BaseGui
{
    public const string GuiName = "Confirmation_res";

    readonly ClickGuard guard = new();
    readonly Label myText = BoxLayout.Text();
    BaseGui? opendUI;
    Action? onLeave;

    public override int Order => DrawOrder.Box;

    /// <param name="basui">The screen that the player leaves by following the advice.</param>
    /// <param name="onLeave">Closes whatever else is left with it.</param>
    public static void ShowMsg(string text, BaseGui? basui, Action? onLeave = null)
    {
        var box = GuiManager.Instance.Open<MessageBoxResource>();
        box.Init(text);
        (box.opendUI, box.onLeave) = (basui, onLeave);
    }

    public void Init(string text)
    {
        myText.Text = text;
        guard.Restart();
    }

    protected override Widget BuildLayout() =>
        BoxLayout.Titled(
            Popup.Header(Ui.Heading("资源不足"), Ui.IconButton(Icons.Close).OnTap(OnCloseClick)),
            BoxLayout.Message(myText),
            Popup.Buttons(
                Ui.Button("前往教程", Icons.Target).OnTap(OnTutorialClick),
                Ui.Button("前往航线", Icons.Route).OnTap(OnRouteClick)
            )
        );

    void OnTutorialClick() => LeaveFor(() => GuiManager.Instance.Open<TutorialGui>());

    void OnRouteClick() => LeaveFor(() => GuiManager.Instance.Open<MyRoute>().SetRoute());

    void OnCloseClick()
    {
        if (guard.Allows)
            Close();
    }

    void LeaveFor(Action openScreen)
    {
        if (!guard.Allows)
            return;
        opendUI.OrNull()?.Close();
        onLeave?.Invoke();
        openScreen();
        Close();
    }
}
