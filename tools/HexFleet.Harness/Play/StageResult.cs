namespace HexFleet.Dev;

/// <param name="Grid">The battle as it was left, for reading its ships and counters.</param>
/// <param name="Speed">Game time played for each second of real time.</param>
public sealed record StageResult(
    StageOutcome Outcome,
    int Rounds,
    IReadOnlyList<string> Errors,
    CellGrid Grid,
    double Speed
)
{
    public override string ToString() =>
        $"result={Outcome.ToString().ToLowerInvariant()} rounds={Rounds} errors={Errors.Count} speed={Speed:F0}";
}
