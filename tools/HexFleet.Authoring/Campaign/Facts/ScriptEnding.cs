namespace HexFleet.Dev;

/// <summary>A way in which a script ends its battle: outright, or by withdrawing a whole side.</summary>
public sealed record ScriptEnding(bool PlayerWin, bool ByRetreat, Condition When)
{
    /// <summary>The ships whose sinking brings the ending: whom to sink, or whom to protect.</summary>
    public IReadOnlyList<int> Sunk => [.. ScriptFacts.SunkIn(When)];

    /// <summary>A win that comes of having few ships left.</summary>
    public bool IsMercy => PlayerWin && ScriptFacts.Counts(When, Counter.MyUnitNum);

    public int? Round => ScriptFacts.RoundOf(When);
}
