/*
 * A screen that builds one bare widget as its layout.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class TutorialGui : BaseGui
{
    public const string GuiName = "TutorialGui";

    protected override Widget BuildLayout() => new();
}
