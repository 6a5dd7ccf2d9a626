using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>
/// Plays many battles at once. A process holds one game, so each core gets a copy of this program, which reads trials and
/// writes reports as lines of JSON.
/// </summary>
public static class TrialPool
{
    /// <param name="workerArguments">What makes the running program <see cref="Serve"/>.</param>
    public static List<TrialReport> Play(
        List<Trial> trials,
        int workers,
        string[] workerArguments,
        Action<int> onProgress
    )
    {
        ConcurrentQueue<Trial> waiting = new(trials);
        ConcurrentDictionary<Trial, TrialReport> reports = [];
        Task.WaitAll(
            Enumerable
                .Range(0, Math.Min(workers, trials.Count))
                .Select(_ => Task.Factory.StartNew(Feed, TaskCreationOptions.LongRunning))
        );
        return trials.ConvertAll(trial => reports[trial]);

        void Feed()
        {
            var start = ThisProgram.With(workerArguments);
            (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
            using var worker = Process.Start(start)!;
            while (waiting.TryDequeue(out var trial))
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(trial));
                var answer =
                    worker.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"The game crashed in {trial}.");
                reports[trial] = JsonSerializer.Deserialize<TrialReport>(answer)!;
                onProgress(reports.Count);
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    /// <summary>Plays the trials of standard input until it ends.</summary>
    public static void Serve()
    {
        var reports = Console.Out;
        Console.SetOut(TextWriter.Null);
        using var game = new HeadlessGame();
        game.LogIn();
        while (Console.ReadLine() is { } line)
            reports.WriteLine(JsonSerializer.Serialize(JsonSerializer.Deserialize<Trial>(line)!.Play(game)));
    }
}
