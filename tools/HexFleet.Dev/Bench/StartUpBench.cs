/*
 * Starts the game as a separate process several times, polls the desktop until a window of that
 * process shows, and reports the median time. Each start has a new data folder, which is deleted
 * once the process has ended.
 */
using System.Diagnostics;

namespace HexFleet.Dev;

/// <summary>Times the game's own program from its start until the window, which appears with the login screen in it.</summary>
static class StartUpBench
{
    const int Runs = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Measure(Figures figures)
    {
        var times = Enumerable.Range(0, Runs).Select(_ => TimeOneStart()).ToList();
        figures.Add("login_ms", Figures.Percentile(times, 0.5), atMost: 1500, note: $"median of {Runs} starts");
    }

    static TimeSpan TimeOneStart()
    {
        var folder = Directory.CreateTempSubdirectory("hexfleet-");
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardOutput = true,
        };
        // Gives each start an empty data directory, so none finds what an earlier one left.
        start.Environment["XDG_DATA_HOME"] = folder.FullName;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!XDesktop.ShowsWindowOf(game.Id))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game's window did not appear.");
                // The polling interval adds up to about 10 ms to a measured time.
                Thread.Sleep(10);
            }
            return watch.Elapsed;
        }
        finally
        {
            // Kill does not wait for the end, so WaitForExit must come before the folder is
            // deleted.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
