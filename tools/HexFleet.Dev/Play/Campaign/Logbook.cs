using HexFleet.Game.Tables.Campaign;

namespace HexFleet.Dev;

/// <summary>What a campaign has taken so far.</summary>
public sealed class Logbook
{
    public List<Fight> Fights { get; } = [];
    public int Days { get; set; }

    /// <summary>The times that he could not pay for what he wanted next, and went to earn it first.</summary>
    public int Waits => waits.Count;

    /// <summary>Each wait, by the chapter that he was in and the item that he went to earn.</summary>
    public IReadOnlyList<(int Chapter, int Item)> WaitsFor => waits;

    readonly List<(int Chapter, int Item)> waits = [];

    public void Wait(int chapter, int item) => waits.Add((chapter, item));

    public Ledger Ledger { get; } = new();

    public int Lost => Fights.Count(fight => !fight.IsWon);

    /// <summary>The battles that had been fought before, whether to win them at last or for their spoils.</summary>
    public int Repeats => Fights.Count - Fights.DistinctBy(fight => fight.Stage).Count();

    /// <summary>The fights in the chapters' own battles, drills left out.</summary>
    public IEnumerable<Fight> ChapterBattles => Fights.Where(fight => fight.IsChapterBattle);

    /// <summary>Each chapter battle as it went the first time that it was fought.</summary>
    public IEnumerable<Fight> FirstTries => ChapterBattles.DistinctBy(fight => fight.Stage);

    public bool HasSeen(int stage) => Fights.Exists(fight => fight.Stage == stage);

    /// <param name="Damage">The share of the hit points of the ships that sailed in it that it cost.</param>
    public sealed record Fight(int Stage, bool IsWon, int Rounds, double Damage)
    {
        public bool IsChapterBattle => HexFleet.Authoring.Stage.Find(Stage)?.Kind == RoomType.Battle;
    }
}
