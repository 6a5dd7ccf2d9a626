/*
 * Plays the chosen stages over a range of seeds and judges whether they can be won. Run builds the
 * list of trials and gives it to TrialPool, which plays them with a number of workers; the same
 * verb started with --worker serves trials instead. Closing stages from the gated chapter on are
 * played a second time with the starting fleet, where a win is a failure. Judge keeps those two
 * kinds of report apart, prints what stands out and turns the totals into the result.
 */
using System.Globalization;
using HexFleet.Authoring;
using HexFleet.Harness;

namespace HexFleet.Dev;

sealed class StagesVerb : IVerb
{
    /// <summary>
    /// Handed to TrialPool together with the verb's name: these are the arguments that lead Run
    /// into its serving branch.
    /// </summary>
    const string WorkerOption = "--worker";
    /// <summary>
    /// A share of the ordinary runs, with the limit itself allowed: of 200 runs, 4 stalemates pass
    /// and 5 fail.
    /// </summary>
    const double MostStalemates = 0.02;
    const int ProgressStep = 100;

    /// <summary>From this chapter on, a fleet that was never improved must fail.</summary>
    const int FirstGatedChapter = 3;

    public string Name => "stages";
    public string Usage =>
        "[ID or its first digits…] [--seeds N] [--workers N] [--details]  play every stage in automatic mode";

    public bool Run(Arguments arguments)
    {
        if (arguments.Has(WorkerOption))
        {
            TrialPool.Serve();
            return true;
        }

        // Values match as prefixes of the stage number, so 30 selects 301 as well as 3012; with no
        // values, all stages are played.
        var stages = Stage
            .All.Where(stage => arguments.Values.Count == 0 || arguments.Values.Any($"{stage.Id}".StartsWith))
            .ToList();
        var seeds = Enumerable.Range(1, arguments.Number("--seeds", 1));
        // Each stage is paired with each seed, and gates once more for the starting fleet: 10
        // stages, 2 of them gates, with 3 seeds make 30 + 6 = 36 trials.
        List<Trial> trials =
        [
            .. stages.SelectMany(_ => seeds, (stage, seed) => new Trial(stage.Id, seed)),
            .. stages
                .Where(IsGate)
                .SelectMany(_ => seeds, (stage, seed) => new Trial(stage.Id, seed, StartingFleet: true)),
        ];
        var workers = arguments.Number("--workers", Environment.ProcessorCount);
        var reports = TrialPool.Play(trials, workers, [Name, WorkerOption], done => ShowProgress(done, trials.Count));
        return Judge(reports, arguments.Has("--details"));
    }

    /// <summary>A closing battle, unless its script has the enemy spare a beaten fleet.</summary>
    static bool IsGate(Stage stage) =>
        stage is { IsClosing: true, Chapter: >= FirstGatedChapter }
        && !stage.Script!.Endings.Any(ending => ending.IsMercy);

    /// <summary>
    /// Progress goes to standard error, which keeps standard output to the report and its closing
    /// key=value line.
    /// </summary>
    static void ShowProgress(int done, int all)
    {
        if (done % ProgressStep == 0)
            Console.Error.WriteLine($"{done} of {all} battles played");
    }

    static bool Judge(List<TrialReport> reports, bool details)
    {
        var runs = reports.FindAll(report => !report.Trial.StartingFleet);
        var stages = runs.GroupBy(report => report.Trial.Stage).ToList();
        foreach (var stage in stages.Where(stage => details || !stage.All(report => report.IsWin)))
            Console.WriteLine(Describe(stage));
        var gatesPassed = reports.FindAll(report => report is { Trial.StartingFleet: true, IsWin: true });
        foreach (var report in gatesPassed)
            Console.WriteLine($"{report.Trial.Stage}: the starting fleet wins with seed {report.Trial.Seed}");
        var errors = reports
            .SelectMany(report => report.Errors, (report, error) => $"{report.Trial}: {error}")
            .ToList();
        errors.ForEach(Console.WriteLine);

        // One win with any seed makes a stage winnable, so a stage that loses twice and wins once
        // counts here although its line was printed above.
        var winnable = stages.Count(stage => stage.Any(report => report.IsWin));
        var closings = runs.FindAll(report =>
            Stage.Find(report.Trial.Stage) is { IsClosing: true, Chapter: >= FirstGatedChapter }
        );
        // A percentage that is reported but does not affect the result: 2 lost of 8 gives 25.0.
        // With no closing runs it is 0, which avoids dividing by zero.
        var closingLost = closings.Count == 0 ? 0 : 100.0 * closings.Count(report => !report.IsWin) / closings.Count;
        var stalemates = runs.Count(report => report.Outcome == StageOutcome.Stalemate);
        var unfought = runs.Count(IsWonBeforeItsWaves);
        Console.WriteLine(
            $"stages={stages.Count} winnable={winnable} stalemates={stalemates} errors={errors.Count} "
                + $"runs={runs.Count} won={runs.Count(report => report.IsWin)} starting_fleet_wins={gatesPassed.Count} "
                + string.Create(CultureInfo.InvariantCulture, $"closing_lost={closingLost:F1} ")
                + $"won_before_waves={unfought} fired_their_last={runs.Count(report => report.FiredItsLast)}"
        );
        // The first test fails a selection that matched no stage; without it, 0 winnable of 0
        // stages and no errors would pass.
        return stages.Count > 0
            && winnable == stages.Count
            && stalemates <= MostStalemates * runs.Count
            && errors.Count == 0
            && gatesPassed.Count == 0;
    }

    static string Describe(IGrouping<int, TrialReport> runs)
    {
        var stage = Stage.Find(runs.Key);
        var met = stage is { IsEndurance: true }
            ? $" met={string.Join(',', runs.Select(run => run.EnemiesMet))} of {SurelyMet(stage)}"
            : "";
        return $"{runs.Key}{(stage?.IsClosing == true ? " closing" : "")}: {string.Join(' ', runs.Select(run => $"{run.Outcome}{(run.FiredItsLast ? "(dry)" : "")}/{run.Rounds}"))} "
            + $"damage={runs.Average(run => run.Damage) * 100:F0}% ammo={runs.Average(run => run.AmmoSpent) * 100:F0}%{met} "
            + $"achievements={string.Join(',', runs.SelectMany(run => run.Goals).Distinct())}";
    }

    /// <summary>
    /// An endurance battle won before the enemies that its waves surely bring had all come: the fleet sank every ship
    /// afloat while waves were still due, which ends the battle, and those waves were never fought.
    /// </summary>
    static bool IsWonBeforeItsWaves(TrialReport run) =>
        run.IsWin && Stage.Find(run.Trial.Stage) is { IsEndurance: true } stage && run.EnemiesMet < SurelyMet(stage);

    /// <summary>
    /// Counts the enemies present from the start plus one for each summoning step on side 1 that
    /// does not hang on chance: 4 enemies and 3 steps, one of them by chance, make 6. An endurance
    /// battle won after meeting 5 is then one won before its waves.
    /// </summary>
    static int SurelyMet(Stage stage) =>
        stage.Enemies.Count + stage.Summons(side: 1).Count(step => !ScriptFacts.IsByChance(step.When));
}
