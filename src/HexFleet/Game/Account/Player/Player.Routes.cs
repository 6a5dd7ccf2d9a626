using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Shell.Services;

namespace HexFleet.Game.Account;

// The resource routes, on which reserve ships earn over real time.
public sealed partial class Player
{
    const int OpenFromStart = -1;
    const int AnyShipType = -1;

    /// <summary>When each running route was started, in ticks of the local clock.</summary>
    public Dictionary<int, long> myRouteTime { get; } = [];

    /// <summary>Moves a ship from its route to the reserve, or from the reserve onto route <paramref name="id"/>.</summary>
    /// <returns>False when the ship is in neither place or the route is full.</returns>
    public bool RoleRoute(int id, Role role)
    {
        if (myRouteRoles.Remove(role))
        {
            role.routeId = Role.NoRoute;
            myBackupRoles.Add(role);
        }
        else if (GetRouteRoleById(id).Count < maxRoleCount && myBackupRoles.Remove(role))
        {
            role.routeId = id;
            myRouteRoles.Add(role);
        }
        else
            return false;
        OnRoleUpdated.SafeInvokeEx();
        return true;
    }

    public List<Role> GetRouteRoleById(int id) => myRouteRoles.FindAll(role => role.routeId == id);

    /// <param name="routeID">The route.</param>
    /// <param name="typeId">The ship type to count, or -1 for all.</param>
    public int GetRouteRoleCountById(int routeID, int typeId) =>
        GetRouteRoleById(routeID).Count(role => typeId == AnyShipType || role.Rtype == typeId);

    public void AddRouteTime(int id, long ticks)
    {
        myRouteTime[id] = ticks;
        OnRouteUpdated.SafeInvokeEx();
    }

    /// <summary>
    /// When a route began to run, in ticks of the local clock; null while it does not. A clock set back before the start
    /// moves the start to now, so that the route counts on from there instead of standing still until the clock catches
    /// up again, which after a machine's clock has lost its date could be years.
    /// </summary>
    public long? RouteStart(int id)
    {
        if (!myRouteTime.TryGetValue(id, out var start))
            return null;
        var now = Clock.Now.Ticks;
        if (start > now)
            myRouteTime[id] = start = now;
        return start;
    }

    public void RemoveRouteTime(int id)
    {
        myRouteTime.Remove(id);
        OnRouteUpdated.SafeInvokeEx();
    }

    public bool IsRouteOpen(RouteTemplate route) =>
        route.MainChapter == OpenFromStart || HasCompletedChapter(route.MainChapter, route.SubChapter);

    /// <summary>Whether an open route wants attention: it is idle, or has run for a whole day.</summary>
    public bool HasNewRoute() =>
        RouteD
            .Instance.GetAllRouteTemplate()
            .Where(IsRouteOpen)
            .Any(route =>
                RouteStart(route.RouteID) is not { } start || Clock.Now.Ticks - start >= TimeSpan.TicksPerDay
            );
}
