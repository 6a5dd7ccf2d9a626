/*
 * Sets the two fleets one above the other, as a bare panel inside the port or as a full page with
 * a top bar.
 */
namespace HexFleet.Screens.Port;

partial class MainPortInfo
{
    readonly Berth mainFleet = new(RoleActiveType.Main, () => new MainPortInfoItem());
    /// <summary>
    /// The berth knows its cards only as MainPortInfoItem, so what this factory makes must count as
    /// one.
    /// </summary>
    readonly Berth escortFleet = new(RoleActiveType.Guard, () => new MainPortInfoGuard());

    protected override Widget BuildLayout()
    {
        // IsEmbedded is read while the layout is built, so it must be set at creation.
        var berths = Ui.Column(mainFleet, escortFleet);
        return IsEmbedded ? berths : Page.Frame(Backdrops.Port, TopBar(), berths);
    }

    Widget TopBar() =>
        Page.TopBar(
            Page.BackButton().OnTap(OnClickReturn),
            Ui.Heading("舰队一览"),
            Ui.Button("改造", Icons.Transfer).OnTap(OnClickRoleTransfer),
            HelpButton()
        );
}
