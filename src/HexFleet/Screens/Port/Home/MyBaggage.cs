using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Home;

/// <summary>The five stocks, as a panel for another screen to hold.</summary>
public sealed class MyBaggage : PortScreen
{
    public const string GuiName = "MyBaggage";

    public override int Order => DrawOrder.HomePort;

    protected override Widget BuildLayout() => Stocks();
}
