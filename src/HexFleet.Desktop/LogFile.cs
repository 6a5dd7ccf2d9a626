namespace HexFleet.Desktop;

/// <summary>
/// The game's log on a desktop: a file in the save folder that each run begins afresh and that stops at a size that a
/// player can still send along. The run before keeps its log beside it, for a run that was killed or crashed tells why
/// only there. The terminal hears only of errors, one line each.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "HexFleet.log";
    public const string PreviousName = "HexFleet.previous.log";
    public const long MaxBytes = 4 << 20;

    readonly string? path;
    StreamWriter? writer;
    bool isFull;

    LogFile() { }

    /// <summary>A log for a run that may not write in its save folder: the terminal still hears of errors.</summary>
    public static LogFile OnTerminalOnly() => new();

    /// <summary>
    /// A log for a run that holds no lock on its save folder, which took none as it started (read-only, say): it leaves
    /// the file alone, which another copy started on the same folder may be writing, and begins as
    /// <see cref="OpenAgain"/> does once the folder takes a write. Meanwhile the terminal still hears of errors.
    /// </summary>
    public static LogFile Waiting(string folder) => new(new FileInfo(Path.Combine(folder, Name)));

    LogFile(FileInfo waitingFor) => path = waitingFor.FullName;

    public LogFile(string folder)
    {
        // Known even where the folder cannot be made yet: the log begins there once it can.
        path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            KeepAsPrevious(path, Path.Combine(folder, PreviousName));
            writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no log still lets the game play; it cannot save there either, and says so.
            writer = null;
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(FirstLine(message));
        Keep(level, message);
    }

    /// <summary>Writes in the file alone: for an error that the terminal hears of in words of its own.</summary>
    public void Keep(LogLevel level, string message)
    {
        if (writer is null || isFull)
            return;
        try
        {
            if (writer.BaseStream.Length + message.Length * 3 > MaxBytes)
            {
                writer.WriteLine("The log stops here: it has grown to its limit.");
                isFull = true;
                return;
            }
            writer.WriteLine($"{level}: {message}");
        }
        catch (IOException failure)
        {
            // A full disk ends the log, not the game: its saves fail there too, and the window says so.
            isFull = true;
            Console.Error.WriteLine($"The log stops here: {FirstLine(failure.Message)}");
        }
    }

    /// <summary>
    /// Goes on in a new file where the log went with its folder, deleted or moved away while the game ran and made anew by
    /// a save; or begins where the folder took no log as the game started (read-only, say) and has taken a write since:
    /// what follows is still there to send along.
    /// </summary>
    public void OpenAgain()
    {
        if (path is null || (writer is not null && File.Exists(path)))
            return;
        try
        {
            if (writer is null)
                KeepAsPrevious(path, Path.Combine(Path.GetDirectoryName(path)!, PreviousName));
            var again = new StreamWriter(path, append: true) { AutoFlush = true };
            Dispose();
            (writer, isFull) = (again, false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The old file takes the lines still, where no one can read them; the game plays on.
        }
    }

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // What the full disk would not take is already lost; closing must not end the game's way out.
        }
    }

    /// <summary>One generation only: the log before that is of no use to a report on the last run.</summary>
    static void KeepAsPrevious(string path, string previous)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, previous, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The new run's log matters more: where the old one cannot be kept, it is written over as before.
        }
    }

    static string FirstLine(string message)
    {
        var end = message.AsSpan().IndexOfAny('\r', '\n');
        return end < 0 ? message : message[..end];
    }
}
