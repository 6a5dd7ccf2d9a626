namespace HexFleet.Desktop;

/// <summary>What keeps the game from starting on this machine, where the host can tell.</summary>
public enum StartTrouble
{
    NoContent,
    GameFileMissing,
    NoDisplay,
    NoWindow,
    NoChineseFont,
    SaveFolderNotFull,
}

/// <summary>
/// The game cannot start, for a reason that the host knows. Its message is for the terminal; the player is told the
/// same in plain words by <see cref="FailureNotice"/>, which goes by <see cref="Trouble"/>.
/// </summary>
public sealed class CannotStartException(StartTrouble trouble, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public StartTrouble Trouble { get; } = trouble;

    /// <summary>
    /// The same failure as a file of the game's own that is missing, where it is one, for an install left incomplete;
    /// null for any other.
    /// </summary>
    /// <param name="content">The folder of the game's files.</param>
    public static CannotStartException? OfMissingGameFile(Exception failure, string content) =>
        failure is FileNotFoundException or DirectoryNotFoundException
        && failure.Message.Contains(Path.TrimEndingDirectorySeparator(content) + Path.DirectorySeparatorChar)
            ? new(StartTrouble.GameFileMissing, failure.Message, failure)
            : null;
}
