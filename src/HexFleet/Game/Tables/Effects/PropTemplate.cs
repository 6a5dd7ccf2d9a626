namespace HexFleet.Game.Tables.Effects;

/// <summary>A row of prop.csv: a passive effect.</summary>
public sealed class PropTemplate
{
    public int PropID;
    public string Desc = "";

    /// <summary>Names the condition: the rule "PropTrigger_" followed by this.</summary>
    public string TriggerScript = "";

    /// <summary>Names the value: the rule "PropCalc_" followed by this.</summary>
    public string ApplyScript = "";
    public PropKey Key;
    public ApplyTarget Target;
    public PropApplyType ApplyType;
    public int TriggerPro;

    /// <summary>The value at level 1.</summary>
    public int Leader;

    /// <summary>The increase with each level.</summary>
    public int Tolerance;
    public int MaxLevel;
}
