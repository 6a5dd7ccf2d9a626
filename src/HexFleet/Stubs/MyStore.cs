/*
 * A screen with a bare layout; SetMyStore leaves it unchanged.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class MyStore : BaseGui
{
    public const string GuiName = "MyStore";

    public void SetMyStore() { }

    protected override Widget BuildLayout() => new();
}
