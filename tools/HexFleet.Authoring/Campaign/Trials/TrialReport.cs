using HexFleet.Harness;

namespace HexFleet.Authoring;

public sealed record TrialReport(Trial Trial, StageOutcome Outcome, int Rounds, List<string> Errors)
{
    /// <summary>The share of its hit points that the fleet lost, the script's allies aside.</summary>
    public double Damage { get; init; }

    /// <summary>The share of its ammunition that the fleet fired.</summary>
    public double AmmoSpent { get; init; }

    /// <summary>How many enemy ships came into the battle, those that its script brought included.</summary>
    public int EnemiesMet { get; init; }

    /// <inheritdoc cref="StageResult.FiredItsLast"/>
    public bool FiredItsLast { get; init; }

    /// <summary>The battle's achievements that were earned.</summary>
    public List<int> Goals { get; init; } = [];

    public bool IsWin => Outcome == StageOutcome.Win;
}
