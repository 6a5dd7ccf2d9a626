namespace HexFleet.Screens.Port;

/// <summary>The two fleets at a glance, one card to a ship.</summary>
public sealed partial class MainPortInfo : PortScreen
{
    public const string GuiName = "MainPortInfo";

    readonly FleetWatch watch;

    public MainPortInfo() => watch = new(this, FillCards);

    /// <summary>A panel of the port rather than a screen with a top bar of its own.</summary>
    public bool IsEmbedded { get; init; }

    public override int Order => IsEmbedded ? DrawOrder.HomePort : DrawOrder.FullScreen;

    protected override bool SavesOnClose => true;

    public void SetRoleInfo() => watch.Start();

    public void RefreshRoleInfo() => watch.RedrawSoon();

    protected override void Shown() => SetRoleInfo();

    protected override void Hidden() => watch.Stop();

    void FillCards()
    {
        mainFleet.Refresh();
        escortFleet.Refresh();
    }

    void OnClickRoleTransfer()
    {
        Close();
        Gui.Open<MyRoleTransfer>().SetRoleInTransfer();
    }
}
