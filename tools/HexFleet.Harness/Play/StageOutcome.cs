namespace HexFleet.Dev;

public enum StageOutcome
{
    Win,
    Loss,

    /// <summary>Still undecided at the round limit, or no turn ended for a long time.</summary>
    Stalemate,
}
