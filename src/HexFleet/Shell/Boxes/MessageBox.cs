/*
 * Opens a titled box with a cancel and an OK button, whose answers QuestionBox handles. ShowMsg
 * uses the fixed title and ShowMsg2 the caller's; both end in Init2.
 */
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>Asks for a confirmation under a title. It blocks the map.</summary>
public sealed class MessageBox : QuestionBox<MessageBox>
{
    public const string GuiName = "Confirmation";

    readonly Label myTitleText = Ui.Heading();

    public static void ShowMsg(string text, Action? onConfirm, Action? onAbrogate = null) =>
        GuiManager.Instance.Open<MessageBox>().Init(text, onConfirm, onAbrogate);

    public static void ShowMsg2(string title, string text, Action? onConfirm, Action? onAbrogate = null) =>
        GuiManager.Instance.Open<MessageBox>().Init2(title, text, onConfirm, onAbrogate);

    /// <summary>
    /// Sets the fixed title on each call, so one left by ShowMsg2 does not linger on a reused box.
    /// </summary>
    public override void Init(string? text, Action? onConfirm, Action? onAbrogate = null) =>
        Init2("指令确认", text, onConfirm, onAbrogate);

    public void Init2(string title, string? msg, Action? onConfirm, Action? onAbrogate)
    {
        myTitleText.Text = title;
        // Must be the base version: the override here would call Init2 again without end.
        base.Init(msg, onConfirm, onAbrogate);
    }

    protected override Widget BuildLayout() =>
        BoxLayout.Titled(Popup.Header(myTitleText), Message, Popup.Buttons(CloseButton(), SureButton()));
}
