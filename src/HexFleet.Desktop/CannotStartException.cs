namespace HexFleet.Desktop;

/// <summary>What keeps the game from starting on this machine, where the host can tell.</summary>
public enum StartTrouble
{
    NoContent,
    NoDisplay,
    NoWindow,
    NoChineseFont,
}

/// <summary>
/// The game cannot start, for a reason that the host knows. Its message is for the terminal; the player is told the
/// same in plain words by <see cref="FailureNotice"/>, which goes by <see cref="Trouble"/>.
/// </summary>
public sealed class CannotStartException(StartTrouble trouble, string message) : Exception(message)
{
    public StartTrouble Trouble { get; } = trouble;
}
