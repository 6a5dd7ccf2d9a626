/*
 * A screen with a bare layout, named RouteList and not after its class.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class MyRoute : BaseGui
{
    public const string GuiName = "RouteList";

    public void SetRoute() { }

    protected override Widget BuildLayout() => new();
}
