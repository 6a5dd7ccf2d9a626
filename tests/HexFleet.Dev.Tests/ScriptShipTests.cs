using HexFleet.Authoring;
using HexFleet.Game.Tables.Campaign;

namespace HexFleet.Tests;

public sealed class ScriptShipTests
{
    // An endurance battle brings back, wave after wave, ships met in earlier battles. Were it one of the chapters whose
    // middle one gives a ship her hull, a battleship of chapter 5 brought back in chapter 7 would be a chapter 7 hull in
    // her own battles too, and the endurance battle would hold more hit points than a fleet's magazines can sink.
    [Fact]
    public void An_endurance_battle_makes_the_ships_that_it_brings_back_no_newer()
    {
        var rows = ScriptShips.Current.Rows.ToDictionary(row => row.ClassID);
        var returning = Stage
            .All.Where(stage => stage.Kind == RoomType.Battle)
            .SelectMany(stage => EnemiesNamedIn(stage), (stage, ship) => (Ship: ship, Stage: stage))
            .ToLookup(seen => seen.Ship, seen => seen.Stage)
            .Where(battles => battles.Any(stage => stage.IsEndurance))
            .ToList();
        Assert.NotEmpty(returning);
        foreach (var battles in returning)
        {
            var elsewhere = battles.Where(stage => !stage.IsEndurance).Select(stage => stage.Chapter).ToList();
            var newest = elsewhere.Count > 0 ? elsewhere.Max() : battles.Min(stage => stage.Chapter);
            var hull = rows[battles.Key].MainChapter;
            Assert.True(hull <= newest, $"ship {battles.Key} has a hull of chapter {hull}, newer than {newest}");
        }
    }

    static IEnumerable<int> EnemiesNamedIn(Stage stage) =>
        stage
            .Enemies.Select(ship => ship.Id)
            .Concat(stage.Summons(side: 1).Select(step => step.Action.Ship))
            .Where(ScriptHulls.IsScriptShip)
            .Distinct();
}
