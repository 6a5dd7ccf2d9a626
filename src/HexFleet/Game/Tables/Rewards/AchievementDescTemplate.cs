namespace HexFleet.Game.Tables.Rewards;

/// <summary>A row of achieve_class.csv: how one kind of goal is described.</summary>
public sealed class AchievementDescTemplate
{
    public string Trigger = "";

    /// <summary>Each "Ψ" stands for the next of the achievement's numbers.</summary>
    public string Desc = "";
}
