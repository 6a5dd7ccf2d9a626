/*
 * Plays the campaign with a new account and reports its figures, for one seed in this process or
 * for many seeds in a child process each. RunOne drives the game sea by sea, prints a table row
 * for each and closes with key=value lines. RunSeeds starts this same verb with --seed, captures
 * what RunOne prints there and reads the figures back from that text, so the printed format is
 * also the interface between the two. One seed is judged by errors and repeats; many are judged by
 * the bands as well when the whole campaign is played.
 */
using System.Diagnostics;
using HexFleet.Authoring;
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Harness;

namespace HexFleet.Dev;

sealed class CampaignVerb : IVerb
{
    /// <summary>
    /// More repeated battles than new ones is grinding. A player who loses goes back to drills, instances and second
    /// tries, so repeats are expected; more of them than of new battles is a campaign that walls its player in.
    /// </summary>
    const double MostRepeats = 1.0;

    public string Name => "campaign";
    public string Usage =>
        "[--seed N | --seeds 1-10,61,64 [--workers N] [--logs DIR]] [--until 3-2] [--no-routes] [--save DIR]  a new account plays the campaign by taps, and is judged against the bands; with --seeds, one in its own process for each seed, whose whole output --logs keeps";

    public bool Run(Arguments arguments) =>
        arguments.Text("--seeds") is { } seeds
            ? RunSeeds(Seeds(seeds), arguments.Number("--workers", Environment.ProcessorCount), arguments)
            : RunOne(arguments);

    bool RunOne(Arguments arguments)
    {
        var goal = Goal(arguments);
        using var game = new HeadlessGame(arguments.Number("--seed", 1));
        var admiral = new Admiral(game, usesRoutes: !arguments.Has("--no-routes"));
        // The count told is how many fights earlier rows have covered, so log.Fights[told..] holds
        // just the new ones: with told at 12 and 15 fights logged, the next row covers the last 3.
        var (log, told) = (admiral.Log, 0);
        var figures = new CampaignFigures(log);
        // Ledger totals as of the last row. Since compares the ledger with them and then
        // overwrites them, so it must run once per row for each.
        Dictionary<int, long> earned = [],
            spent = [];
        Print([
            "sea",
            "battles",
            "rounds",
            "damage",
            "level",
            "ships",
            "stock",
            .. CampaignFigures.Resources.SelectMany(resource => new[] { resource.Heading, "+", "-" }),
            "gems",
            "lost",
        ]);
        try
        {
            foreach (var sea in admiral.Play())
            {
                Report(
                    sea,
                    log.Fights[told..],
                    game.Player,
                    Since(log.Ledger.Earned, earned),
                    Since(log.Ledger.Spent, spent)
                );
                figures.EndOfSea(sea, game.Player);
                told = log.Fights.Count;
                if (sea == goal)
                    break;
            }
        }
        catch (Exception stuck) when (stuck is InvalidOperationException or TimeoutException)
        {
            // A campaign that cannot go on becomes an error instead of ending the program, so the
            // account can still be saved and the summary printed. Other exception types pass
            // through.
            game.Errors.Add($"stuck: {stuck}");
        }
        if (arguments.Text("--save") is { } folder)
            game.ExportAccount(folder);

        var scripted = Stage.All.Where(stage => stage.Script is not null).Select(stage => stage.Id).ToList();
        var missed = scripted.FindAll(stage => !log.HasSeen(stage));
        // A campaign cut short by --until cannot reach the later scripts, so unseen ones count as
        // errors when the goal is the last sea.
        if (goal == Sea.All[^1] && missed.Count > 0)
            game.Errors.Add($"never reached: {string.Join(' ', missed)}");
        // Equal errors are printed once, but the summary counts each occurrence: the same error
        // three times gives one line and errors=3.
        game.Errors.Distinct().ToList().ForEach(error => Console.WriteLine($"error: {error}"));
        string[] summary =
        [
            $"scripts={scripted.Count - missed.Count}/{scripted.Count} repeats={log.Repeats} "
                + $"first_try_lost_by_chapter={figures.FirstTryLossesByChapter}",
            $"completed={game.Player.MyCompletedMainChapter}-{game.Player.MyCompletedSubChapter} battles={log.Fights.Count} "
                + $"chapter_battles={log.ChapterBattles.Count()} drills={log.Fights.Count - log.ChapterBattles.Count()} "
                + $"lost={log.Lost} {figures} days={log.Days} errors={game.Errors.Count}",
        ];
        foreach (var line in summary)
            Console.WriteLine(line);
        // The bands are told, not judged here: one seed's figures move by a point from one small change to the next.
        // Judging them is for a run over many seeds.
        Console.WriteLine(
            goal == Sea.All[^1]
                ? CampaignBands.Verdict(CampaignBands.Figures(summary))
                : $"bands=unjudged: they are of a whole campaign, and this one ended at {goal.Name}"
        );
        // Repeats are weighed against the battles that were not repeats: of 100 fights, 50 repeats
        // pass (50 <= 50) and 51 fail (51 > 49).
        return game.Errors.Count == 0 && log.Repeats <= MostRepeats * (log.Fights.Count - log.Repeats);
    }

    /// <summary>
    /// Every seed's campaign in a process of its own, so many at a time, each judged against the bands: true if every one
    /// held them all.
    /// </summary>
    static bool RunSeeds(IReadOnlyList<int> seeds, int workers, Arguments arguments)
    {
        if (arguments.Has("--save"))
            throw new ArgumentException("--save keeps one account; play one seed with --seed to keep it");
        // The options handed on to each child. A new option that changes how a campaign is played
        // has to be added here, or the children run without it.
        List<string> passed = [];
        var whole = Goal(arguments) == Sea.All[^1];
        if (arguments.Has("--no-routes"))
            passed.Add("--no-routes");
        if (arguments.Text("--until") is { } until)
            passed.AddRange(["--until", until]);

        var logs = arguments.Text("--logs");
        if (logs is not null)
            Directory.CreateDirectory(logs);
        var results = new SortedDictionary<int, (List<string> Lines, int Exit)>();
        // The worker count is raised to at least one, because ParallelOptions rejects 0 and takes
        // -1 to mean no limit.
        Parallel.ForEach(
            seeds,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, workers) },
            seed =>
            {
                var result = Play(seed, passed);
                if (logs is not null)
                    File.WriteAllLines(Path.Combine(logs, $"seed-{seed}.txt"), result.Lines);
                // SortedDictionary does not support concurrent writes, and holding the lock while
                // printing makes the count match the campaign just added.
                lock (results)
                {
                    results[seed] = result;
                    Console.WriteLine($"{results.Count} of {seeds.Count} campaigns played (seed {seed})");
                }
            }
        );

        List<int> broken = [];
        foreach (var (seed, (lines, exit)) in results)
        {
            // The sea table's rows hold no '=', so what is left is the errors, the summary and the verdict.
            var told = lines.Where(line => line.StartsWith("error: ") || line.Contains('=')).ToList();
            foreach (var line in told)
                Console.WriteLine($"seed {seed}: {line}");
            // A partial campaign holds if its process exits with 0. A whole one holds by its
            // bands, yet a nonzero exit still puts its seed among the broken; the line below then
            // gives the exit code, since the bands would not explain it.
            var held = whole ? CampaignBands.Broken(CampaignBands.Figures(told)).Count == 0 : exit == 0;
            if (exit != 0 && held)
                Console.WriteLine($"seed {seed}: the campaign ended with exit code {exit}");
            if (!held || exit != 0)
                broken.Add(seed);
        }
        Console.WriteLine(
            $"seeds={seeds.Count} held={seeds.Count - broken.Count} broken={(broken.Count == 0 ? "none" : string.Join(',', broken))}"
        );
        return broken.Count == 0;
    }

    static (List<string> Lines, int Exit) Play(int seed, IEnumerable<string> passed)
    {
        var start = ThisProgram.With(["campaign", "--seed", $"{seed}", .. passed]);
        start.RedirectStandardOutput = true;
        using var campaign = Process.Start(start)!;
        List<string> lines = [];
        // The output is read to its end before waiting: a child that fills the pipe while nobody
        // reads would block, and WaitForExit would not return.
        while (campaign.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        campaign.WaitForExit();
        return (lines, campaign.ExitCode);
    }

    /// <summary>Seeds as <c>1-10,61,64</c>: single seeds and ranges, with commas.</summary>
    static List<int> Seeds(string text) =>
        [
            .. text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .SelectMany(part =>
                    part.Split('-') is [var first, var last]
                        ? Range(int.Parse(first), int.Parse(last), part)
                        : [int.Parse(part)]
                )
                .Distinct(),
        ];

    /// <summary>
    /// Both ends are included: 3-5 becomes Enumerable.Range(3, 3), which is 3, 4, 5. A reversed
    /// range such as 5-3 throws while Seeds builds its list, before any campaign starts.
    /// </summary>
    static IEnumerable<int> Range(int first, int last, string part) =>
        last >= first
            ? Enumerable.Range(first, last - first + 1)
            : throw new ArgumentException($"{part}: a range of seeds runs from the smaller to the larger");

    /// <summary>The sea that the campaign is played until: the last one, unless <c>--until</c> names another.</summary>
    static Sea Goal(Arguments arguments) => Sea.Named(arguments.Text("--until") ?? Sea.All[^1].Name);

    /// <summary>`ships` is the average chapter of the fleets' hulls, and `stock` that of their equipment.</summary>
    static void Report(
        Sea sea,
        List<Logbook.Fight> fights,
        Player player,
        Dictionary<int, long> earned,
        Dictionary<int, long> spent
    )
    {
        List<Role> fleets = [.. player.myRoles, .. player.myGuardRoles];
        var equipment = fleets
            .SelectMany(ship => ship.FittedEquipment)
            .Select(fitted => Armoury.Find(fitted.Equip.ClassId));
        // The cells follow the order of the headings in RunOne, three for each resource, and none
        // may hold '=', by which RunSeeds tells summary lines from rows.
        Print([
            sea.Name,
            $"{fights.Count}",
            $"{fights.Average(fight => fight.Rounds):F1}",
            $"{fights.Average(fight => fight.Damage):P0}",
            $"{fleets.Average(ship => ship.Level):F0}",
            $"{fleets.Average(ship => ship.MainChapter):F1}",
            $"{equipment.Average(piece => piece.Chapter):F1}",
            .. CampaignFigures.Resources.SelectMany(resource =>
                new[]
                {
                    $"{player.GetPropertyAmount(resource.Item)}",
                    $"{earned.GetValueOrDefault(resource.Item)}",
                    $"{spent.GetValueOrDefault(resource.Item)}",
                }
            ),
            $"{player.GetPropertyAmount(Const.DIAMOND_CLASS_ID)}",
            string.Join(' ', fights.Where(fight => !fight.IsWon).Select(fight => fight.Stage)),
        ]);
    }

    /// <summary>What the book has gained since the tally was last brought up to date, which it now is.</summary>
    static Dictionary<int, long> Since(Dictionary<int, long> book, Dictionary<int, long> tally)
    {
        // ToDictionary finishes before the loop overwrites the tally. With a tally of 100 and a
        // book of 130, the change is 30 and the tally becomes 130. An item missing from the tally
        // counts from 0, and an unchanged one is returned as 0.
        var change = book.ToDictionary(entry => entry.Key, entry => entry.Value - tally.GetValueOrDefault(entry.Key));
        foreach (var (item, amount) in book)
            tally[item] = amount;
        return change;
    }

    /// <summary>
    /// Right-aligns each cell in eight places; a longer one pushes the rest of its row along.
    /// TrimEnd drops the blanks left when the last cell, the lost stages, is empty.
    /// </summary>
    static void Print(string[] cells) =>
        Console.WriteLine(string.Join(' ', cells.Select(cell => $"{cell, 8}")).TrimEnd());
}
