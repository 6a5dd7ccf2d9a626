/*
 * Plays battles through touches, taps, settings and confirmation boxes, and checks what each order
 * does to the ships, the cells and the stage of the grid. A test opens its battle with
 * TestGame.InBattle, gives orders with Touch or Tap, and uses RunUntil or RunSeconds where a walk,
 * a shot or a message needs time. The grid's GameStage tells which input is expected next, so many
 * checks look at its type. Results also depend on the play mode and on ClientSetting.Current,
 * which have to be set before the touch they are meant to affect.
 */
using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud.Labels;
using HexFleet.Battle.Stages;
using HexFleet.Battle.Support;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Units.States;
using HexFleet.Units.View;
using static HexFleet.Tests.Fixtures;

namespace HexFleet.Tests;

public sealed class OrdersTests
{
    /// <summary>The barge is one step out of the first gunboat's range.</summary>
    static readonly BattleFixture Approach = new([(Gunboat, 2, 3), (Gunboat, 0, 0)], [(Barge, 6, 3)]);

    [Fact]
    public void With_the_pointer_a_ship_previews_a_cell_confirms_its_attack_and_the_turn_is_offered_back()
    {
        // The barge is four columns away, out of range at first, so the ship has to preview a cell
        // nearer to it before it can attack.
        using var game = TestGame.InBattle(new([(Gunboat, 4, 3)], [(Barge, 8, 3)]));
        var (ship, barge) = (game.Ours[0], game.Theirs[0]);
        // With this check on, an attack asks first. The test relies on that to look at the state
        // between the order and the shot.
        ClientSetting.Current.ChangeAttackCheck(true);
        game.Tap(ship.Node);
        game.Tap(game.CellAt(6, 3).Node);
        game.RunUntil(() => !ship.IsMoving);
        game.Tap(barge.Node);
        Assert.True(game.Shows("能够击穿"));
        // While the question is open nothing has been spent: the ship stands at the new cell but
        // keeps its 3 movement points, and the barge is unhurt.
        Assert.Equal((3, barge.MaxHp), (ship.MovementPoints, barge.Hp));

        game.Answer(yes: true);
        game.RunUntil(() => game.Shows("舰队行动完毕"));
        Assert.InRange(barge.MaxHp - barge.Hp, 300, 400);
        Assert.Equal(game.CellAt(6, 3).Node.Position, ship.Node.Position);
        Assert.IsType<UnitStateMarkedAsFinished>(ship.UnitState);

        // This second yes answers the offer to end the turn, not the attack. Round 2 then gives
        // the ship its 3 movement points and 1 action point back.
        game.Answer(yes: true);
        game.RunUntil(() => game.Grid.RoundNum == 2);
        Assert.Equal((3, 1), (ship.MovementPoints, ship.ActionPoints));
    }

    /// <summary>The offer dims the map, so it waits for the texts of the last shot; the button may end the turn first.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_to_end_the_turn_waits_until_the_last_shot_s_texts_have_had_their_time(bool endsByButton)
    {
        // Only two columns lie between the ships, so the gunboat can fire without moving first.
        using var game = TestGame.InBattle(new([(Gunboat, 4, 3)], [(Barge, 6, 3)]));
        var (ship, barge) = (game.Ours[0], game.Theirs[0]);
        ClientSetting.Current.ChangeAttackCheck(false);
        game.Tap(ship.Node);
        game.Tap(barge.Node);
        // The wait ends when the text that follows the barge appears, so shownAt marks the start
        // of that text's time and not the moment of the shot.
        game.RunUntil(() => ToastMidMsg.Instance.OnScreen().Any(text => text.Followed == barge.Node));
        var shownAt = Clock.Time;
        // The button becomes usable before the offer appears. Once the turn has been ended that
        // way, the pending offer has to be dropped, and the three extra seconds give a late one
        // the chance to show itself.
        if (endsByButton)
        {
            game.RunUntil(() => game.Grid.CanPlayerEndTurn);
            game.Tap("结束回合");
            game.RunUntil(() => game.Grid.RoundNum == 2);
            game.RunSeconds(3);
            Assert.False(game.Shows("舰队行动完毕"));
            return;
        }
        game.RunUntil(() => game.Shows("舰队行动完毕"));
        Assert.True(ToastMidMsg.Instance.HasShownAll);
        // The lower bound proves that the offer waited for the text, the upper one that it came
        // within half a second afterwards.
        Assert.InRange(Clock.Time - shownAt, ToastMidMsg.MSG_TIME, ToastMidMsg.MSG_TIME + 0.5f);
    }

    /// <summary>
    /// In each row the move ends with the box taken and both kinds of points at 0; only the shot
    /// differs. A manual ship thus gives up its action point without firing.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Manual, false, false)]
    [InlineData(PlayMode.HalfAuto, true, true)]
    [InlineData(PlayMode.HalfAuto, false, true)]
    public void A_confirmed_move_takes_the_boxes_and_fires_by_itself_only_in_half_automatic_play(
        PlayMode mode,
        bool confirms,
        bool fires
    )
    {
        using var game = TestGame.InBattle(Approach with { Mode = mode });
        var (ship, cell) = (game.Ours[0], game.CellAt(4, 3));
        ClientSetting.Current.ChangeMoveModel(confirms);
        cell.AddBox();
        // The last touch, on the ship itself, confirms the move. In half-automatic play without
        // confirmation the touch on the cell has already carried it out, and the extra touch must
        // change nothing.
        game.Touch(ship, cell, ship);

        Assert.Equal((cell, 0, 0, 1), (ship.Cell, ship.MovementPoints, ship.ActionPoints, game.Grid.BoxNum));
        Assert.Equal(fires, game.Theirs[0].Hp < game.Theirs[0].MaxHp);
    }

    /// <summary>The settings popup tells when a change made in battle counts; this holds it to its word.</summary>
    [Fact]
    public void In_battle_a_change_of_hand_mode_or_confirmation_counts_at_the_next_touch_and_automatic_play_next_turn()
    {
        using var game = TestGame.InBattle(Approach);
        var (first, second) = (game.Ours[0], game.Ours[1]);
        // Opens the settings, picks one option and closes them again, so the battle goes on under
        // the new choice.
        void Choose(string option) => game.Taps("settings", option, "close");

        Assert.False(ClientSetting.Current.IsDoubleConfirm);
        game.Touch(first, game.CellAt(4, 3));
        // In manual play without confirmation the touch only previews the move: an attack target
        // is awaited and the 3 movement points are unspent.
        Assert.Equal((typeof(GameStageSelectAttackTarget), 3), (game.Grid.GameStage!.GetType(), first.MovementPoints));

        // This cell is beyond reach, so touching it puts the previewed ship back and the next
        // touches start afresh.
        game.Touch(game.CellAt(11, 0));
        Choose("自动");
        // Automatic play was chosen in the middle of the turn, so the same touches must still
        // behave as in manual play.
        game.Touch(first, game.CellAt(4, 3));
        Assert.Equal(
            (typeof(GameStageSelectAttackTarget), false),
            (game.Grid.GameStage!.GetType(), game.Grid.IsComputerPlaying)
        );

        game.Touch(game.CellAt(11, 0));
        // Half-automatic play counts at once: the same two touches now make the move final and
        // fire at the barge.
        Choose("半自动");
        game.Touch(first, game.CellAt(4, 3));
        Assert.Equal((game.CellAt(4, 3), 0), (first.Cell, first.MovementPoints));
        Assert.True(game.Theirs[0].Hp < game.Theirs[0].MaxHp);

        Choose("移动前确认");
        // With confirmation on, the cell touch stops in the pre-move stage, and a touch on the
        // ship is needed to finish the move.
        game.Touch(second, game.CellAt(1, 1));
        Assert.IsType<GameStageUnitPreMove>(game.Grid.GameStage);
        game.Touch(second);
        Assert.Equal(game.CellAt(1, 1), second.Cell);

        // Both ships have acted, so the offer to end the turn is open. It is declined to let the
        // settings be changed first; the passed round then brings the player's next turn, where
        // automatic play takes over.
        game.Answer(yes: false);
        Choose("自动");
        game.PassRound();
        Assert.Equal(
            (false, CellGrid.PlayerSide, true),
            (game.Grid.IsOver, game.Grid.CurrentPlayerNumber, game.Grid.IsComputerPlaying)
        );
    }

    [Fact]
    public void Touching_beyond_its_reach_puts_a_previewed_ship_back()
    {
        using var game = TestGame.InBattle(Approach);
        var (ship, start) = (game.Ours[0], game.CellAt(2, 3));
        // The ship previews (4,3), and the touch on the far cell (11,0) cancels that. The cancel
        // has to undo everything the preview changed: cell, position, points, the taken marks of
        // both cells, and the highlights and attack icons of the whole grid.
        game.Touch(ship, game.CellAt(4, 3), game.CellAt(11, 0));

        Assert.Equal((start, start.Node.Position, 3), (ship.Cell, ship.Node.Position, ship.MovementPoints));
        Assert.Equal((true, false), (start.IsTaken, game.CellAt(4, 3).IsTaken));
        Assert.All(
            game.Grid.Cells.Cast<BattleHexagon>(),
            cell => Assert.Equal((CellHighlight.None, 0u), (cell.Highlight, cell.AttackIcons))
        );
    }

    [Fact]
    public void While_a_ship_walks_or_fires_touches_and_buttons_are_ignored()
    {
        using var game = TestGame.InBattle(Approach);
        var ship = game.Ours[0];
        // Tries three ways to interfere: another ship, the end of the turn and a support strike.
        // The stage must remain the very same object, since a new stage of the same type would
        // also mean that the order got through.
        void Meddle()
        {
            var stage = game.Grid.GameStage;
            game.Ours[1].Touch();
            game.Grid.RequestEndTurn();
            game.Grid.RequestSupportStrike(new("101"));
            Assert.Same(stage, game.Grid.GameStage);
        }

        game.Touch(ship);
        // The cell is touched directly and Meddle follows with no frames in between, so the ship
        // is still on its way when the other orders arrive.
        game.CellAt(4, 3).Touch();
        Meddle();
        game.RunUntil(() => !ship.IsMoving);
        game.Theirs[0].Touch();
        game.RunUntil(() => game.ShotInFlight);
        Meddle();
        // Waiting for the action point to be spent shows that the ignored orders did not stop the
        // attack either.
        game.RunUntil(() => ship.ActionPoints == 0);
    }

    [Fact]
    public void The_alternating_display_swaps_reach_and_range_until_the_ship_is_let_go()
    {
        using var game = TestGame.InBattle(Approach with { Mode = PlayMode.HalfAuto });
        (ClientSetting.Current.moving_area_model, ClientSetting.Current.moving_area_switch_interval) = ("switch", 900);
        // The cell is one step from the ship, so it lies both within its reach and within its
        // range and can show either mark in turn.
        var cell = game.CellAt(3, 3);
        (bool Reach, bool Range) Marks() => (cell.Highlight == CellHighlight.Reachable, cell.AttackIcons != 0);

        game.Touch(game.Ours[0]);
        Assert.Equal((true, false), Marks());
        // Long enough for the display to swap once and too short for it to swap back.
        game.RunSeconds(1.2f);
        Assert.Equal((false, true), Marks());
        game.Touch(game.CellAt(11, 0));
        // The same wait after letting go shows that the swapping has stopped: a timer still
        // running would bring one of the marks back.
        game.RunSeconds(1.2f);
        Assert.Equal((false, false), Marks());
    }

    [Fact]
    public void A_move_that_costs_too_much_returns_to_waiting()
    {
        using var game = TestGame.InBattle(Approach with { Mode = PlayMode.HalfAuto });
        game.Ours[0].TempMove = 2;
        // The cell is four columns away, while a gunboat has 3 movement points in the other tests.
        // The failed move must leave the ship on its own cell and the grid ready for a new order.
        game.Touch(game.Ours[0], game.CellAt(6, 2));

        Assert.IsType<GameStageWaitingForInput>(game.Grid.GameStage);
        Assert.Same(game.CellAt(2, 3), game.Ours[0].Cell);
    }

    [Theory]
    [InlineData(PlayMode.Manual)]
    [InlineData(PlayMode.HalfAuto)]
    public void Looking_at_an_enemy_neither_commands_it_nor_takes_the_grey_from_finished_ships(PlayMode mode)
    {
        // The gunboats stand three columns apart, within each other's range, so an enemy that took
        // orders could really hit the ship.
        using var game = TestGame.InBattle(new([(Gunboat, 3, 3), (Gunboat, 0, 0)], [(Gunboat, 6, 3)]) { Mode = mode });
        var (ship, enemy) = (game.Ours[0], game.Theirs[0]);
        // Touching the ship twice finishes it. The touches on the enemy, and then on the cell
        // beside it, must neither move it nor make it fire, and the finished ship has to stay grey
        // when the selection changes.
        game.Touch(ship, ship, enemy, enemy, ship, enemy, game.CellAt(7, 3));

        Assert.Equal((game.CellAt(6, 3), ship.MaxHp), (enemy.Cell, ship.Hp));
        Assert.Equal(Color.Grey, ((Ship)ship).View.Tint);
    }

    [Fact]
    public void A_ship_without_a_magazine_has_an_empty_ammunition_bar()
    {
        using var game = TestGame.InBattle(new([(Gunboat, 3, 3)], [(Dinghy, 6, 3)]));
        // The label is found by the unit it follows, because each ship in the battle has one of
        // its own.
        var label = Scenes.FindAll<HUDGui>().Single().Labels.Single(label => label.followUnit == game.Theirs[0]);
        Assert.Equal((1f, 0f), (label.HealthBar, label.BulletBar));
    }

    [Fact]
    public void The_end_turn_button_does_nothing_while_the_computer_plays_the_player_s_side()
    {
        using var game = TestGame.InBattle(Duel with { Mode = PlayMode.Auto });
        game.Grid.RequestEndTurn();
        Assert.Equal(CellGrid.PlayerSide, game.Grid.CurrentPlayerNumber);
    }

    [Fact]
    public void The_support_strike_puts_a_previewed_ship_back_and_hits_only_enemies_inside_its_reach()
    {
        // The strike is aimed at the hulk on (5,3). The barge on (7,3), two columns away, is hit,
        // and the one on (8,3), three away, is spared. Our gunboat on (4,3) is nearer than either
        // and stays unhurt, being on our side.
        using var game = TestGame.InBattle(new([(Gunboat, 4, 3)], [(Hulk, 5, 3), (Barge, 7, 3), (Barge, 8, 3)]));
        var support = new SupportRole("101");
        game.Touch(game.Ours[0], game.CellAt(2, 3));
        // The request alone cancels the preview, before a target is chosen, so the ship is back on
        // (4,3).
        game.Grid.RequestSupportStrike(support);
        Assert.Same(game.CellAt(4, 3), game.Ours[0].Cell);

        game.Touch(game.Theirs[0]);
        // Declining must not use up the strike, which is why the same support object can be
        // requested again below.
        game.Answer(yes: false);
        Assert.False(support.HasCast);

        game.Grid.RequestSupportStrike(support);
        game.Touch(game.Theirs[0]);
        game.Answer(yes: true);
        Assert.Equal([false, true, true, false], game.Ours.Concat(game.Theirs).Select(unit => unit.Hp < unit.MaxHp));
        Assert.True(support.HasCast);
        Assert.IsType<GameStageWaitingForInput>(game.Grid.GameStage);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-50)]
    public void A_support_strike_is_sure_to_hit_where_dodging_cancels_its_aim(int aimAndDodge)
    {
        using var game = TestGame.InBattle(Duel);
        var (support, enemy) = (new SupportRole("101"), game.Theirs[0]);
        // Solved so that the support's hit rate, the role's dodge and the temporary dodge add up
        // to aimAndDodge, that is to 0 or to -50. Either sum must give a certain hit, not a
        // division by zero or a negative chance.
        enemy.TmpDodge = aimAndDodge - support.HitRate - enemy.Role.Dodge;
        Assert.Equal(1f, support.HitRateAgainst(enemy));
    }

    [Fact]
    public void A_strike_that_sinks_a_walking_enemy_hands_the_turn_back_to_the_computer()
    {
        // The second gunboat keeps the battle going after the first is sunk; with no enemy left
        // there would be no computer turn to return to.
        using var game = TestGame.InBattle(new([(Barge, 0, 3)], [(Gunboat, 8, 3), (Gunboat, 11, 0)]));
        var walker = game.Theirs[0];
        (walker.Hp, walker.MovementSpeed) = (1, 0.1f);
        game.Grid.RequestEndTurn();
        game.RunUntil(() => walker.IsMoving);
        // Unlike during a walk of the player's own ship, the strike is accepted here, in the
        // middle of the enemy's move.
        game.Grid.RequestSupportStrike(new("101"));
        walker.Touch();
        game.Answer(yes: true);

        Assert.True(walker.HasLeft);
        Assert.IsType<GameStageAiTurn>(game.Grid.GameStage);
        // The stage type alone would not show that the computer carries on; reaching round 2 does.
        game.RunUntil(() => game.Grid.RoundNum == 2);
    }
}
