/*
 * Answers script and formula calls through one shared instance; the result is null whatever the
 * arguments, so test before unboxing it.
 */
namespace HexFleet.Units;

// STUB
public sealed class FormulaD
{
    public static FormulaD Instance { get; } = new();

    public object? InvokeScript(int script, object?[] objs) => null;

    public object? InvokeFormula(string formula, object?[] objs) => null;
}
