namespace HexFleet.Game.Tables.Rewards;

/// <summary>A row of achievement.csv: a goal in one battle.</summary>
public sealed class AchievementTemplate
{
    public int ID;
    public string Name = "";

    /// <summary>The room in which it is earned.</summary>
    public int Battle;

    /// <summary>The kind of goal: limit_round, limit_sink, ship_appoint or ship_count.</summary>
    public string Trigger = "";

    /// <summary>The goal's numbers, one to four.</summary>
    public List<int> Value = [];

    /// <summary>The reward pack.</summary>
    public string Bouns = "";

    /// <summary>Not a column: the load copies it from the battle's room.</summary>
    public int mainChapter;

    /// <summary>Not a column: the load copies it from the battle's room.</summary>
    public int subChapter;
}
