/*
 * Runs the bench command and decides whether it passed. The memory probe and the work-ahead
 * comparison are modes of their own and return early. Otherwise the chosen parts add to one
 * Figures, with the port and battle parts sharing a single window, and a summary line closes the
 * run.
 */
using System.Diagnostics;

namespace HexFleet.Dev;

/// <summary>Measures the game against its targets for speed and memory, in the real window at 1280 x 720.</summary>
sealed class BenchVerb : IVerb
{
    const int DefaultFrames = 3600;

    /// <summary>The memory that a battle holds is reached in its first seconds.</summary>
    const int MemoryFrames = 600;
    const double Megabyte = 1 << 20;

    public string Name => "bench";
    public string Usage =>
        "[--only start|port|battle|memory|headless,...|work-ahead [--rounds N]] [--frames N]  start-up, frame times, memory, speed of automatic play; or what each piece of work done ahead is worth";

    public bool Run(Arguments arguments)
    {
        // Tested first, because MemoryBench starts this same verb in a child process and reads its
        // last line: the summary below must not follow the probe's pairs.
        if (arguments.Has(MemoryBench.ProbeOption))
        {
            new MemoryProbe(arguments).Run();
            return true;
        }
        if (arguments.Text("--only") == "work-ahead")
        {
            WorkAheadBench.Measure(arguments.Number("--rounds", 1));
            return true;
        }
        var only = arguments.Text("--only")?.Split(',');
        bool Wants(string part) => only is null || only.Contains(part);
        var figures = new Figures();
        var errors = 0;
        if (Wants("start"))
            StartUpBench.Measure(figures);
        if (Wants("port") || Wants("battle"))
        {
            using var window = new BenchWindow();
            Console.WriteLine(
                $"drawing on {(window.Host.UsesOpenGl ? "OpenGL" : "the raster surface")}, {Environment.ProcessorCount} cores"
            );
            window.LogIn();
            if (Wants("port"))
            {
                new PortBench(window, figures).Measure();
                new TapToBattleBench(window, figures).Measure();
            }
            if (Wants("battle"))
                new BattleBench(window, figures, arguments.Number("--frames", DefaultFrames)).Measure();
            // The peak counts from the start of the process, so with both parts chosen it includes
            // the port's screens as well as the battles.
            figures.Add(
                "peak_memory_mb",
                Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte,
                note: "the whole of this run, on one surface"
            );
            errors += window.Host.Errors;
        }
        if (Wants("memory"))
            MemoryBench.Measure(figures, MemoryFrames);
        if (Wants("headless"))
            errors += MeasureAutomaticPlay(figures);
        // Must stay the last line printed: WorkAheadBench runs this verb in child processes and
        // splits that line at spaces and equals signs.
        Console.WriteLine($"{figures} errors={errors}");
        return figures.Missed + errors == 0;
    }

    /// <summary>
    /// Returns only the errors of the play; a speed under 200 is counted in the figures' misses
    /// instead.
    /// </summary>
    static int MeasureAutomaticPlay(Figures figures)
    {
        using var game = new HeadlessGame();
        game.LogIn();
        var result = new StageRun(game).Play(BattleBench.LargestStage, seed: 1);
        figures.Add("automatic_speed", result.Speed, atLeast: 200, note: "times real time, headless");
        return result.Errors.Count;
    }
}
