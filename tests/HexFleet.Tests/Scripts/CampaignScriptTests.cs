/*
 * Checks campaign scripts by their effects in real stages: who is afloat, where a ship lies, and
 * when and how a battle ends. Enter musters a fleet and opens a stage, SkipToRound passes turns so
 * that scripted events come due, and Sink forces the loss that a script reacts to. Afloat then
 * reads the outcome as ship ids.
 */
using HexFleet.Battle;
using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Screens.Cards;
using HexFleet.Shell.Settings;

namespace HexFleet.Tests;

/// <summary>The idioms of the campaign's own scripts, in its own battles.</summary>
public sealed class CampaignScriptTests
{
    static CellGrid Enter(TestGame game, int stage)
    {
        ClientSetting.Current.PlayMode = PlayMode.Manual;
        var run = new StageRun(game);
        run.Muster(stage);
        return run.Enter(stage);
    }

    /// <summary>Passes the turns on without letting anyone play.</summary>
    static void SkipToRound(CellGrid grid, int round)
    {
        // EndTurn passes one side's turn, so a round takes several calls. The loop also stops when
        // the battle is over, which leaves RoundNum at the round it ended on.
        while (!grid.IsOver && grid.RoundNum < round)
            grid.EndTurn(grid.CurrentPlayerNumber);
    }

    static List<int> Afloat(CellGrid grid, int side) => grid.UnitsOf(side).ConvertAll(unit => unit.Role.Id);

    static void Sink(CellGrid grid, int ship) => grid.Units.First(unit => unit.Role.Id == ship).Suicide();

    [Fact]
    public void A_lost_ally_stays_away_after_a_restart_until_the_sub_chapter_is_begun_again()
    {
        using var game = TestGame.InPort();
        var first = Enter(game, 1125);
        SkipToRound(first, 2);
        Sink(first, 4302);
        first.EndGame(true, "");
        MyGameSaveD.Instance.SaveAllData();
        game.Restart();
        game.LogIn();

        Assert.Equal([4301, 4303], FishingBoatsIn(1127));
        // Clearing the flags is the one thing done between the two checks, so the return of 4302
        // must come from it.
        game.Player.ClearCombatFlag();
        Assert.Equal([4301, 4302, 4303], FishingBoatsIn(1127));

        // Enters the stage afresh on each call. Intersect keeps the order of the grid's units, so
        // the expected ids also fix the order of arrival.
        IEnumerable<int> FishingBoatsIn(int stage)
        {
            var grid = Enter(game, stage);
            SkipToRound(grid, 2);
            return Afloat(grid, CellGrid.PlayerSide).Intersect([4301, 4302, 4303]);
        }
    }

    [Fact]
    public void The_hidden_submarine_lurks_at_one_of_four_places_by_chance()
    {
        using var game = TestGame.InPort();
        HashSet<Vector2> places = [];
        // Stops as soon as four places are seen. If they are equally likely, 40 battles miss one
        // of them about 4 times in 100,000.
        for (var battle = 0; battle < 40 && places.Count < 4; battle++)
            places.Add(Enter(game, 5158).Units.Single(unit => unit.Role.Id == 15000).Cell.OffsetCoord);

        Assert.Equal([new(1, 1), new(2, 12), new(16, 1), new(18, 13)], places.OrderBy(place => place.X));
    }

    /// <summary>
    /// A sunk value of 0 means that no ship is sunk and the stage must end by its round alone.
    /// </summary>
    [Theory]
    [InlineData(5129, 0, 4, true)]
    [InlineData(2228, 11151, 1, true)]
    [InlineData(2327, 11130, 1, false)]
    public void A_battle_ends_on_its_round_or_with_the_ship_it_is_about(int stage, int sunk, int lastRound, bool won)
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, stage);
        if (sunk != 0)
            Sink(grid, sunk);
        // Round 9 lies well past the expected last rounds, so a battle that fails to end shows up
        // as not over.
        SkipToRound(grid, 9);

        Assert.Equal((true, won, lastRound), (grid.IsOver, grid.WinTheGame, grid.RoundNum));
    }

    [Fact]
    public void A_sunk_enemy_comes_back_on_our_side()
    {
        using var game = TestGame.InPort();
        var grid = Enter(game, 4325);
        Sink(grid, 22000);
        SkipToRound(grid, 2);

        Assert.Contains(22000, Afloat(grid, CellGrid.PlayerSide));
    }
}
