/*
 * Shows one fleet as a row: a head with flag, title and whereabouts, then a fixed line of ship
 * cards. The constructor makes the cards once, and Refresh only rewrites them, so it can be called
 * again after each change to the fleet.
 */
using HexFleet.Game.Account;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Port.Home;

/// <summary>One fleet's line of cards in the port, headed by its flag.</summary>
public sealed class Berth : Stack
{
    readonly RoleActiveType fleet;
    readonly MainPortInfoItem[] cards;
    readonly Label whereabouts = Ui.Small().TextAligned(Align.Center);

    public Berth(RoleActiveType fleet, Func<MainPortInfoItem> createCard)
        : base(Axis.Horizontal)
    {
        this.fleet = fleet;
        (Gap, Height) = (Theme.Step, 92);
        // Makes a card for each ship the fleet may hold, not for each it has. The number is read
        // only here, so a berth already built does not follow a later change of it.
        cards = [.. Enumerable.Range(0, Global.Player.maxRoleCount).Select(_ => createCard())];
        Add(
            Ui.Column(
                    Ui.Picture(fleet.Flag, 36, 36),
                    Ui.Small(fleet.Title).Bolded().Inked(Theme.Text).TextAligned(Align.Center),
                    whereabouts
                )
                .Spaced(0)
                .Justified(Align.Center)
                .Wide(76)
                .On(Theme.GlassButton.Normal)
        );
        Add(Ui.Grid(cards.Length, cards).Growing());
    }

    public void Refresh()
    {
        // An empty fleet is dealt with first and reads as not formed; only one with ships is asked
        // whether it is at home.
        var ships = Global.Player.FleetOf(fleet);
        (whereabouts.Text, whereabouts.Ink) =
            ships.Count == 0 ? ("未编组", Theme.Quiet)
            : Global.Player.IsInHome(fleet) ? ("在港", Theme.Good)
            : ("在前线", Theme.Warning);
        FleetUi.FillBerths(cards, ships, (card, ship) => card.SetRole(ship, fleet));
    }
}
