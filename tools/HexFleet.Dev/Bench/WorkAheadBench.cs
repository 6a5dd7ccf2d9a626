using System.Diagnostics;

namespace HexFleet.Dev;

/// <summary>
/// What each piece of work done ahead is worth: the figures of start-up, screens and battles, in a process of its own
/// for each piece left out, and for the programs built without being compiled ahead.
/// </summary>
static class WorkAheadBench
{
    const int Frames = 300;

    static readonly string[] Shown =
    [
        "login_ms",
        "work_ahead_s",
        "screen_median_ms",
        "screen_worst_ms",
        "sea_map_ms",
        "battle_from_tap_ms",
        "open_8129_ms",
        "open_7559_ms",
        "stage_8129_worst_ms",
        "crowd_worst_ms",
        "peak_memory_mb",
    ];

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Each round runs every variant once, so that a busy spell of the machine falls on all of them alike.</summary>
    public static void Measure(int rounds)
    {
        var published = typeof(WorkAheadBench).Assembly.Location;
        // The plain build lies beside the published one, as the build tool lays them out.
        var plain = published.Replace(
            $"{Path.DirectorySeparatorChar}publish{Path.DirectorySeparatorChar}",
            $"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"
        );
        List<(string Name, string Program, WorkAhead LeftOut)> runs =
        [
            ("everything", published, WorkAhead.None),
            .. Enum.GetValues<WorkAhead>()
                .Where(piece => piece is not (WorkAhead.None or WorkAhead.All))
                .Select(piece => ($"without {piece}", published, piece)),
            ("without ReadyToRun", plain, WorkAhead.None),
        ];
        foreach (var (name, program, _) in runs.Where(run => !File.Exists(run.Program)))
            Console.WriteLine($"{name, -26}not measured: {program} is not built (dotnet build -c Release)");
        runs.RemoveAll(run => !File.Exists(run.Program));
        Console.WriteLine(Row("", Shown));
        var measured = runs.ToDictionary(run => run.Name, _ => new List<Dictionary<string, string>>());
        for (var round = 0; round < rounds; round++)
            foreach (var (name, program, leftOut) in runs)
            {
                var figures = Run(program, leftOut);
                measured[name].Add(figures);
                Console.WriteLine(Row(name, Shown.Select(key => figures.GetValueOrDefault(key, "-"))));
            }
        Console.WriteLine($"medians of {rounds} rounds, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        foreach (var (name, figures) in measured)
            Console.WriteLine(
                Row(name, Shown.Select(key => $"{Median(figures.Select(run => run.GetValueOrDefault(key))):0.#}"))
            );
    }

    static string Row(string name, IEnumerable<string> values) =>
        $"{name, -26}{string.Join(' ', values.Select(value => $"{value, 12}"))}";

    static double Median(IEnumerable<string?> values)
    {
        var ordered = values.Where(value => value is not null).Select(value => double.Parse(value!)).Order().ToList();
        return ordered.Count == 0 ? double.NaN : ordered[ordered.Count / 2];
    }

    static Dictionary<string, string> Run(string program, WorkAhead leftOut)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [program, "bench", "--only", "start,port,battle", "--frames", $"{Frames}"]
        )
        {
            RedirectStandardOutput = true,
        };
        if (leftOut != WorkAhead.None)
            start.Environment[DesktopHost.LeaveOutVariable] = $"{leftOut}";
        using var bench = Process.Start(start)!;
        var output = bench.StandardOutput.ReadToEnd();
        if (!bench.WaitForExit(Patience))
            throw new InvalidOperationException($"The bench without {leftOut} did not finish:\n{output}");
        return Figures.LastLineOf(output);
    }
}
