// STUB
namespace HexFleet.Screens.Port;

/// <summary>
/// A screen that builds one bare widget as its layout.
/// </summary>
public sealed class EctypeGui : BaseGui
{
    public const string GuiName = "EctypeGui";

    protected override Widget BuildLayout() => new();
}
