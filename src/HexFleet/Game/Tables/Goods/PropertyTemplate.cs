namespace HexFleet.Game;

/// <summary>The columns that equipment and items share. Both kinds use one range of class ids.</summary>
public class PropertyTemplate
{
    public int ClassID;
    public string Name = "";
    public int Icon;

    /// <summary>The rule script run when a stack is set up; 0 for none.</summary>
    public int InitScript;
}
