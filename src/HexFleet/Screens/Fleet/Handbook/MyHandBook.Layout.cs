/*
 * Places the ship list under the filter panel, with the collection progress in the top bar. The
 * panel's opener sits in that bar, while the panel itself is layered over the list.
 */
using HexFleet.Game.Tables.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Filters;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Fleet.Handbook;

partial class MyHandBook
{
    readonly Label myHandBookOwn = Ui.Heading().Inked(Theme.Brass);
    readonly Bar progress = Ui.Bar(Theme.Brass).Wide(200).On(new Box(Theme.Raised, 4));
    readonly MyRoleHandBookSelect mySelectPanel = new();
    /// <summary>
    /// Cards take their ship through SetRole and not through their constructor, so the list can
    /// create them without knowing what they will show.
    /// </summary>
    readonly CardList<RoleTemplate, MyRoleHandBookItem> myRowList = new(
        FleetUi.ShipCardHeight,
        () => new(),
        (card, ship) => card.SetRole(ship),
        "没有符合条件的舰船",
        FleetUi.CardsPerRow
    );

    protected override Widget BuildLayout() =>
        Page.Frame(
            FleetUi.Backdrop,
            Page.TopBar(
                Page.BackButton().OnTap(OnClickReturn),
                Ui.Heading("舰船图鉴"),
                Ui.Quiet("已收录"),
                progress,
                myHandBookOwn,
                mySelectPanel.Opener
            ),
            Ui.Layers(myRowList, mySelectPanel)
        );
}
