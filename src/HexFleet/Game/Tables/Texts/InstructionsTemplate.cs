namespace HexFleet.Game.Tables.Texts;

/// <summary>A row of Instruction.csv: one help page.</summary>
public sealed class InstructionsTemplate
{
    public int ID;

    /// <summary>Pages with the same first heading form a group.</summary>
    public string Firsthead = "";
    public string Secondhead = "";
    public string Picture = "";
    public string Instruction = "";

    /// <summary>The name by which the game opens the page.</summary>
    public string AliasName = "";
}
