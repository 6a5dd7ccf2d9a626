using HexFleet.Authoring;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Scripts.Syntax;

namespace HexFleet.Tests;

public sealed class LineUpTests
{
    // A player reads a ship's type from her picture and her bar, so beside a stage's own ships a ship of the story of the
    // same hull is not a fraction of them, nor they a fraction of her. Fits and the evening out of a line leave some
    // spread; flagships are meant to stand out, and a drill's lesson may set a strong ship among weak ones.
    [Fact]
    public void Ships_of_one_hull_that_start_a_chapter_battle_have_hit_points_alike()
    {
        const double MostSpread = 5;
        var rows = ScriptShips.Current.Rows.ToDictionary(row => row.ClassID);
        var faults =
            from stage in Stage.All.Where(stage => stage.Kind == RoomType.Battle)
            from hull in stage.Enemies.Where(ship => !ship.IsBoss).GroupBy(ship => ship.Hull)
            let hitPoints = hull.Select(ship => rows[ship.Id].Hp).ToList()
            where hitPoints.Max() > MostSpread * hitPoints.Min()
            select $"{stage.Id} {hull.Key}: {hitPoints.Min()} to {hitPoints.Max()}";
        Assert.Empty(faults);
    }

    // Flags outlast the battle: the story's ship, sunk as a stand-in, sets her story's flag, so that she stays away from
    // the later battles that bring her unless lost; and she bears the story's name and hull.
    [Fact]
    public void A_stand_in_is_her_story_ship_by_name_and_by_flag()
    {
        var flagsOfStandIns = (
            from script in ScriptCatalog.All
            from step in script.Steps<Statement.AddFlag>()
            from sunk in ScriptFacts.SunkIn(step.When)
            where StandIns.IsStandIn(sunk)
            select (Sunk: sunk, step.Action.Flag)
        ).ToList();
        Assert.NotEmpty(flagsOfStandIns);
        Assert.All(flagsOfStandIns, set => Assert.Equal(StandIns.StoryOf(set.Sunk), set.Flag));
        var flagsRead = ScriptCatalog.All.SelectMany(script => script.FlagsRead).ToHashSet();
        foreach (var (standIn, story) in StandIns.All)
        {
            Assert.Equal(ScriptShips.Current.NameOf(story), ScriptShips.Current.NameOf(standIn));
            Assert.Equal(ScriptShips.Current.HullOf(story), ScriptShips.Current.HullOf(standIn));
            Assert.DoesNotContain(standIn, flagsRead);
        }
    }
}
