/*
 * Checks how computer-run ships choose targets, move and fire, and how StageRun judges a battle
 * played out automatically. Each test sets up a small battle with ships at given cells, then asks
 * a personality directly, passes rounds, or lets StageRun play to an outcome. Tests of events
 * within a turn step frames until the wanted moment, act, and run on to round 2. Disposing of the
 * game at the end also fails a test that leaves logged errors behind.
 */
using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Settings;
using HexFleet.Units;
using static HexFleet.Tests.Fixtures;

namespace HexFleet.Tests;

public sealed class ComputerPlayTests
{
    [Fact]
    public void Each_personality_picks_its_own_target_and_the_first_of_equals()
    {
        using var game = TestGame.InBattle(
            new([(Gunboat, 0, 0)], [(Gunboat, 9, 0), (Barge, 9, 2), (Hulk, 5, 4), (Mortar, 9, 6)])
        );
        // The changes set the ships apart: ship 0 has the lowest temporary defence, ship 1 has 50
        // hit points left, and ship 3 has one round of ammunition and the highest temporary
        // defence.
        var ships = game.Theirs;
        (ships[0].TmpDefend, ships[3].TmpDefend) = (-1, 5);
        (ships[1].Hp, ships[3].AmmoCount) = (50, 1);
        (AiStrategyType Personality, int Target)[] choices =
        [
            (AiStrategyType.WarmBlood, 1),
            (AiStrategyType.Ruthless, 2),
            (AiStrategyType.Intrepid, 0),
            (AiStrategyType.Cautious, 1),
            (AiStrategyType.Fearless, 0),
            (AiStrategyType.Understand, 1),
            (AiStrategyType.Incisive, 3),
            (AiStrategyType.Sophisticated, 0),
            (AiStrategyType.Frank, 2),
            ((AiStrategyType)99, 2),
        ];
        Unit? MoveTarget(AiStrategyType personality, List<Unit> enemies, List<Unit> friends)
        {
            // The type is set before Personality is read, so that each choice is made by the
            // personality under test.
            game.Ours[0].Role.AiType = personality;
            return game.Ours[0].Personality.GetMoveTarget(game.Ours[0], enemies, friends);
        }

        Assert.All(
            choices,
            choice => Assert.Same(ships[choice.Target], MoveTarget(choice.Personality, ships, game.Ours))
        );
        // Service and Supply choose among friends, so the two lists are swapped: the first picks
        // the ship with 50 hit points, the second the one with one round of ammunition.
        Assert.Same(ships[1], MoveTarget(AiStrategyType.Service, game.Ours, ships));
        Assert.Same(ships[3], MoveTarget(AiStrategyType.Supply, game.Ours, ships));
    }

    /// <summary>
    /// The barge stands at column 0 of the same row, so the distance is also the ship's column.
    /// Firing is read from the barge's lost hit points.
    /// </summary>
    [Theory]
    [InlineData(AiStrategyType.Frank, 6, 3, true)]
    [InlineData(AiStrategyType.Frank, 3, 3, true)]
    [InlineData(AiStrategyType.Timid, 3, 6, false)]
    [InlineData(AiStrategyType.Tarrison, 6, 6, false)]
    public void A_ship_closes_in_falls_back_or_holds_by_its_personality(
        AiStrategyType personality,
        int distance,
        int distanceAfter,
        bool fires
    )
    {
        using var game = TestGame.InBattle(new([(Barge, 0, 3)], [(Gunboat, distance, 3)]));
        var (barge, ship) = (game.Ours[0], game.Theirs[0]);
        ship.Role.AiType = personality;
        game.PassRound();
        Assert.Equal((distanceAfter, fires), (ship.Cell.GetDistance(barge.Cell), barge.Hp < barge.MaxHp));
    }

    [Fact]
    public void Automatic_play_finds_its_way_round_land_and_wins()
    {
        // Each string is a row of twelve cells. The 6s in columns 5 and 6 make a wall of land
        // through the first six rows, so the only way across is the seventh.
        string[] terrain = [.. Enumerable.Repeat("111116611111", 6), "111111111111"];
        using var game = TestGame.InBattle(
            new([(Gunboat, 0, 0)], [(Hulk, 11, 0)]) { Terrain = terrain, Mode = PlayMode.Auto }
        );
        List<Cell> sailed = [];
        // The handler has to be attached before the battle is played, or the path sailed would go
        // unrecorded.
        game.Ours[0].UnitMoved += (_, move) => sailed.AddRange(move.Path);

        Assert.Equal(StageOutcome.Win, new StageRun(game).PlayOut(game.Grid).Outcome);
        Assert.All(sailed.Cast<BattleHexagon>(), cell => Assert.True(cell.IsWater));
    }

    [Fact]
    public void Ships_summoned_in_mid_turn_are_not_shot_by_their_own_side()
    {
        using var game = TestGame.InBattle(new([(Barge, 0, 0)], [(Gunboat, 11, 2), (Gunboat, 11, 4)]));
        game.Grid.RequestEndTurn();
        // A few frames let the enemy's turn get under way, so the barge appears beside gunboats
        // that are already taking their turn.
        game.RunFrames(5);
        game.Grid.Summon(CellGrid.EnemySide, 10, 4, Barge, course: 0);
        game.RunUntil(() => game.Grid.RoundNum == 2);
        Assert.All(game.Grid.Units, ship => Assert.Equal(ship.MaxHp, ship.Hp));
    }

    [Fact]
    public void A_ship_that_retreats_in_its_side_s_turn_neither_acts_nor_is_shot()
    {
        using var game = TestGame.InBattle(new([(Gunboat, 4, 3), (Barge, 0, 0)], [(Gunboat, 6, 2), (Gunboat, 6, 4)]));
        game.Grid.RequestEndTurn();
        // With a shot in flight one enemy is attacking and the other still waits. Single throws if
        // that is not so.
        game.RunUntil(() => game.ShotInFlight);
        var waiting = game.Theirs.Single(ship => !ship.IsAttacking);
        waiting.Retreat();
        game.Ours[0].Retreat();
        game.RunUntil(() => game.Grid.RoundNum == 2);

        // Full hit points show that the shot did not hurt the ship that left, full ammunition that
        // the waiting ship never fired, and the free cell that it gave up its place.
        Assert.Equal((5000, 1000, false), (game.Ours[0].Hp, waiting.AmmoCount, waiting.Cell.IsTaken));
    }

    /// <summary>
    /// Neither barge sinks the other, so the round limit ends the run.
    /// </summary>
    [Fact]
    public void The_workbench_calls_an_endless_battle_a_stalemate()
    {
        using var game = TestGame.InBattle(new([(Barge, 0, 0)], [(Barge, 9, 0)]) { Mode = PlayMode.Auto });
        var result = new StageRun(game) { RoundLimit = 3 }.PlayOut(game.Grid);
        Assert.Equal((StageOutcome.Stalemate, 3), (result.Outcome, result.Rounds));
    }

    /// <summary>
    /// The barge does not count as able to fire. With the gunboat's magazine empty the run ends as
    /// a loss, and with a full one it goes on to the limit of three rounds.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(int.MaxValue, false)]
    public void The_workbench_leaves_a_battle_once_its_fleet_can_no_longer_fire(int ammo, bool leaves)
    {
        using var game = TestGame.InBattle(
            new([(Gunboat, 0, 0), (Barge, 0, 2)], [(Barge, 9, 0)]) { Mode = PlayMode.Auto }
        );
        game.Ours[0].AmmoCount = ammo;
        var result = new StageRun(game) { RoundLimit = 3 }.PlayOut(game.Grid);
        Assert.Equal(
            (leaves ? StageOutcome.Loss : StageOutcome.Stalemate, leaves),
            (result.Outcome, result.FiredItsLast)
        );
    }
}
