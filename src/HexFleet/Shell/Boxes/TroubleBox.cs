using HexFleet.Screens.Kit;

namespace HexFleet.Shell.Boxes;

/// <summary>
/// Tells of a trouble with the player's files, for <see cref="TroubleNotices"/>. It lies over the stories, the
/// conversations and the guide, so that the player reads and answers it first, whatever else a screen has opened.
/// </summary>
public sealed class TroubleBox : QuestionBox<TroubleBox>
{
    public const string GuiName = "Confirmation_trouble";

    public override int Order => DrawOrder.Trouble;

    protected override Widget BuildLayout() => BoxLayout.WithOk(Message, SureButton());
}
