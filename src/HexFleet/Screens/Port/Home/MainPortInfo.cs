using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Fleet.Transfer;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Home;

/// <summary>The two fleets at a glance, one card to a ship.</summary>
public sealed partial class MainPortInfo : PortScreen
{
    public const string GuiName = "MainPortInfo";

    readonly FleetWatch watch;

    public MainPortInfo() => watch = new(this, RefreshRoleInfoImp);

    /// <summary>A panel of the port rather than a screen with a top bar of its own.</summary>
    public bool IsEmbedded { get; init; }

    public override int Order => IsEmbedded ? DrawOrder.HomePort : DrawOrder.FullScreen;

    protected override bool SavesOnClose => true;
    protected override string HelpPage => "Fleet1";

    public void SetRoleInfo() => watch.Start();

    public void RefreshRoleInfo() => watch.RedrawSoon();

    protected override void Shown() => SetRoleInfo();

    protected override void Hidden() => watch.Stop();

    /// <summary>The redraw itself, which the watch calls once a burst of changes is over.</summary>
    void RefreshRoleInfoImp()
    {
        mainFleet.Refresh();
        escortFleet.Refresh();
    }

    protected override void OnClickReturn() => FleetScreen.Leave(this);

    void OnClickRoleTransfer()
    {
        Close();
        Gui.Open<MyRoleTransfer>().SetRoleInTransfer();
    }
}
