using System.Diagnostics;
using HexFleet.Harness;

namespace HexFleet.Dev;

/// <summary>
/// Kills the saving game at random moments. Its main file and its backup must each then hold the last state that it
/// announced, or the one that it was writing.
/// </summary>
sealed class KillWhileSaving(int seed)
{
    const int LongestWaitMs = 150;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Random random = new(seed);

    public Outcome Run(int kills)
    {
        var (last, previous, wrong) = (0, 0, 0);
        var from = Directory.CreateTempSubdirectory("hexfleet-kill-").FullName;
        for (var kill = 0; kill < kills; kill++)
        {
            var (folder, announced) = KillOne(from);
            foreach (var (file, money) in Readings(folder))
            {
                if (money == announced)
                    last++;
                else if (money == announced + 1)
                    previous++;
                else
                {
                    wrong++;
                    Console.WriteLine(
                        $"error: after kill {kill}, {file} holds {money} coins; the game had saved {announced}"
                    );
                }
            }
            Directory.Delete(from, recursive: true);
            from = folder;
            if ((kill + 1) % 20 == 0)
                Console.WriteLine($"{kill + 1} kills");
        }
        Directory.Delete(from, recursive: true);
        // Each kill leaves two files to read, the main and the backup.
        return new($"kills={kills} files_last={last} files_in_writing={previous} files_wrong={wrong}", wrong == 0);
    }

    /// <returns>The writer's folder, and the coins of the last save it announced.</returns>
    (string Folder, int Announced) KillOne(string from)
    {
        var start = ThisProgram.With(["saves", SavesVerb.WriterOption, from]);
        start.RedirectStandardOutput = true;
        using var writer = Process.Start(start)!;
        string? folder = null;
        var announced = -1;
        var watch = Stopwatch.StartNew();
        var killAt = TimeSpan.Zero;
        var lines = new System.Collections.Concurrent.BlockingCollection<string>();
        writer.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add(text);
        };
        writer.BeginOutputReadLine();
        while (watch.Elapsed < Patience)
        {
            if (lines.TryTake(out var line, 5))
            {
                if (line.StartsWith(SaveWriter.FolderLine))
                    folder = line[SaveWriter.FolderLine.Length..];
                else if (line.StartsWith(SaveWriter.SavedLine))
                {
                    if (announced < 0)
                        killAt = watch.Elapsed + TimeSpan.FromMilliseconds(random.Next(LongestWaitMs));
                    announced = int.Parse(line[SaveWriter.SavedLine.Length..]);
                }
            }
            if (announced >= 0 && watch.Elapsed >= killAt)
                break;
        }
        writer.Kill();
        writer.WaitForExit();
        // What the pipe still held was announced before the kill.
        while (lines.TryTake(out var line))
            if (line.StartsWith(SaveWriter.SavedLine))
                announced = int.Parse(line[SaveWriter.SavedLine.Length..]);
        if (folder is null || announced < 0)
            throw new InvalidOperationException("The saving game never began to save.");
        return (folder, announced);
    }

    /// <summary>The coins in each of the two files, as the game reads them when it starts with that file alone.</summary>
    static IEnumerable<(string File, int Money)> Readings(string folder)
    {
        var files = Directory.GetFiles(folder, "mySave*");
        foreach (var file in files)
        {
            using var game = new HeadlessGame();
            var copy = Directory.CreateTempSubdirectory("hexfleet-read-");
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            game.ImportAccount(copy.FullName);
            copy.Delete(recursive: true);
            var errors = game.Errors.Count;
            yield return (Path.GetFileName(file), errors > 0 ? -errors : SaveWriter.Coins(game.Player).Amount);
        }
    }
}
