using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>
/// The whole window of a copy of the game started while another plays on the same saves: the login's backdrop and a box
/// whose one button closes the window.
/// </summary>
public sealed class SecondCopyBox : QuestionBox<SecondCopyBox>
{
    public const string GuiName = "Confirmation_second_copy";
    public const string Title = "游戏已经开着";
    public const string CloseWindow = "关闭窗口";

    public static void Show(string text) => GuiManager.Instance.Open<SecondCopyBox>().Init(text, App.Quit);

    protected override Widget BuildLayout() =>
        Page.Over(
            Ui.Backdrop(Backdrops.Login),
            BoxLayout.Titled(Popup.Header(Ui.Heading(Title)), Message, SureButton(CloseWindow).Wide(200))
        );
}
