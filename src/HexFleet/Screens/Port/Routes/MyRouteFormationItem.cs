/*
 * Draws a ship card with a duty chip, and on a tap asks the player's account to switch the ship's
 * place on the route given to SetRole.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Notices;

namespace HexFleet.Screens.Port.Routes;

/// <summary>A ship that a tap puts on a route, or takes off it.</summary>
public sealed class MyRouteFormationItem : ShipCard
{
    readonly DutyChip myDuty = new();
    RouteTemplate myRouteTemplate = new();
    Role myRole = null!;

    public MyRouteFormationItem()
    {
        Corner.Add(myDuty);
        OnClick += OnTapped;
    }

    public void SetRole(RouteTemplate route, Role role)
    {
        (myRouteTemplate, myRole) = (route, role);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        Show(myRole);
        myDuty.Show(myRole, countsAntiSea: false);
    }

    void OnTapped()
    {
        // A false answer brings the notice; on success nothing is repainted here, as the formation
        // screen does that on the ship event.
        if (!Global.Player.RoleRoute(myRouteTemplate.RouteID, myRole))
            SystemNotify.ShowNotify("舰队已满", PortScreen.RefusalSeconds);
    }
}
