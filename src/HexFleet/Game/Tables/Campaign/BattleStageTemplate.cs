namespace HexFleet.Game.Tables.Campaign;

/// <summary>A row of battle_stage.csv: who fights in one battle, and for what.</summary>
public sealed class BattleStageTemplate
{
    public int ID;
    public string Map = "";

    /// <summary>The level of every ship made from this row.</summary>
    public int Level;

    /// <summary>Ship ids, in the order of the map's enemy start positions.</summary>
    public List<int> Enemy = [];

    /// <summary>Ship ids lent to the player in an instance or a tutorial battle.</summary>
    public List<int> Player = [];

    /// <summary>The reward pack drawn for each treasure box.</summary>
    public string Bonus = "";

    /// <summary>The key of the battle script; empty for none.</summary>
    public string Script = "";

    /// <summary>"ectype" for an instance, "tutorial" for a tutorial battle, anything else a chapter battle.</summary>
    public string Type = "";

    /// <summary>Sea-map events, any of which, once completed, gives the support strike.</summary>
    public List<int> Supporter = [];

    /// <summary>The enemy's heading at the start, in degrees.</summary>
    public int CourseEnemy;
    public int CoursePlayer;
    public string bgm = "";
    public string BattleTask = "";

    public bool IsEctype => Type == "ectype";
    public bool IsTurtoial => Type == "tutorial";
}
