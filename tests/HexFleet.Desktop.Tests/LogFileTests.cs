using HexFleet.Desktop;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hexfleet-log-");

    string Path => System.IO.Path.Combine(folder.FullName, LogFile.Name);

    string PreviousPath => System.IO.Path.Combine(folder.FullName, LogFile.PreviousName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_run_begins_its_log_afresh_and_a_runaway_log_stops_at_its_limit()
    {
        using (var log = new LogFile(folder.FullName))
            log.Write(LogLevel.Info, "first run");
        using (var log = new LogFile(folder.FullName))
        {
            log.Write(LogLevel.Info, "second run");
            var line = new string('x', 1000);
            for (var written = 0; written < 2 * LogFile.MaxBytes; written += line.Length)
                log.Write(LogLevel.Warning, line);
        }
        var text = File.ReadAllText(Path);
        Assert.StartsWith("Info: second run\n", text);
        Assert.EndsWith("The log stops here: it has grown to its limit.\n", text);
        Assert.InRange(new FileInfo(Path).Length, LogFile.MaxBytes - 4000, LogFile.MaxBytes);
    }

    [Fact]
    public void A_new_run_keeps_the_last_run_s_log_and_lets_the_one_before_go()
    {
        // Each line is written through at once, so a killed run leaves its log as whole as one that closed it.
        foreach (var run in new[] { "first", "second", "third" })
        {
            using var log = new LogFile(folder.FullName);
            log.Write(LogLevel.Info, $"{run} run");
        }

        Assert.Equal("Info: third run\n", File.ReadAllText(Path));
        Assert.Equal("Info: second run\n", File.ReadAllText(PreviousPath));
        Assert.Equal(2, folder.GetFiles().Length);
    }

    [Fact]
    public void A_log_whose_folder_was_deleted_goes_on_in_the_folder_made_anew()
    {
        using var log = new LogFile(folder.FullName);
        log.Write(LogLevel.Info, "before");
        Directory.Delete(folder.FullName, recursive: true);
        log.Write(LogLevel.Info, "unseen");
        Directory.CreateDirectory(folder.FullName);

        log.OpenAgain();
        log.OpenAgain();
        log.Write(LogLevel.Info, "after");

        Assert.Equal("Info: after\n", File.ReadAllText(Path));
    }

    // As a folder made read-only, which root cannot be kept out of: the log begins once the folder takes a write.
    [Theory]
    [InlineData("a folder in the log's place")]
    [InlineData("a file in the save folder's place")]
    public void A_log_whose_folder_took_none_at_the_start_begins_once_it_can(string unwritable)
    {
        var saves =
            unwritable == "a folder in the log's place"
                ? folder.FullName
                : System.IO.Path.Combine(folder.FullName, "HexFleet");
        var log = System.IO.Path.Combine(saves, LogFile.Name);
        if (saves == folder.FullName)
            Directory.CreateDirectory(log);
        else
            File.WriteAllText(saves, "");
        using var late = new LogFile(saves);
        late.Write(LogLevel.Info, "unseen");

        if (File.Exists(saves))
            File.Delete(saves);
        else
            Directory.Delete(log);
        Directory.CreateDirectory(saves);
        late.OpenAgain();
        late.Write(LogLevel.Info, "after");

        Assert.Equal("Info: after\n", File.ReadAllText(log));
    }

    // Two copies started on a folder that took no lock file (read-only, say) whose log file still takes writes: the one
    // that waits leaves the other's log whole, and begins its own at the first write the folder takes, the other's kept
    // as the last run's.
    [Fact]
    public void A_waiting_log_leaves_the_file_alone_until_the_folder_takes_a_write()
    {
        File.WriteAllText(Path, "Info: the other copy's\n");
        using var waiting = LogFile.Waiting(folder.FullName);
        waiting.Write(LogLevel.Info, "unseen");
        Assert.Equal("Info: the other copy's\n", File.ReadAllText(Path));

        waiting.OpenAgain();
        waiting.Write(LogLevel.Info, "after");

        Assert.Equal("Info: after\n", File.ReadAllText(Path));
        Assert.Equal("Info: the other copy's\n", File.ReadAllText(PreviousPath));
    }

    [Fact]
    public void A_log_on_a_full_disk_stops_and_the_game_plays_on()
    {
        // The system's always-full device stands for a disk without a byte to spare. A folder where the last run's log
        // would be kept leaves the link where it is, and shows that a log that cannot be kept does not stop the next.
        if (!File.Exists("/dev/full"))
            return;
        File.CreateSymbolicLink(Path, "/dev/full");
        Directory.CreateDirectory(PreviousPath);
        using var log = new LogFile(folder.FullName);
        for (var line = 0; line < 1000; line++)
            log.Write(LogLevel.Info, $"line {line}");
        Assert.Equal("/dev/full", new FileInfo(Path).LinkTarget);
    }
}
