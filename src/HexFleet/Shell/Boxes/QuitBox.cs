using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>
/// Asks, on quitting with the last save unwritten, whether to try it again or quit without it. Above all else. Escape
/// tries again, as closing the window once more does: no key quits without the save.
/// </summary>
public sealed class QuitBox : QuestionBox<QuitBox>
{
    public const string GuiName = "Confirmation_quit";
    public const string Title = "存档没有写入";

    /// <summary>The heading where one of the two files holds the progress.</summary>
    public const string KeptTitle = "只写入了一个存档文件";
    public const string TryAgain = "再试一次";
    public const string QuitUnsaved = "不保存退出";

    /// <summary>The quit button's words where one file holds the progress, and quitting loses nothing.</summary>
    public const string QuitAsItIs = "就这样退出";

    Button? quit;
    Label? heading;

    public override int Order => DrawOrder.Quitting;

    /// <param name="isKept">Whether one of the two files holds the progress, so that quitting loses none.</param>
    public static void Ask(string text, Action tryAgain, Action quit, bool isKept = false)
    {
        var box = GuiManager.Instance.Open<QuitBox>();
        box.quit!.Text = isKept ? QuitAsItIs : QuitUnsaved;
        box.heading!.Text = isKept ? KeptTitle : Title;
        box.Init(text, tryAgain, quit);
    }

    protected override Widget BuildLayout() =>
        BoxLayout.Titled(
            Popup.Header(heading = Ui.Heading(Title)),
            Message,
            Popup.Buttons(quit = CloseButton(QuitUnsaved), SureButton(TryAgain))
        );

    protected override void Shown() => InputQueue.EscapePressed += OnSureClick;

    protected override void Hidden() => InputQueue.EscapePressed -= OnSureClick;
}
