/*
 * A screen that builds one bare widget as its layout.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class MainGui : BaseGui
{
    public const string GuiName = "MainGui";

    protected override Widget BuildLayout() => new();
}
