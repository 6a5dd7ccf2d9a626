/*
 * Extends the ship card with a readiness tag and a duty chip, and opens the transfer popup on a
 * tap.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Fleet.Shared;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Fleet.Transfer;

/// <summary>A ship of the transfer list, marked when it can be rebuilt now.</summary>
public sealed class MyRoleTransferItem : ShipCard
{
    readonly Widget myNewTransferGo = FleetUi.Tag("可改造", Theme.Brass);
    readonly DutyChip myDuty = new();

    public MyRoleTransferItem()
    {
        Corner.Add(Ui.Row(myNewTransferGo, myDuty).Spaced(4));
        // Reads myRole at the tap, so it follows the latest SetRole.
        OnClick += () => GuiManager.Instance.Open<MyTransferInfo>().SetRoleInTransfer(myRole);
    }

    public Role myRole { get; private set; } = null!;

    public void SetRole(Role ship)
    {
        Show(myRole = ship);
        // Selection here marks a ship that can be transferred now, not a choice by the player.
        IsSelected = Global.Player.CanTransfer(ship);
        myNewTransferGo.SetActive(IsSelected);
        myDuty.Show(ship, countsAntiSea: false);
    }
}
