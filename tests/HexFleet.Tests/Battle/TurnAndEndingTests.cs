/*
 * Checks how turns pass and how a battle ends: by sinking, fleeing, retreat or a script, and what
 * the player then gains. Tests that care about the ending call Endings before the deciding order,
 * because it collects only what GameEnded raises from then on. The ending is then compared with
 * the grid, the player's progress and the open windows. Scripts in the fixture add events that
 * compete with the ordinary ending, to show which of them holds.
 */
using HexFleet.Battle;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Battle.Stages;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Screens.Cards;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;
using HexFleet.Units.View;
using static HexFleet.Tests.Fixtures;

namespace HexFleet.Tests;

public sealed class TurnAndEndingTests
{
    /// <summary>
    /// The hulk is the only enemy and sinks at the first attack, so a single touch on it wins the
    /// battle.
    /// </summary>
    static readonly BattleFixture OneHulk = new([(Gunboat, 3, 3)], [(Hulk, 5, 3)]);

    static List<GameEndEventArgs> Endings(TestGame game)
    {
        List<GameEndEventArgs> endings = [];
        // The returned list keeps growing after this method has returned, so a second ending would
        // be seen as well.
        game.Grid.GameEnded += (_, ending) => endings.Add(ending);
        return endings;
    }

    [Fact]
    public void Winning_the_closing_battle_collects_the_boxes_and_opens_the_next_chapter()
    {
        using var game = TestGame.InBattle(OneHulk with { ClosesChapter = true });
        var (player, endings) = (game.Player, Endings(game));
        game.Touch(game.Ours[0], game.Theirs[0]);

        // Single also proves that the ending was raised just once. The one box comes from the sunk
        // hulk, though no ship went to fetch it.
        Assert.Equal((true, 1), (Assert.Single(endings).IsWin, endings[0].BoxNum));
        Assert.Equal(30, game.Ours[0].Role.Exp);
        Assert.True(player.IsCompletedEvent(BattleFixture.StageId));
        Assert.Equal(
            (1, 1, 1, 2),
            (
                player.MyCompletedMainChapter,
                player.MyCompletedSubChapter,
                player.MyNewMainChapter,
                player.MyNewSubChapter
            )
        );
        Assert.Equal((false, null), (player.InCombat, game.Ours[0].Role.CombatUnit));
        Assert.False(game.Gui.IsOpen<MessageBoxS>());
    }

    [Theory]
    [InlineData(true, SceneService.HomeScene)]
    [InlineData(false, SceneService.ChapterScene)]
    public void Only_a_win_of_the_closing_battle_ends_on_the_chapter_popup(bool wins, string scene)
    {
        using var game = TestGame.InBattle(OneHulk with { ClosesChapter = true });
        // The stage is marked as completed in both rows, so the chapter popup has to depend on
        // winning this battle and not on the earlier completion.
        game.Player.AddCompletedEvent(BattleFixture.StageId);
        if (wins)
            game.Touch(game.Ours[0], game.Theirs[0]);
        else
            game.Tap("逃跑");
        game.Tap("确定");
        game.RunUntil(() => Scenes.Current != SceneService.CombatScene);

        Assert.Equal((scene, wins), (Scenes.Current, game.Gui.IsOpen<ChapterFinish>()));
    }

    [Fact]
    public void The_first_ending_holds_and_the_closing_poll_still_runs()
    {
        // Sinking the hulk wins the battle and also triggers a script event that sets flag 7 and
        // calls for a loss. The win must hold, yet the flag must be set, which shows that the
        // script still ran.
        using var game = TestGame.InBattle(
            OneHulk with
            {
                Script = $"event 1 when UnitDestory {Hulk}\n  AddFlag 7\n  EndGame loss",
            }
        );
        var endings = Endings(game);
        game.Touch(game.Ours[0], game.Theirs[0]);
        // A third attempt to end the battle, after the win and the script's loss, must be ignored
        // too.
        game.Grid.EndGame(false, CellGrid.FleeCause);

        Assert.True(Assert.Single(endings).IsWin);
        Assert.True(game.Grid.WinTheGame && game.Player.ExitCombatFlag(1, 7));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Fleeing_mid_salvo_leaves_both_fleets_as_they_were(int firingSide)
    {
        // In automatic play both sides act by themselves, so the wait below can catch a shot from
        // either.
        using var game = TestGame.InBattle(Duel with { Mode = PlayMode.Auto });
        game.RunUntil(() => game.ShotInFlight && game.Grid.CurrentPlayerNumber == firingSide);
        // ConvertAll copies the numbers into a new list at once, so damage or ammunition changes
        // after the escape would show up in the comparison.
        var before = game.Grid.Units.ConvertAll(unit => (unit.Hp, unit.AmmoCount));
        game.Grid.EndGame(false, CellGrid.FleeCause);
        // Time for the shot in flight to land and for the next commander to act, neither of which
        // may happen now.
        game.RunSeconds(10);

        Assert.Equal(before, game.Grid.Units.ConvertAll(unit => (unit.Hp, unit.AmmoCount)));
        Assert.Equal((1, firingSide), (game.Grid.RoundNum, game.Grid.CurrentPlayerNumber));
    }

    [Fact]
    public void A_battle_that_its_script_ends_at_a_turn_start_starts_no_commander()
    {
        // The event fires as the enemy's first turn starts, just when its commander would take
        // over.
        using var game = TestGame.InBattle(Duel with { Script = "event 1 when EnemyRoundNum = 1\n  EndGame win" });
        game.PassRound();
        game.Gui.Close<VictorySpoilsGui>();
        game.RunSeconds(10);

        Assert.IsType<GameStageGameOver>(game.Grid.GameStage);
        // A full hull shows that no enemy attacked during the ten seconds.
        Assert.Equal(game.Ours[0].MaxHp, game.Ours[0].Hp);
    }

    [Fact]
    public void A_retreat_that_catches_a_sinking_ship_lets_it_leave_only_once()
    {
        var fixture = new BattleFixture([(Gunboat, 3, 3)], [(Hulk, 5, 3), (Barge, 9, 3)])
        {
            Script = $"event 1 when ExitFlag 7\n  Retreat side 1 ship all",
        };
        using var game = TestGame.InBattle(fixture);
        var (endings, retreats) = (Endings(game), 0);
        game.Theirs[0].UnitRetreated += (_, _) => retreats++;
        // Set before the attack, so the retreat is already due when the hulk sinks.
        game.Player.AddCombatFlag(1, 7);
        game.Touch(game.Ours[0], game.Theirs[0]);

        // The hulk counts as sunk and not as retreated, so its retreat event is never raised. No
        // box is collected, unlike in an ordinary win over a hulk.
        Assert.Equal((true, 1, 0), (Assert.Single(endings).IsWin, endings[0].BoxNum, retreats));
        Assert.Equal([game.Theirs[0]], game.Grid.DestoryUnits);
    }

    [Fact]
    public void Ships_that_founder_at_their_turn_start_share_their_experience_out()
    {
        using var game = TestGame.InBattle(
            new([(Barge, 0, 0), (Barge, 0, 2)], [(Hulk, 5, 1), (Hulk, 5, 3), (Barge, 9, 3)])
        );
        foreach (var hulk in game.Theirs[..2])
        {
            // Five hull points are too few to survive the flooding at the start of the enemy's
            // turn.
            hulk.Hp = 5;
            hulk.Role.BuffContainer.AddBuff(Flooding);
        }
        game.PassRound();

        Assert.Equal(game.Theirs[..2], game.Grid.DestoryUnits);
        // One hulk is worth 30 experience to a lone gunboat in the closing battle. Two make 60,
        // which shared between two barges gives 30 each.
        Assert.All(game.Ours, ship => Assert.Equal(30, ship.Role.Exp));
        // Nobody was there to take the box, so it stays on the cell, which is free for ships
        // again.
        Assert.Equal((2, true, false), (game.Grid.RoundNum, game.CellAt(5, 1).ShowsBox, game.CellAt(5, 1).IsTaken));
    }

    [Fact]
    public void A_summoned_side_gets_its_turn_and_a_bad_summon_leaves_nothing_behind()
    {
        using var game = TestGame.InBattle(new([(Barge, 0, 0)], [(Barge, 9, 3)]));
        // This summon fails with one logged error, and it must not leave a taken cell, a third
        // side or a ship node behind.
        game.Grid.Summon(3, 5, 5, unitId: 404, course: 0);
        Assert.Single(game.TakeErrors());
        Assert.Equal(
            (false, 2, 2),
            (game.CellAt(5, 5).IsTaken, game.Grid.NumberOfPlayers, Scenes.FindAll<Ship>().Count())
        );

        game.Grid.Summon(2, 5, 5, Barge, course: 0);
        List<int> turns = [];
        // The handler reads the side number after the turn has moved on, so the list names the
        // side that comes next: 1 after the player, 2 after the enemy, then 0 again.
        game.Grid.TurnEnded += (_, _) => turns.Add(game.Grid.CurrentPlayerNumber);
        game.PassRound();
        Assert.Equal([1, 2, 0], turns);
    }

    [Fact]
    public void When_only_sides_that_never_get_a_turn_are_left_the_battle_is_lost()
    {
        using var game = TestGame.InBattle(Duel);
        // Sides 8 and 9 have ships but never get a turn. When the two ordinary sides have left,
        // ending the turn must finish the battle as a loss instead of searching for a next side
        // without end.
        game.Grid.Summon(8, 0, 0, Barge, course: 0);
        game.Grid.Summon(9, 0, 2, Barge, course: 0);
        game.Ours[0].Retreat();
        game.Theirs[0].Retreat();
        game.Grid.RequestEndTurn();

        Assert.Equal((true, false), (game.Grid.IsOver, game.Grid.WinTheGame));
    }

    [Fact]
    public void Side_totals_are_frozen_within_a_turn()
    {
        using var game = TestGame.BeforeBattle(
            new([(Mortar, 0, 0)], [(Gunboat, 11, 0), (Gunboat, 11, 6), (Barge, 9, 3)])
        );
        // These values are written into the loaded equipment rows, so they have to be in place
        // before the roles and the battle are built from them.
        EquipRow(Mortar).Airctrl = 30;
        (EquipRow(Gunboat).Airctrl, EquipRow(Gunboat).ExtraClass, EquipRow(Gunboat).ExtraValue) = (
            5,
            EquipExtraClass.ANTIMISSILE,
            5
        );
        (EquipRow(Mortar).ExtraClass, EquipRow(Mortar).ExtraValue) = (EquipExtraClass.BALLISTIC, 14);
        // Made anew so that the player's mortar is built after its row was changed.
        game.Player.myRoles[0] = game.Player.CreateRole(Mortar, 1);
        var grid = game.EnterBattle().Grid;

        game.Theirs[0].Suicide();
        // One gunboat is gone, but the figures still count both. Air control is 30 / (30 + 5 + 5)
        // = 0.75, and of the ballistic 14 the share left after two defences of 5 is 4 / 14, cut
        // down to 28 percent.
        Assert.Equal((0.75f, 28, 0), (grid.MyActrlRatio, grid.MyNukeRatio, grid.EnemyNukeRatio));
        grid.RequestEndTurn();
        // Ending the turn recounts with a single gunboat: 9 / 14 is left, cut down to 64.
        Assert.Equal((20, 64), (grid.EnemyTotalActrl, grid.MyNukeRatio));

        // Equipment is looked up under the same id constants as the ships.
        static EquipTemplate EquipRow(int id) => (EquipTemplate)PropertyD.Instance.GetPropertyTemplate(id)!;
    }

    /// <summary>
    /// Limits include their own value: a win in round 2 meets a round limit of 2, and one ship
    /// meets a count of 1. For limit_sink the second value names the ship that has to be sunk, so
    /// the hulk counts and the barge does not.
    /// </summary>
    [Theory]
    [InlineData("limit_round", 2, 0, true)]
    [InlineData("limit_round", 1, 0, false)]
    [InlineData("limit_sink", 2, Hulk, true)]
    [InlineData("limit_sink", 2, Barge, false)]
    [InlineData("ship_appoint", Gunboat, 0, true)]
    [InlineData("ship_appoint", Mortar, 0, false)]
    [InlineData("ship_count", 1, 0, true)]
    [InlineData("ship_count", 0, 0, false)]
    public void Achievements_judge_a_win_by_one_gunboat_in_round_two(string trigger, int first, int second, bool earned)
    {
        var goal = new AchievementTemplate
        {
            ID = 1,
            Battle = BattleFixture.StageId,
            Trigger = trigger,
            Value = [first, second],
        };
        using var game = TestGame.InBattle(OneHulk with { Achievements = [goal] });
        game.PassRound();
        // Round 2 has begun, but nothing may be awarded before the battle is won.
        Assert.False(game.Player.IsCompletedAchievement(1));
        game.Touch(game.Ours[0], game.Theirs[0]);
        Assert.Equal(earned, game.Player.IsCompletedAchievement(1));
    }
}
