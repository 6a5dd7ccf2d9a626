/*
 * Gives callers one shared object that builds a function name from a table's key and passes it to
 * Formula. Script 103 becomes "Script_103", while InvokeFormula takes the full name; a failed call
 * returns null.
 */
namespace HexFleet.Units.Rules;

/// <summary>The door to the rules that tables choose by name.</summary>
public sealed class FormulaD
{
    FormulaD() { }

    public static FormulaD Instance { get; } = new();

    public void Init() => Formula.Init();

    public object? InvokeFormula(string formula, object?[] objs) => Formula.Invoke(formula, objs);

    public object? InvokeScript(int script, object?[] objs) => Formula.Invoke($"Script_{script}", objs);

    public object? InvokePropTrigger(string script, object?[] objs) => Formula.Invoke($"PropTrigger_{script}", objs);

    public object? InvokePropCalc(string script, object?[] objs) => Formula.Invoke($"PropCalc_{script}", objs);
}
