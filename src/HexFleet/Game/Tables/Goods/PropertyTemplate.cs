namespace HexFleet.Game.Tables.Goods;

/// <summary>The columns that equipment and items share. Both kinds use one range of class ids.</summary>
public class PropertyTemplate
{
    public int ClassID;
    public string Name = "";
    public int Icon;

    /// <summary>The rule script run when a stack is set up; 0 for none.</summary>
    public int InitScript;

    /// <summary>The stored row of this class id, of which this may be a copy.</summary>
    public PropertyTemplate? BasicTemplate => PropertyD.Instance.GetPropertyTemplate(ClassID);

    public PropertyTemplate Clone() => (PropertyTemplate)MemberwiseClone();
}
