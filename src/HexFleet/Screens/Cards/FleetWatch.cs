using HexFleet.Game.Account;
using HexFleet.Game.Ships;

namespace HexFleet.Screens.Cards;

/// <summary>
/// Redraws a screen once a burst of changes to the two fleets, their ships or the bag is over. A rename is one of the
/// account's changes to its ships, so it needs no watch of its own.
/// </summary>
public sealed class FleetWatch(Component screen, Action redraw)
{
    const float SettleSeconds = 0.1f;

    List<Role> ships = [];
    Routine? pending;

    static Player Player => Global.Player;

    /// <summary>Redraws now, and watches the ships that are in the fleets at this moment.</summary>
    public void Start()
    {
        Stop();
        Player.OnRoleUpdated += RedrawSoon;
        Player.OnItemUpdated += RedrawSoon;
        ships = [.. Player.myRoles, .. Player.myGuardRoles];
        foreach (var ship in ships)
        {
            ship.OnHpUpdated += RedrawSoon;
            ship.OnAmmoUpdated += RedrawSoon;
            ship.OnEquipUpdated += RedrawSoon;
        }
        redraw();
    }

    public void Stop()
    {
        Player.OnRoleUpdated -= RedrawSoon;
        Player.OnItemUpdated -= RedrawSoon;
        foreach (var ship in ships)
        {
            ship.OnHpUpdated -= RedrawSoon;
            ship.OnAmmoUpdated -= RedrawSoon;
            ship.OnEquipUpdated -= RedrawSoon;
        }
    }

    public void RedrawSoon()
    {
        pending?.Stop();
        pending = screen.StartRoutine(Settle());
    }

    IEnumerator Settle()
    {
        yield return Wait.Seconds(SettleSeconds);
        redraw();
    }
}
