/*
 * Plays the first sea map and, in one test, a later one: sorties, recalls, resets, the taps that
 * events accept, the lit support waters, where the map opens, and the achievement list. The
 * constructor puts to sea, so each test begins on the map with the fleets at home. From there a
 * tap on an event opens the choice of fleets and a second tap sets sail. Voyages take game time,
 * so the tests run frames until the fleet stops or for a set number of seconds.
 */
using static HexFleet.Tests.PortPlay;

namespace HexFleet.Tests;

public sealed class SeaMapTests : IDisposable
{
    readonly TestGame game = TestGame.InPort();

    public SeaMapTests() => game.PutToSea();

    Player Player => game.Player;
    static bool EnginesAreHeard => AudioManager.getInstance().IsFleetMoveAudioPlaying;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second tap takes one fleet off the sortie, so unticking the guard leaves the main fleet.
    /// With nothing unticked both are sent.
    /// </summary>
    [Theory]
    [InlineData("", TeamType.All)]
    [InlineData("send Guard", TeamType.Main)]
    [InlineData("send Main", TeamType.Escort)]
    public void A_sortie_burns_the_fuel_shown_and_a_recall_the_same_again(string untick, TeamType sent)
    {
        var fleet = sent == TeamType.Escort ? RoleActiveType.Guard : RoleActiveType.Main;
        // Distance in cells times the summed FuelCost of one fleet. When both are sent, the
        // expected cost and place are still the main fleet's.
        int cost =
            game.Marker(Home).myCell.GetDistance(game.Marker(FirstStory).myCell)
            * Player.FleetOf(fleet).Sum(ship => ship.FuelCost);
        int stock = game.Fuel;
        game.TapEvent(FirstStory);
        if (untick != "")
            game.Tap(untick);
        Assert.Equal($"{cost}", game.Figure("fuel"));

        game.Tap("起航");
        game.RunUntil(() => !Player.IsMoving());
        Assert.Equal((sent, stock - cost), (Player.myTeamType, game.Fuel));
        Assert.Equal(
            sent == TeamType.Escort ? (Home, FirstStory) : (FirstStory, Home),
            (Player.MyEventId, Player.MyEscortEventId)
        );
        Assert.True(game.Marker(FirstBattle).CanMoveTo());
        Assert.True(game.Gui.GetGui<NotifyDialogManager>()!.IsDialogActive());

        game.ReadOnUntil(() => true);
        game.Taps("回港", Player.FleetOf(fleet)[0].Name, "确定");
        Assert.True(Player.IsInHome(fleet));
        // The way home costs as much as the way out, hence twice the cost in all.
        Assert.Equal(stock - 2 * cost, game.Fuel);
        Assert.False(game.Shows("在前线"));
    }

    [Theory]
    [InlineData("回港")]
    [InlineData("重置", "确定")]
    [InlineData("舰队", "主力", "全队维修", "确定")]
    public void Leaving_resetting_or_recalling_ends_a_voyage_and_its_sound(params string[] taps)
    {
        SailToStory();
        game.TapEvent(FirstBattle);
        game.Tap("出击");
        // Shows that a voyage and its sound are really under way; without this the check after the
        // taps could pass for nothing.
        Assert.True(Player.IsMoving() && EnginesAreHeard);

        game.Taps(taps);
        Assert.False(Player.IsMoving() || EnginesAreHeard);
        // Gives a voyage that was wrongly left running time to arrive, which would show in the
        // room type or the event id.
        game.RunSeconds(10);
        Assert.Equal(RoomType.Chapter, Player.MyRoomType);
        Assert.NotEqual(FirstBattle, Player.MyEventId);
    }

    [Fact]
    public void Following_the_shortage_box_off_the_sea_map_ends_a_voyage_behind_the_new_screen()
    {
        SailToStory();
        Player.myRoles[0].Hp -= 100;
        // With a damaged ship and no iron the repair cannot be paid for, which brings up the
        // shortage box with its way to the routes.
        game.CutStockTo(Const.IRON_CLASS_ID, 0);
        game.TapEvent(FirstBattle);
        game.Tap("出击");
        Assert.True(Player.IsMoving() && EnginesAreHeard);

        game.Taps("舰队", "主力", "全队维修", "前往航线");
        Assert.True(game.Gui.IsOpen<MyRoute>());
        Assert.False(Player.IsMoving() || EnginesAreHeard);
        game.RunSeconds(10);
        Assert.Equal((RoomType.Chapter, FirstStory), (Player.MyRoomType, Player.MyEventId));
    }

    [Fact]
    public void A_reset_brings_the_fleets_home_and_locks_the_way_again()
    {
        SailToStory();
        // Set by hand so that the reset has a combat flag to clear.
        Player.AddCombatFlag(1, 4301);
        game.Taps("重置", "确定");

        Assert.Equal(game.Marker(Home).Node.Position, Player.MyShipsNode!.Node.Position);
        // The home event counts as completed from the start, so a reset leaves that one and not an
        // empty list.
        Assert.Equal([Home], Player.completedEvents);
        Assert.False(Player.ExitCombatFlag(1, 4301));
        Assert.False(game.Marker(FirstBattle).CanMoveTo());
    }

    [Fact]
    public void Locked_and_completed_events_take_no_tap_nor_any_while_a_fleet_sails_or_a_screen_is_up()
    {
        // The first battle is still locked and home is already completed. Had either tap opened a
        // window, CanMoveByUI would be false.
        game.TapEvent(FirstBattle);
        game.TapEvent(Home);
        Assert.True(Player.CanMoveByUI());

        game.Tap("成就");
        Assert.False(Player.CanMoveByUI() || game.Marker(FirstStory).CanMoveTo());
        game.Tap("close");

        game.TapEvent(FirstStory);
        game.Tap("起航");
        game.TapEvent(FirstStory);
        Assert.True(Player.IsMoving());
        Assert.False(game.Gui.IsOpen<CombatInfoConfirm>());
    }

    [Fact]
    public void An_event_for_one_fleet_needs_that_fleet_afloat_and_fuel_but_one_for_both_does_not()
    {
        var story = EventD.Instance.GetEventTemplate(FirstStory)!;
        story.FleetType = TeamType.Escort;
        game.CutStockTo(Const.OIL_CLASS_ID, 0);
        game.TapEvent(FirstStory);
        Assert.True(game.Shows("燃油资源已耗尽"));
        game.Tap("close");

        // The stock is still empty here, yet the message is now about sunken ships, so that check
        // comes before the one for fuel.
        Player.myGuardRoles.ForEach(ship => ship.Hp = 0);
        game.TapEvent(FirstStory);
        Assert.True(game.Shows("所有舰船均被击沉"));

        story.FleetType = TeamType.All;
        game.TapEvent(FirstStory);
        // The same shortages no longer keep the choice of fleets from opening. Both fleets are
        // unticked first, to show that a sortie needs at least one.
        game.Taps("send Main", "send Guard", "起航");
        Assert.True(game.Shows("请选择出战舰队"));
        // The main fleet sails although the fuel stock is still zero.
        game.Taps("send Main", "起航");
        Assert.True(Player.IsMoving());
    }

    [Fact]
    public void A_won_support_point_lights_its_waters_also_on_the_next_visit()
    {
        var support = Player
            .eventNodeHome!.Markers()
            .First(marker => marker.Template!.MyType == EventType.EventSupport);
        // The cells within two steps of the point, in grid order. Lit() walks the same grid, so
        // the two lists can be compared element by element.
        List<Vector2> area =
        [
            .. game
                .Gui.cellGrid!.Cells.Where(cell => cell.GetDistance(support.myCell) <= 2)
                .Select(cell => cell.OffsetCoord),
        ];
        Assert.Empty(Lit());
        game.Complete(support.myEventId);
        Assert.Equal(area, Lit());

        game.Tap("回港");
        // Puts the room type out of step, so that the last check proves that putting to sea sets
        // it back to Chapter.
        Player.MyRoomType = RoomType.Battle;
        game.PutToSea();
        Assert.Equal(area, Lit());
        Assert.Equal(RoomType.Chapter, Player.MyRoomType);

        IEnumerable<Vector2> Lit() =>
            game
                .Gui.cellGrid!.Cells.Cast<BattleHexagon>()
                .Where(cell => cell.ShowsAreaSupport)
                .Select(cell => cell.OffsetCoord);
    }

    [Fact]
    public void The_map_opens_on_the_main_fleet_when_the_escort_has_stayed_at_home()
    {
        game.Tap("回港");
        // Moves only the main fleet, to the map's middle event; Single fails if there is not
        // exactly one.
        Player.MyEventId = Player.myPreposeDic.Keys.Single(id =>
            EventD.Instance.GetEventTemplate(id)!.MyType == EventType.EventMiddle
        );
        game.PutToSea();
        Assert.True(new Rect(Vector2.Zero, Viewport.Size).Contains(Player.MyShipsNode!.Node.ScreenPosition));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void The_map_opens_with_the_fleet_and_the_events_it_may_sail_to_next_clear_of_the_bars(int chapter, int part)
    {
        // The part of the screen between the top bar and the foot: it starts at BarHeight and
        // loses both heights from its own.
        var clear = new Rect(
            0,
            Page.BarHeight,
            Viewport.Size.X,
            Viewport.Size.Y - Page.BarHeight - ChapterGui.FootHeight
        );
        game.Tap("回港");
        (Player.MyCompletedMainChapter, Player.MyCompletedSubChapter) = (chapter, part - 1);
        (Player.MainChapter, Player.SubChapter) = (chapter, part);
        Player.MyEventId = Player.MyEscortEventId = 0;
        game.PutToSea();
        var home = Player.MyHomeEventId;
        // Collects each standing place that fails, so a failure names all of them at once.
        List<int> hidden = [];
        foreach (
            var standing in Player
                .eventNodeHome!.Markers()
                .Select(marker => marker.myEventId)
                .Where(id => id != home)
                .ToList()
        )
        {
            game.Tap("回港");
            (Player.MyEventId, Player.MyRoomType) = (standing, RoomType.Battle);
            // Rebuilt for each place, since events left over from an earlier pass would count as
            // completed and drop out of the check.
            Player.completedEvents.Clear();
            CompleteUpTo(standing);
            game.PutToSea();
            // An event with no onward way gives an empty list, and then only the fleet itself has
            // to be in the clear.
            var onward = Player.myConnectDic.GetValueOrDefault(standing) ?? [];
            var next = Player
                .eventNodeHome!.Markers()
                .Where(marker => onward.Contains(marker.myEventId) && marker.myIcon.Visible && !marker.IsCompleted);
            if (!next.Select(marker => marker.Node).Append(Player.MyShipsNode!.Node).All(Clear))
                hidden.Add(standing);
        }
        Assert.Empty(hidden);

        // The marker's pulse and its name reach above and below its centre.
        bool Clear(Node place) =>
            clear.Inset(new Edges(0, MapMove.MarkerReach * Camera.Main.Zoom)).Contains(place.ScreenPosition);
    }

    /// <summary>
    /// Completes an event and, by recursion, all that must come before it. The event is added
    /// before the recursion, so one reached by two ways is handled once and a loop would end.
    /// </summary>
    void CompleteUpTo(int id)
    {
        if (Player.completedEvents.Contains(id))
            return;
        Player.AddCompletedEvent(id);
        (Player.myPreposeDic.GetValueOrDefault(id) ?? []).ForEach(CompleteUpTo);
    }

    [Fact]
    public void Achievements_list_the_claimable_first_and_a_broken_pack_loses_no_claim()
    {
        var goals = AchievementD.Instance.GetAchievementTemplateByChapter(1, 1);
        Player.addCompletedAchievement(goals[1].ID);
        string pack = goals[1].Bouns;
        // A pack that cannot be found: the claim must log an error and leave the goal first in the
        // list, still claimable.
        goals[1].Bouns = "missing";
        game.Taps("成就", "领取");
        var list = game.Gui.GetGui<MyAchieve>()!;
        Assert.Equal([goals[1], goals[0], goals[2]], list.Items);
        Assert.NotEmpty(game.TakeErrors());

        goals[1].Bouns = pack;
        game.Tap("领取");
        // Once paid, the goal moves behind those not yet reached.
        Assert.Equal([goals[0], goals[2], goals[1]], list.Items);
        Assert.Empty(game.FindAll("领取"));
    }

    /// <summary>
    /// Brings the fleet to the first story event and reads its dialogue, after which the first
    /// battle can be sailed to.
    /// </summary>
    void SailToStory()
    {
        game.TapEvent(FirstStory);
        game.Tap("起航");
        game.ReadOnUntil(() => !Player.IsMoving());
    }
}
