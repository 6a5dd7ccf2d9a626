/*
 * Runs short scripts in a small battle and reads back what they did, mostly through the flags they
 * set. Run puts a script into the shared fixture, and the battle polls its events at the start and
 * as turns pass. Flags tells which events fired and in what order, and Arrivals picks out the
 * ships that a script brought in. Most tests pass a round with PassRound to reach the next poll,
 * then compare the whole flag list, so an extra firing fails too.
 */
using HexFleet.Screens.Cards;
using HexFleet.Units;
using static HexFleet.Tests.Fixtures;

namespace HexFleet.Tests;

/// <summary>The script language, run in small battles.</summary>
public sealed class ScriptRuntimeTests
{
    /// <summary>Our gunboat can sink the hulk at once, and the barge keeps the battle going.</summary>
    static readonly BattleFixture Range = new([(Gunboat, 3, 3)], [(Hulk, 5, 3), (Barge, 11, 6)]);

    /// <summary>
    /// The with expression makes a changed copy, so the shared fixture stays as it is for the other
    /// tests.
    /// </summary>
    static TestGame Run(string script) => TestGame.InBattle(Range with { Script = script });

    /// <summary>In the order that they were set.</summary>
    static List<int> Flags(TestGame game) => [.. game.Player.combatFlags.SelectMany(chapter => chapter.Flags)];

    /// <summary>
    /// Summoned ships are told from those of the fixture by a MapOrder of 0.
    /// </summary>
    static List<Unit> Arrivals(TestGame game) => game.Grid.AllUnits.FindAll(unit => unit.MapOrder == 0);

    [Fact]
    public void Events_fire_once_from_the_highest_number_down_and_at_the_turn_they_name()
    {
        using var game = Run(
            $"""
            event 1 when ExitFlag 5
              AddFlag 1
            event 2 when MyRoundNum = 2
              AddFlag 2
            event 3 when EnemyRoundNum = 1
              AddFlag 3
            event 4 when EnemyRoundNum = 2
              AddFlag 4
            event 5 when always
              AddFlag 5
              Summon side 1 ship {Barge} at 9,1 course 90
            """
        );
        // Event 5 runs first and sets flag 5, so event 1, reached later in the same poll, already
        // finds it.
        Assert.Equal([5, 1], Flags(game));
        game.PassRound();
        // Flag 3 comes in the enemy's first turn and flag 2 when our second begins. Event 4 still
        // waits for the enemy's second turn.
        Assert.Equal([5, 1, 3, 2], Flags(game));
        // Event 5 holds at each poll, yet just one barge has arrived, because an event that has
        // fired is spent.
        Assert.Single(Arrivals(game));
    }

    [Fact]
    public void A_loss_is_seen_at_the_poll_after_the_one_it_causes()
    {
        using var game = Run(
            $"event 1 when UnitDestory {Hulk}\n  AddFlag 1\nevent 2 when EnemyUnitNum <= 1\n  AddFlag 2"
        );
        // The attack sinks the hulk, but the poll it causes does not see the loss yet, so no flag
        // is set until the round passes.
        game.Touch(game.Ours[0], game.Theirs[0]);
        Assert.True(game.Theirs[0].HasLeft);
        Assert.Empty(Flags(game));
        game.PassRound();
        Assert.Equal([2, 1], Flags(game));
    }

    /// <summary>
    /// A draw lies between 0 and 99 and holds when it is at most the given chance, so RandomEvent
    /// -1 cannot hold and the second branch is taken for certain.
    /// </summary>
    [Fact]
    public void Stop_leaves_the_whole_event_from_within_a_branch_and_the_event_has_fired()
    {
        using var game = Run(
            """
            event 1 when always
              if ExitFlag 2
                AddFlag 1
              else if not RandomEvent -1
                AddFlag 2
                stop
              else
                AddFlag 3
              AddFlag 4
            """
        );
        // Were the event to run again, ExitFlag 2 would now hold and flags 1 and 4 would join the
        // list.
        game.PassRound();
        Assert.Equal([2], Flags(game));
    }

    [Fact]
    public void A_draw_is_made_anew_each_time_it_is_reached_and_only_then()
    {
        using var game = Run(
            "event 1 when MyRoundNum = 9 and RandomEvent 99\nevent 2 when not (always or RandomEvent 99)"
        );
        // Both conditions are settled by their left side, so TriggerEvent must make no draw. One
        // stray draw would shift the game's sequence against the twin generator seeded alike
        // below.
        var script = game.Grid.EventDispatcher.listener!;
        game.Host.Random = new(7);
        script.TriggerEvent();

        var dice = new Random(7);
        for (var draw = 0; draw < 500; draw++)
            Assert.Equal(dice.Next(0, 100) <= 25, script.RandomEvent(25));
    }

    [Fact]
    public void Adjustments_reach_only_the_named_ships_of_the_side_that_are_there_by_then()
    {
        using var game = Run(
            $"""
            event 1 when always
              Summon side 0 ship {Barge} at 1,1 course 0
              AdjustHitRate side 1 ship all by -100
              Summon side 1 ship {Barge} at 9,1 course 0
              AdjustDodge side 1 ship {Barge} by 20
              AdjusteDefend side 0 ship {Barge} by 3
              AdjustMove side 0 ship all by -1
              AdjustLevel side 1 ship {Hulk} by 4
              ChangeLevel side 0 ship {Gunboat} by 2
            """
        );
        // The rows are our gunboat, the hulk, the first barge, then the barges summoned for us and
        // for the enemy. The last has no hit rate change because it arrived after that line ran.
        // AdjustLevel shows in TmpLevel, while ChangeLevel raises the ship's own level from 1 to
        // 3.
        Assert.Equal(
            [
                (0, 0, 0, -1, 0, 3),
                (-100, 0, 0, 0, 4, 1),
                (-100, 20, 0, 0, 0, 1),
                (0, 0, 3, -1, 0, 1),
                (0, 20, 0, 0, 0, 1),
            ],
            game.Grid.AllUnits.Select(unit =>
                (unit.TmpHitRate, unit.TmpDodge, unit.TmpDefend, unit.TempMove, unit.TmpLevel, unit.Role.Level)
            )
        );
    }

    [Fact]
    public void Ships_sent_to_one_cell_each_get_their_own_and_a_bad_summon_spares_the_rest()
    {
        using var game = Run(
            $"""
            event 1 when always
              Summon side 0 ship {Mortar} at 1,1 course 0
              Summon side 0 ship 9999 at 1,1 course 0
              Summon side 0 ship {Mortar} at 40,1 course 0
              Summon side 0 ship {Mortar} at 1,1 course 0
              MoveTo side 0 ship {Mortar} to 8,1
            """
        );
        // Two of the four summons succeed; the unknown ship 9999 and the one sent to 40,1 bring
        // nothing. Both mortars are then sent to 8,1, and the second ends one cell beside it.
        var mortars = Arrivals(game);
        Assert.Equal([0, 1], mortars.Select(unit => unit.Cell.GetDistance(game.CellAt(8, 1))));
        Assert.All(mortars, unit => Assert.Equal((0, 0), (unit.MovementPoints, unit.ActionPoints)));
        Assert.NotEmpty(game.TakeErrors());
    }

    /// <summary>
    /// The enemy has two ships: sinking both leaves 2 boxes, while their retreat leaves none.
    /// </summary>
    [Theory]
    [InlineData("Retreat side 1 ship all", true, 0)]
    [InlineData("Retreat side 0 ship all", false, 0)]
    [InlineData("Suicide side 1 ship all", true, 2)]
    [InlineData("EndGame win", true, 0)]
    [InlineData("EndGame loss", false, 0)]
    public void A_timed_ending_ends_the_battle_and_its_event_runs_once_to_the_last_line(
        string ending,
        bool won,
        int boxes
    )
    {
        using var game = Run(
            $"event 1 when MyRoundNum = 2\n  ChangeLevel side 0 ship all by 1\n  {ending}\n  AddFlag 1"
        );
        game.PassRound();

        Assert.Equal((true, won, boxes), (game.Grid.IsOver, game.Grid.WinTheGame, game.Grid.BoxNum));
        // Level 2 proves a single run, since a second would give 3. The flag proves that the lines
        // after the ending were still carried out.
        Assert.Equal(2, game.Ours[0].Role.Level);
        Assert.Equal([1], Flags(game));
    }

    [Fact]
    public void A_bad_line_is_logged_with_its_place_and_the_battle_goes_on_without_the_script()
    {
        // The faulty line is the third of this text but is reported as the fourth, as one line
        // stands before it in the finished script.
        using var game = Run("event 1 when always\n  AddFlag 1\n  Sumon side 1");
        Assert.Contains("test.script:4: expected a statement, found 'Sumon'", Assert.Single(game.TakeErrors()));
        game.PassRound();
        Assert.Equal((2, 0), (game.Grid.RoundNum, Flags(game).Count));
    }
}
