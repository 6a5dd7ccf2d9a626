using HexFleet.Battle;

namespace HexFleet.Harness;

/// <param name="Grid">The battle as it was left, for reading its ships and counters.</param>
/// <param name="Speed">Game time played for each second of real time.</param>
/// <param name="Texts">The floating texts of the battle's ships, and how many of those in view were never drawn their time.</param>
public sealed record StageResult(
    StageOutcome Outcome,
    int Rounds,
    IReadOnlyList<string> Errors,
    CellGrid Grid,
    double Speed,
    TextCount Texts
)
{
    /// <summary>The fleet was left when its ships afloat could no longer fire, which is also a loss.</summary>
    public bool FiredItsLast { get; init; }

    public override string ToString() =>
        $"result={Outcome.ToString().ToLowerInvariant()} rounds={Rounds} errors={Errors.Count} speed={Speed:F0} {Texts}";
}
