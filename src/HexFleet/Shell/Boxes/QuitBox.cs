using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>Asks, on quitting with the last save unwritten, whether to try it again or quit without it. Above all else.</summary>
public sealed class QuitBox : QuestionBox<QuitBox>
{
    public const string GuiName = "Confirmation_quit";
    public const string Title = "存档没有写入";
    public const string TryAgain = "再试一次";
    public const string QuitUnsaved = "不保存退出";

    public override int Order => DrawOrder.Quitting;

    public static void Ask(string text, Action tryAgain, Action quit) =>
        GuiManager.Instance.Open<QuitBox>().Init(text, tryAgain, quit);

    protected override Widget BuildLayout() =>
        BoxLayout.Titled(
            Popup.Header(Ui.Heading(Title)),
            Message,
            Popup.Buttons(CloseButton(QuitUnsaved), SureButton(TryAgain))
        );
}
