namespace HexFleet.Authoring;

/// <summary>
/// A ship of the story that starts a far stronger battle than her row is sized for has a stand-in there, and each
/// stand-in is one that her battle alone knows: numbered as its own, started by it, and the only id its script has for her.
/// </summary>
sealed class StandInCheck : IContentCheck
{
    const string Source = "authoring/campaign/stand-ins.txt";

    public void Check(ContentSet content, Problems problems)
    {
        foreach (var (stage, ship, share) in ScriptShips.Current.Outgrown)
            problems.Add(
                Source,
                $"ship {ship.Id}",
                $"she starts battle {stage.Id} at {share:P0} of its might or of its own ships' hit points, so she wants a stand-in of its own there"
            );
        foreach (var (standIn, story) in StandIns.All)
        foreach (var reason in Faults(standIn, story))
            problems.Add(Source, $"ship {standIn}", reason);
    }

    static IEnumerable<string> Faults(int standIn, int story)
    {
        var stage = Stage.Find(StandIns.StageOf(standIn));
        if (stage == null || standIn % StageShip.IdsPerStage < StandIns.FirstNumber)
            yield return $"her id is no battle's times {StageShip.IdsPerStage}, plus {StandIns.FirstNumber} and up";
        else if (!stage.Enemies.Any(ship => ship.Id == standIn))
            yield return $"battle {stage.Id} does not start her";
        else if (stage.Script!.Unsummoned.Contains(story))
            yield return $"the script of battle {stage.Id} also starts her by the story's id {story}";
        if (StandIns.IsStandIn(story))
            yield return $"{story} is herself a stand-in";
    }
}
