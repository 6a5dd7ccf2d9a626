namespace HexFleet.Game.Tables.Texts;

/// <summary>A row of guide.csv: one step of the newcomer's guide.</summary>
public sealed class GuideTemplate
{
    public int ClassId;
    public string Name = "";

    /// <summary>The steps of a group are completed together, by its last row.</summary>
    public string Group = "";
    public string Content = "";

    /// <summary>The alias of the widget pointed at; empty for a battle-map cell.</summary>
    public string GuideTargetCode = "";
    public string DialogName = "";

    /// <summary>The column and row of that cell; empty when the guide finds it itself.</summary>
    public List<int> CellCoord = [];

    /// <summary>Whether everything but the target is blocked.</summary>
    public bool Force;

    /// <summary>The name by which the game asks for the step.</summary>
    public string AliasName = "";
    public GuideDirection Direction;
}
