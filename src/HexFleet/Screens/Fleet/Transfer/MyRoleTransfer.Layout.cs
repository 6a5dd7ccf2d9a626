/*
 * Lays out the transfer screen as a title row over a panel of ship cards. RefreshTransferInfo
 * fills both the cards and the count beside the title.
 */
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Fleet.Transfer;

partial class MyRoleTransfer
{
    readonly Label readyCount = Ui.Body().Inked(Theme.Brass);
    /// <summary>
    /// Cards are made without a ship and get one through SetRole, so whatever a card shows must be
    /// set there and not in its constructor.
    /// </summary>
    readonly CardList<Role, MyRoleTransferItem> ships = new(
        FleetUi.ShipCardHeight,
        () => new(),
        (card, ship) => card.SetRole(ship),
        "没有可以改造的舰船",
        FleetUi.CardsPerRow
    );

    protected override Widget BuildLayout() =>
        FleetPage(
            "Fleet3",
            showsMoney: true,
            Ui.Column(
                    Ui.Row(
                            Ui.Title("舰船改造"),
                            readyCount,
                            Ui.Spacer(),
                            Ui.Quiet("改造保留等级和经验，原有装备退回仓库")
                        )
                        .Spaced(3 * Theme.Step),
                    Ui.Panel(ships.Growing()).Padded(12).Growing()
                )
                .Spaced(12)
        );
}
