/*
 * Sends convoys out on the first route, moves the game's clock and checks what they bring home.
 * Most tests first overwrite that route's Resource rows, so that the expected yield follows from
 * known numbers and not from the shipped table. The usual path is to pick ships, start, pass time,
 * refresh or collect, and compare the stock or the ships with their state before. The last two
 * tests look at choosing the ships and at the guide's talk about routes.
 */
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Texts;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Port;
using HexFleet.Screens.Port.Routes;
using HexFleet.Shell.Notices;

namespace HexFleet.Tests;

public sealed class RouteTests : IDisposable
{
    /// <summary>
    /// Units paid for each minute at sea, as the third number of a Resource row: 61 minutes bring 5
    /// * 61 = 305.
    /// </summary>
    const int Rate = 5;

    readonly TestGame game = TestGame.InPort();

    Player Player => game.Player;
    /// <summary>
    /// Looked up at each use, so after a restart it gives the row of the newly read table and not
    /// one held from before.
    /// </summary>
    static RouteTemplate Route => RouteD.Instance.GetAllRouteTemplate()[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The time shown runs on past a day while the pay stops: 1805 minutes read as 30 hours 5
    /// minutes but earn 1440 * 5 = 7200. A start that lies in the future, as with -90, counts as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0时0分")]
    [InlineData(61, 61, "1时1分")]
    [InlineData(1805, 1440, "30时5分")]
    [InlineData(-90, 0, "0时0分")]
    public void A_route_pays_its_own_ship_types_for_whole_minutes_up_to_a_day(int minutes, int paidMinutes, string time)
    {
        var ship = Player.myBackupRoles[0];
        // A row holds ship type, item and rate. The carrier row is there to pay nothing: money
        // must stay as it was, which needs the chosen ship to be of another type.
        Route.Resource =
        [
            [ship.Rtype, Const.OIL_CLASS_ID, Rate],
            [(int)Hull.Carrier, Const.MONEY_CLASS_ID, Rate],
        ];
        var (fuel, money) = (game.Fuel, game.Money);
        game.Taps("航线", "派遣", ship.Name, "开始");
        game.Pass(TimeSpan.FromMinutes(minutes));
        game.Tap("刷新");
        Assert.Contains(time, game.Texts);
        Assert.Equal(paidMinutes == 1440, game.Shows("已满载"));

        game.Taps("收取", "收取");
        Assert.Equal((fuel + Rate * paidMinutes, money), (game.Fuel, game.Money));
        // Collecting clears the voyage's time but leaves the ship in the convoy.
        Assert.Empty(Player.myRouteTime);
        Assert.Equal([ship], Player.myRouteRoles);
    }

    [Theory]
    [InlineData(2, 2 * Rate)]
    [InlineData(-2, 0)]
    public void An_experience_route_teaches_every_ship_and_never_takes_away(int minutes, int experience)
    {
        Route.Resource =
        [
            [RouteYield.AnyType, 1001, Rate],
        ];
        game.Taps("航线", "派遣", Player.myBackupRoles[0].Name, Player.myBackupRoles[1].Name, "开始");
        game.Pass(TimeSpan.FromMinutes(minutes));
        game.Taps("收取", "收取");
        // Each ship gets the full 2 * 5 = 10, not a share of it.
        Assert.Equal([experience, experience], Player.myRouteRoles.Select(ship => ship.Exp));
    }

    // A machine whose clock lost its date reads years before the start, found as the game plays or as it starts again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_route_whose_clock_was_set_back_years_counts_on_from_the_new_time(bool whileClosed)
    {
        var ship = Player.myBackupRoles[0];
        // The tables are read again at a restart.
        void PaysFuelForTheShip() =>
            Route.Resource = [
                [ship.Rtype, Const.OIL_CLASS_ID, Rate],
                [(int)Hull.Carrier, Const.MONEY_CLASS_ID, Rate],
            ];
        PaysFuelForTheShip();
        var fuel = game.Fuel;
        game.Taps("航线", "派遣", ship.Name, "开始");
        game.Pass(TimeSpan.FromMinutes(30));
        // In the closed case the clock moves before the login, so loading meets a start time that
        // lies in the future.
        if (whileClosed)
        {
            game.Tap("返回");
            game.QuitAndRestart();
            PaysFuelForTheShip();
            game.Pass(-TimeSpan.FromDays(3 * 365));
            game.LogIn();
            game.Tap("航线");
        }
        else
        {
            game.Pass(-TimeSpan.FromDays(3 * 365));
            game.Tap("刷新");
        }
        Assert.Contains("0时0分", game.Texts);

        // Only these 125 minutes are paid, 625 fuel; the 30 sailed before the clock went back are
        // not added.
        game.Pass(TimeSpan.FromMinutes(125));
        game.Tap("刷新");
        Assert.Contains("2时5分", game.Texts);
        game.Taps("收取", "收取");
        Assert.Equal(fuel + Rate * 125, game.Fuel);
    }

    [Fact]
    public void A_convoy_needs_a_ship_takes_six_and_is_offered_only_the_types_that_earn()
    {
        var earner = Player.myBackupRoles.First(ship => ship.Rtype == Route.Resource[0][0]);
        Route.Resource[1][0] = earner.Rtype;
        // Six copies at levels 2 to 7 join the earner. The sorted list below also needs the earner
        // to be at level 1 and the only reserve ship of its type.
        Player.myBackupRoles.AddRange(Enumerable.Range(2, 6).Select(level => Player.CreateRole(earner.Id, level)));
        game.Tap("航线");
        Assert.True(game.Shows(RouteD.Instance.GetAllRouteTemplate().First(route => !Player.IsRouteOpen(route)).Name));
        game.Taps("派遣", "开始");
        Assert.True(game.Shows("请选择护航舰队"));

        var formation = game.Gui.GetGui<MyRouteFormation>()!;
        game.Taps("sort", "等级");
        Assert.Equal([7, 6, 5, 4, 3, 2, 1], formation.Items.Select(ship => ship.Level));
        // "0" is the first card, and the next ship moves up after each tap. Six taps take levels 7
        // to 2, the seventh is refused, and the level 1 earner stays in the list.
        for (int taps = 0; taps < 7; taps++)
            game.Tap("0");
        Assert.True(game.Shows("舰队已满"));
        Assert.Equal([earner], formation.Items);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lesson_on_routes_is_talked_about_only_while_the_guide_can_finish_it(bool guideIsOn)
    {
        // With the other groups' steps done, the lesson on routes is the one left to come up.
        foreach (var step in GuideD.Instance.myConfigs.Values.Where(step => step.Group != "RouteGuide"))
            Player.addCompletedGuide(step.ClassId);
        // The guide is switched while the shop is open, so that the return to port meets the new
        // value.
        game.Tap("商店");
        Player.NeedGuide = guideIsOn;
        game.Tap("返回");
        Assert.Equal(guideIsOn, game.Gui.GetGui<NotifyDialogManager>()?.myDialogId == PortGuide.RoutesTalk);
    }
}
