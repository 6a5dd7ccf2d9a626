namespace HexFleet.Dev;

/// <summary>What a campaign has taken so far.</summary>
public sealed class Logbook
{
    public List<Fight> Fights { get; } = [];
    public int Days { get; set; }

    public int Lost => Fights.Count(fight => !fight.IsWon);

    /// <summary>The battles that had been fought before, whether to win them at last or for their spoils.</summary>
    public int Repeats => Fights.Count - Fights.DistinctBy(fight => fight.Stage).Count();

    public bool HasSeen(int stage) => Fights.Exists(fight => fight.Stage == stage);

    /// <param name="Damage">The share of the account's fleets' hit points that it cost.</param>
    public sealed record Fight(int Stage, bool IsWon, int Rounds, double Damage);
}
