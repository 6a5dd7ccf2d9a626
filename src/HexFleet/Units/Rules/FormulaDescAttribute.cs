namespace HexFleet.Units.Rules;

/// <summary>Describes a rule function to those who write the tables.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FormulaDescAttribute(string desc) : Attribute
{
    public string Desc { get; } = desc;
}
