/*
 * Checks the player's progress rules in play: daily counts, completed events and flags, routes,
 * the way home and guide steps. The constructor logs in before each test, and the tests then
 * change Player directly and read the outcome back from it. Only the daily counts go through a
 * save, as it is the next login that renews them.
 */
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Texts;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class ProgressTests : SmallWorld
{
    public ProgressTests() => LogIn();

    [Theory]
    [InlineData("2027-03-05 23:59", 2)]
    [InlineData("2027-03-06 00:00", 0)]
    [InlineData("2027-04-05 09:00", 0)]
    [InlineData("2028-03-05 09:00", 0)]
    public void The_daily_counts_last_for_one_calendar_date(string nextLogin, int count)
    {
        // Dates the counts before they are set, since a refresh on a new date clears them. The
        // last two cases share the day, or the day and month, with this date, so comparing less
        // than the full date would fail.
        Player.RefreshDailyLimits(new DateTime(2027, 3, 5, 0, 1, 0));
        Player.MyEctypeLimit = Player.MyTutorialLimit = 2;
        Host.Now = DateTimeOffset.Parse(nextLogin + " +08:00");

        SaveAndComeBack();

        Assert.Equal((count, count), (Player.MyEctypeLimit, Player.MyTutorialLimit));
    }

    [Fact]
    public void Clearing_a_chapter_leaves_the_events_and_flags_of_the_others()
    {
        Player.AddCompletedEvent(1201);
        Player.AddCompletedEvent(1101);
        Player.AddCombatFlag(1, 7);
        Player.AddCombatFlag(2, 7);
        Assert.True(Player.CurrentChapterCompleted());

        Player.ClearCompletedEvent();
        Player.ClearCombatFlag();

        Assert.Equal([1201], Player.completedEvents);
        Assert.False(Player.CurrentChapterCompleted());
        Assert.Equal((false, true), (Player.ExitCombatFlag(1, 7), Player.ExitCombatFlag(2, 7)));
    }

    [Theory]
    [InlineData(23, 1, 1, false)]
    [InlineData(24, 1, 1, true)]
    [InlineData(0, 1, 2, true)]
    [InlineData(0, 2, 1, true)]
    public void Routes_want_attention_after_a_day_or_when_an_idle_one_opens(int hoursRun, int main, int sub, bool sign)
    {
        // Exactly 24 hours already counts as a day. With a route only just started, a further
        // completed chapter asks for attention because another route stands idle.
        Player.AddRouteTime(1, Clock.Now.AddHours(-hoursRun).Ticks);
        (Player.MyCompletedMainChapter, Player.MyCompletedSubChapter) = (main, sub);

        Assert.Equal(sign, Player.HasNewRoute());
    }

    [Fact]
    public void A_route_takes_six_ships_and_only_from_the_reserve()
    {
        Player.myBackupRoles.AddRange(Enumerable.Range(0, 6).Select(_ => Player.CreateRole(Destroyer)));

        Assert.False(Player.RoleRoute(1, Flagship));
        // The copy is needed because a routed ship leaves the reserve during the count. Six of the
        // seven ships go, five of them destroyers, and one is left over.
        Assert.Equal(6, Player.myBackupRoles.ToList().Count(ship => Player.RoleRoute(1, ship)));
        Assert.Equal(5, Player.GetRouteRoleCountById(1, typeId: 3));
        Assert.True(Player.RoleRoute(2, Player.myBackupRoles[0]));
        // For a ship already on a route the call brings her back to the reserve, empty until then,
        // and resets her routeId.
        Assert.True(Player.RoleRoute(2, Player.myRouteRoles[0]));
        Assert.Equal(Role.NoRoute, Assert.Single(Player.myBackupRoles).routeId);
    }

    [Fact]
    public void Recalling_a_fleet_from_the_port_costs_its_way_home_and_leaves_the_other_at_sea()
    {
        (Player.MyHomeEventId, Player.MyEventId, Player.MyEscortEventId) = (1100, 1101, 1101);
        (Player.MyMainToHomeCost, Player.MyEscortToHomeCost) = (4, 9);

        Player.ShipToHome(RoleActiveType.Main);

        // Fuel falls from 100 to 88 through the main fleet's cost of 4; the escort's 9 is not
        // charged.
        Assert.Equal(100 - 4 * 3, Player.GetPropertyAmount(Fuel));
        Assert.Equal((true, false), (Player.IsInHome(RoleActiveType.Main), Player.IsInHome(RoleActiveType.Guard)));
    }

    [Fact]
    public void Only_the_last_step_of_a_guide_group_completes_it()
    {
        var guide = GuideD.Instance;

        guide.CompletedGuide("A");
        Assert.True(guide.TryGuide("A"));
        guide.CompletedGuide("C");

        // A is closed through its group once C is done, while B is still open.
        Assert.Equal([false, true, false], new[] { "A", "B", "C" }.Select(guide.TryGuide));
        Assert.True(Player.isCompletedGroupGuide("g1"));
    }
}
