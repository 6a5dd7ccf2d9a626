/*
 * Disturbs the beginner's guide in various ways and checks that it recovers. Newcomer plays the
 * lessons as told, either to the end or up to a named step, and each test then interferes: it
 * quits, taps elsewhere, flees, loses, or raises a message box. Success mostly means that
 * NextLesson is null and Complaints is empty once the newcomer has gone on. Other tests look at
 * the Guide window itself, whose myGuideName tells the current step.
 */
using HexFleet.Battle;
using HexFleet.Battle.Stages;
using HexFleet.Game.Tables.Texts;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Shell;
using HexFleet.Shell.Boxes;

namespace HexFleet.Tests;

/// <summary>`./dev tutorial` follows the guide as it is meant. These stray from it.</summary>
public sealed class GuideTests
{
    /// <summary>
    /// One test takes the number as a remainder, to share the steps out over three runs; the other
    /// takes it as a random seed.
    /// </summary>
    public static TheoryData<int> Thirds => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Thirds))]
    public void Quitting_once_at_any_step_still_leads_to_the_end(int third)
    {
        using var game = TestGame.InPort(withGuide: true);
        var newcomer = new Newcomer(game);
        HashSet<string> brokenOff = [];
        foreach (var step in newcomer.Follow())
        {
            // A step with ClassId 7 is broken off in run 1, as 7 % 3 is 1. After the new login a
            // step may come up again, and the set keeps it from being broken off twice, which
            // could go on without end.
            if (GuideD.Instance.GetGuideTemplate(step)!.ClassId % 3 != third || !brokenOff.Add(step))
                continue;
            game.QuitAndRestart();
            game.LogIn(withGuide: true);
        }
        Assert.Null(newcomer.NextLesson);
        Assert.Empty(newcomer.Complaints);
    }

    [Theory]
    [MemberData(nameof(Thirds))]
    public void A_stray_tap_at_every_step_still_leads_to_the_end(int seed)
    {
        using var game = TestGame.InPort(withGuide: true, seed);
        var (newcomer, random) = (new Newcomer(game), new Random(seed));
        HashSet<string> missed = [];
        // Follow is consumed lazily, so each tap lands while its step is waiting. Where lets a
        // step through the first time it appears, and the tap falls anywhere within the viewport.
        foreach (var _ in newcomer.Follow().Where(missed.Add))
            game.TapAt(Viewport.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        Assert.Null(newcomer.NextLesson);
        Assert.Empty(newcomer.Complaints);
    }

    [Fact]
    public void A_cell_step_lets_nothing_but_its_cell_be_tapped()
    {
        using var game = TestGame.InPort(withGuide: true);
        new Newcomer(game).FollowTo("OperateGuide07");
        var guide = game.Gui.GetGui<Guide>()!;

        Assert.Empty(game.FindAll("结束回合"));
        // Ships standing on the pointed cell are left out, since a tap there could count as doing
        // the step.
        foreach (var ship in game.Gui.cellGrid!.Units.Where(ship => ship.Cell.Node != guide.targetGo))
            game.Tap(ship.Node);

        Assert.Equal("OperateGuide07", guide.myGuideName);
        Assert.IsType<GameStageWaitingForInput>(game.Gui.cellGrid!.GameStage);
    }

    [Fact]
    public void A_double_tap_does_not_spend_the_next_step_while_the_ship_is_under_way()
    {
        using var game = TestGame.InPort(withGuide: true);
        new Newcomer(game).FollowTo("OperateGuide08");
        var guide = game.Gui.GetGui<Guide>()!;
        // Kept before the tap, because the guide moves on to another target once the step is done.
        var cell = guide.targetGo!;

        game.Tap(cell);
        Assert.True(game.Gui.cellGrid!.IsPlayerShipBusy);
        game.Tap(cell);

        // The first tap led from step 08 to 09. Had the second one counted as well, the guide
        // would be past 09.
        Assert.Equal("OperateGuide09", guide.myGuideName);
    }

    [Theory]
    [InlineData("OperateGuide10", true)]
    [InlineData("OperateGuide17", true)]
    [InlineData("OperateGuide17", false)]
    public void Fleeing_or_losing_the_first_battle_still_leads_to_the_end(string lastStep, bool flees)
    {
        using var game = TestGame.InPort(withGuide: true);
        var newcomer = new Newcomer(game);
        newcomer.FollowTo(lastStep);
        // Held in a variable so that its result can be read even after the battle has left the
        // screen.
        var battle = game.Gui.cellGrid!;
        // Carries out the named step itself, so the flight or the loss comes right after it.
        game.TapAt(game.Gui.GetGui<Guide>()!.TargetArea!.Value.Center);
        // The list pattern matches exactly one such button; with none on show the tap is skipped.
        if (game.FindAll("知道了") is [var button])
            game.Tap(button);
        new StageRun(game).SkipStories();

        if (flees)
            game.Tap("逃跑");
        else
            battle.UnitsOf(CellGrid.PlayerSide).ForEach(ship => ship.Suicide());
        game.RunUntil(() => battle.IsOver);
        Assert.False(battle.WinTheGame);

        newcomer.Finish();
        Assert.Null(newcomer.NextLesson);
        Assert.Empty(newcomer.Complaints);
    }

    [Fact]
    public void Logging_in_again_halfway_through_the_equipment_lesson_points_at_the_fleet_button()
    {
        using var game = TestGame.InPort(withGuide: true);
        new Newcomer(game).FollowTo("EquipGuide05");
        game.QuitAndRestart();
        game.LogIn(withGuide: true);
        game.RunSeconds(1);

        // A closed guide yields null and fails the comparison, so the step must be both right and
        // on show. The lesson goes back from 05 to 02, as the new login starts in port.
        Assert.Equal("EquipGuide02", game.Gui.GetGui<Guide>() is { IsOpened: true } guide ? guide.myGuideName : null);
    }

    [Theory]
    [InlineData("EquipGuide04")]
    [InlineData("MaintainGuide02")]
    [InlineData("RouteGuide01")]
    public void With_the_guide_off_a_lesson_left_halfway_keeps_quiet(string step)
    {
        using var game = TestGame.InPort(withGuide: true);
        new Newcomer(game).FollowTo(step);
        game.QuitAndRestart();
        // The lesson was begun with the guide on, so the save holds it half done while the guide
        // is now off.
        game.LogIn(withGuide: false);

        // A bubble or a conversation would cover the next button, and the tap would throw.
        foreach (var button in "舰队 红蓼 close 编队 返回 航线 派遣 返回 返回 出击 教程 返回 舰队".Split(' '))
            game.Tap(button);
    }

    /// <summary>A save that could not be written, told at a step in port and at one in the first battle.</summary>
    [Theory]
    [InlineData("OperateGuide01")]
    [InlineData("OperateGuide10")]
    public void A_box_about_the_player_s_files_comes_first_and_the_step_under_it_waits_for_its_answer(string step)
    {
        using var game = TestGame.InPort(withGuide: true);
        var newcomer = new Newcomer(game);
        newcomer.FollowTo(step);
        var guide = game.Gui.GetGui<Guide>()!;

        // Raised while the step is showing, so the box and the guide compete for the screen. The
        // seconds run before and after the tap let each of them appear.
        TroubleNotices.Tell("游戏没能存档");
        game.RunSeconds(1);
        game.Tap("确定");
        game.RunSeconds(1);

        Assert.False(game.Gui.IsOpen<TroubleBox>());
        // The tap on the box must answer the box alone: the same step is back, neither skipped nor
        // closed.
        Assert.Equal((true, step), (guide.IsOpened, guide.myGuideName));
        newcomer.Finish();
        Assert.Null(newcomer.NextLesson);
        Assert.Empty(newcomer.Complaints);
    }
}
