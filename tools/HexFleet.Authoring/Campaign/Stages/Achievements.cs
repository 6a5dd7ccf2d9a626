namespace HexFleet.Dev;

/// <summary>Three goals for each sub-chapter, chosen by what its battles offer.</summary>
static class Achievements
{
    public const string Swift = "limit_round";
    public const string Sink = "limit_sink";
    public const string Keep = "ship_appoint";
    public const string Few = "ship_count";
    public const int PerSea = 3;
    const int SwiftRounds = 4;
    const int SinkRounds = 3;

    public static List<AchievementDescTemplate> Descriptions =>
        [
            new() { Trigger = Swift, Desc = "在Ψ回合内获胜" },
            new() { Trigger = Sink, Desc = "在Ψ回合内击毁“Ψ”" },
            new() { Trigger = Keep, Desc = "获胜时“Ψ”仍在场上" },
            new() { Trigger = Few, Desc = "出战不超过Ψ艘舰船并获胜" },
        ];

    public static IReadOnlyList<AchievementTemplate> All { get; } = [.. Sea.All.SelectMany(Choose)];

    public static IEnumerable<BonusTemplate> PackOf(AchievementTemplate goal) =>
        Rewards.Achievement(goal.Bouns, Stage.Find(goal.Battle)!.Chapter, goal.ID / 10 * PerSea + goal.ID % 10);

    /// <summary>One goal of each kind in turn, each in a battle that has none yet if there is one.</summary>
    static List<AchievementTemplate> Choose(Sea sea)
    {
        var stages = sea.Battles.Select(battle => Stage.Find(battle)!).Where(stage => !stage.IsOptional).ToList();
        Func<Stage, AchievementTemplate?>[] kinds =
            sea.Number % 2 == 1 ? [KeepGoal, SinkGoal, SwiftGoal, FewGoal] : [SinkGoal, KeepGoal, FewGoal, SwiftGoal];
        List<AchievementTemplate> goals = [];
        foreach (var kind in kinds.TakeWhile(_ => goals.Count < PerSea))
            if (stages.OrderBy(HasGoal).Select(kind).FirstOrDefault(goal => goal != null) is { } goal)
            {
                goal.ID = sea.Id * 10 + goals.Count + 1;
                goal.Bouns = $"achievement{goal.ID}";
                goals.Add(goal);
            }
        return [.. goals.OrderBy(goal => stages.FindIndex(stage => stage.Id == goal.Battle))];

        bool HasGoal(Stage stage) => goals.Exists(goal => goal.Battle == stage.Id);
    }

    /// <summary>An ally that always comes and never leaves, and that the battle can be won without.</summary>
    static AchievementTemplate? KeepGoal(Stage stage) =>
        stage
            .Summons(side: 0)
            .Where(step => step.Guards.Count == 0 && step.Round <= 2)
            .Select(step => step.Action.Ship)
            .Except(stage.Script!.Endings.SelectMany(ending => ending.Sunk))
            .Except(stage.Script.Steps<Statement.Retreat>().Select(step => step.Action.Ship))
            .Select(ally => Goal(stage, "护航", Keep, ally))
            .FirstOrDefault();

    /// <summary>An enemy that the script watches, or else the closing battle's flagship.</summary>
    static AchievementTemplate? SinkGoal(Stage stage) =>
        stage.Enemies.FirstOrDefault(ship => !ship.IsExtra || ship.IsBoss) is { } quarry
            ? Goal(
                stage,
                "先拔头筹",
                Sink,
                SinkRounds
                    + (
                        quarry.IsBoss ? 3
                        : quarry.IsAshore ? 1
                        : 0
                    ),
                quarry.Id
            )
            : null;

    /// <summary>Where neither a late wave nor a timed ending decides the length.</summary>
    static AchievementTemplate? SwiftGoal(Stage stage) =>
        stage.Waves.All(wave => wave[0].Round <= 2) && !stage.Script!.Endings.Any(ending => ending.Round != null)
            ? Goal(stage, "速战速决", Swift, SwiftRounds + stage.Waves.Count)
            : null;

    /// <summary>As many ships as the main fleet alone has.</summary>
    static AchievementTemplate? FewGoal(Stage stage) =>
        stage.Fleet == TeamType.All ? Goal(stage, "轻装上阵", Few, ReferenceFleet.Of(stage.Chapter).Main.Count) : null;

    static AchievementTemplate Goal(Stage stage, string title, string trigger, params List<int> values) =>
        new()
        {
            Name = $"{stage.Prose.Name}·{title}",
            Battle = stage.Id,
            Trigger = trigger,
            Value = values,
        };
}
