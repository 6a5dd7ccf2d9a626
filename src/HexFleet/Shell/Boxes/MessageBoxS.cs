/*
 * Holds two layouts in one box, and ShowMsg picks one by whether there is text. Both use the same
 * answer handlers from QuestionBox.
 */
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>A short question with no title. With no text at all it is only its two buttons, and leaves the map free.</summary>
public sealed class MessageBoxS : QuestionBox<MessageBoxS>
{
    public const string GuiName = "Confirmation_s";

    /// <summary>
    /// Both are assigned in BuildLayout, so they can be used only once the box has been built.
    /// </summary>
    Widget question = null!;
    Widget buttonsOnly = null!;

    public bool CanBlockMap { get; private set; }

    public static void ShowMsg(string? text, Action? onConfirm, Action? onAbrogate = null)
    {
        var box = GuiManager.Instance.Open<MessageBoxS>();
        box.CanBlockMap = !string.IsNullOrEmpty(text);
        // Both layouts are switched on each call, since a reused box may still show the other one.
        box.question.SetActive(box.CanBlockMap);
        box.buttonsOnly.SetActive(!box.CanBlockMap);
        box.Init(text, onConfirm, onAbrogate);
    }

    protected override Widget BuildLayout() =>
        Ui.Layers(
            question = Popup.Frame(BoxLayout.Width - 40, Message, Popup.Buttons(CloseButton(), SureButton())),
            buttonsOnly = Popup
                .Buttons(CloseButton(), SureButton().GuideTarget("ConfirmButton"))
                .Wide(280)
                .Padded(Theme.Step)
                .On(Theme.GlassBox)
                .Aligned(Align.Center, Align.End)
                .Inset(0, 2 * Theme.Step)
                .Hidden()
        );
}
