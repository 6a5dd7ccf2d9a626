using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Rewards;

namespace HexFleet.Screens.Port.Routes;

/// <summary>A route at one moment: how long it has run, and what it has earned.</summary>
public sealed class RouteRun
{
    /// <summary>A route pays for no longer than this, however long it runs.</summary>
    public static readonly TimeSpan LongestPaid = TimeSpan.FromDays(1);

    public RouteRun(RouteTemplate route)
    {
        Route = route;
        var start = Player.RouteStart(route.RouteID);
        IsRunning = start is not null;
        Elapsed = start is { } began ? new(Math.Max(0, Clock.Now.Ticks - began)) : TimeSpan.Zero;
        Yields = [.. route.Resource.Take(PaysItems ? 2 : 1).Select(row => new RouteYield(row[0], row[1], row[2]))];
    }

    public RouteTemplate Route { get; }
    public bool IsRunning { get; }
    public TimeSpan Elapsed { get; }
    public IReadOnlyList<RouteYield> Yields { get; }

    /// <summary>Otherwise it pays experience.</summary>
    public bool PaysItems => Route.Resource.Count == 2;
    public bool IsFull => Elapsed >= LongestPaid;
    public int Hours => (int)Elapsed.TotalHours;
    public int PaidMinutes => (int)(IsFull ? LongestPaid : Elapsed).TotalMinutes;
    public List<Role> Ships => Player.GetRouteRoleById(Route.RouteID);

    static Player Player => Global.Player;

    public int ShipsFor(RouteYield yield) => Player.GetRouteRoleCountById(Route.RouteID, yield.ShipType);

    public int Earned(RouteYield yield) => yield.Rate * PaidMinutes * ShipsFor(yield);

    /// <summary>Pays out and ends the run. The ships stay on the route.</summary>
    public void Collect()
    {
        foreach (var yield in Yields)
            if (!PaysItems)
                Ships.ForEach(ship => ship.AddExp(PaidMinutes * yield.Rate));
            else if (Earned(yield) is > 0 and var amount)
                Player.BonusToBaggage(
                    new()
                    {
                        type = BonusType.Item,
                        id = yield.ItemId,
                        num = amount,
                    },
                    ItemGainSource.ROUTE
                );
        Player.RemoveRouteTime(Route.RouteID);
    }
}
