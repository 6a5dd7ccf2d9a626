using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Screens.Port.Routes;

namespace HexFleet.Dev;

/// <summary>The <see cref="Admiral"/>'s routes. Each operation starts and ends in the home port.</summary>
sealed class Convoys(HeadlessGame game)
{
    Player Player => game.Player;

    List<RouteRun> OpenRoutes =>
        [.. RouteD.Instance.GetAllRouteTemplate().Where(Player.IsRouteOpen).Select(route => new RouteRun(route))];

    /// <summary>Puts every ship that the fleets will not need to work, the newest routes first.</summary>
    public void SendOut(int chapter, List<Role> trainees)
    {
        game.Taps("航线");
        var school = OpenRoutes.FindLast(run => !run.PaysItems);
        foreach (var run in Enumerable.Reverse(OpenRoutes))
        {
            var earners = Player.myBackupRoles.Where(ship =>
                !Shipyard.IsWanted(ship, chapter) && run.Yields.Any(yield => yield.ShipType == ship.Rtype)
            );
            List<Role> crew = [.. (run.Route == school?.Route ? trainees : earners).Take(Player.maxRoleCount)];
            if (crew.Count == 0)
                continue;
            game.TapCard<RouteTemplate, MyRouteItem>(run.Route, "派遣");
            crew.ForEach(ship => game.TapCard<Role, MyRouteFormationItem>(ship));
            game.Taps("开始");
        }
        game.Taps("返回");
    }

    /// <summary>Collects what the routes have earned, and takes their ships back into the reserve.</summary>
    public void CallIn()
    {
        game.Taps("航线");
        foreach (var run in OpenRoutes.Where(run => run.IsRunning))
        {
            game.TapCard<RouteTemplate, MyRouteItem>(run.Route, "收取");
            game.Taps("收取");
            game.TapCard<RouteTemplate, MyRouteItem>(run.Route, "派遣");
            run.Ships.ForEach(ship => game.Taps(ship.Name));
            game.Taps("返回");
        }
        game.Taps("返回");
    }
}
