/*
 * Keeps the list of ships that can be transferred current while the screen is open, through the
 * player's event and a poll. SetRoleInTransfer subscribes and draws; Hidden unsubscribes.
 */
using HexFleet.Game.Account;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Kit;

namespace HexFleet.Screens.Fleet.Transfer;

/// <summary>The ships that have a stronger form to be rebuilt into.</summary>
public sealed partial class MyRoleTransfer : FleetScreen
{
    public const string GuiName = "RoleTransfer";

    /// <summary>
    /// Set in Created, which must come before RefreshTransferInfo runs it.
    /// </summary>
    Poll poll = null!;

    public void SetRoleInTransfer()
    {
        // Removing first prevents a double subscription when the screen is set up twice.
        Player.OnRoleUpdated -= RefreshTransferInfo;
        Player.OnRoleUpdated += RefreshTransferInfo;
        RefreshTransferInfo();
    }

    public void RefreshTransferInfo()
    {
        ships.Show(Player.GetTransferRoles());
        readyCount.Text = $"{ships.Items.Count(Player.CanTransfer)} 艘已满足条件";
        RefreshNewSign();
        poll.Run();
    }

    protected override void Created() => poll = new(this, () => ships.ShowIfChanged(Player.GetTransferRoles()));

    protected override void Hidden() => Player.OnRoleUpdated -= RefreshTransferInfo;
}
