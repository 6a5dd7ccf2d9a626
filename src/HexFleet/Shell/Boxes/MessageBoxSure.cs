/*
 * Shows a message with a single OK button; without a callback, OK merely closes the box through
 * QuestionBox.
 */
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Boxes;

/// <summary>Tells the player something that needs only an OK.</summary>
public sealed class MessageBoxSure : QuestionBox<MessageBoxSure>
{
    public const string GuiName = "Confirmation_ok";

    public static void ShowMsg(string text, Action? onConfirm = null) =>
        GuiManager.Instance.Open<MessageBoxSure>().Init(text, onConfirm);

    protected override Widget BuildLayout() => BoxLayout.WithOk(Message, SureButton());
}
