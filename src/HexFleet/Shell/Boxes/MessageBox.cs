using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>Asks for a confirmation under a title. It blocks the map.</summary>
public sealed class MessageBox : QuestionBox<MessageBox>
{
    public const string GuiName = "Confirmation";

    const string Sure = "确定";
    const string Cancel = "取消";

    readonly Label myTitleText = Ui.Heading();
    Button sure = null!;
    Button cancel = null!;

    public static void ShowMsg(string text, Action? onConfirm, Action? onAbrogate = null) =>
        GuiManager.Instance.Open<MessageBox>().Init(text, onConfirm, onAbrogate);

    public static void ShowMsg2(string title, string text, Action? onConfirm, Action? onAbrogate = null) =>
        GuiManager.Instance.Open<MessageBox>().Init2(title, text, onConfirm, onAbrogate);

    /// <summary>A question whose two answers say what they do.</summary>
    public static void Ask(string title, string text, (string Text, Action Act) yes, (string Text, Action Act) no)
    {
        var box = GuiManager.Instance.Open<MessageBox>();
        box.Init2(title, text, yes.Act, no.Act);
        (box.sure.Text, box.cancel.Text) = (yes.Text, no.Text);
    }

    public override void Init(string? text, Action? onConfirm, Action? onAbrogate = null) =>
        Init2("指令确认", text, onConfirm, onAbrogate);

    public void Init2(string title, string? msg, Action? onConfirm, Action? onAbrogate)
    {
        myTitleText.Text = title;
        (sure.Text, cancel.Text) = (Sure, Cancel);
        base.Init(msg, onConfirm, onAbrogate);
    }

    protected override Widget BuildLayout() =>
        Popup.Frame(
            BoxLayout.Width + 40,
            Popup.Header(myTitleText),
            Message,
            Popup.Buttons(cancel = CloseButton(), sure = SureButton())
        );
}
