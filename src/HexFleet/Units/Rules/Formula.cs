using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;

namespace HexFleet.Units;

/// <summary>The rule functions. Tables call them by name, so the name of every public one is part of the data format.</summary>
public static partial class Formula
{
    static readonly RunLocal<FrozenDictionary<string, MethodInfo>> Registry = new(RegisterAll);

    /// <summary>Builds the registry ahead of its first use.</summary>
    public static void Init() => _ = Registry.Value;

    public static bool IsFormula(string formula) => Registry.Value.ContainsKey(formula);

    /// <returns>The function's result; none, with a logged error, when the name is unknown or the call fails.</returns>
    public static object? Invoke(string formula, object?[] objs)
    {
        if (!Registry.Value.TryGetValue(formula, out var function))
        {
            LogUtils.Error("unknow formula:" + formula);
            return null;
        }
        try
        {
            return function.Invoke(null, BindingFlags.DoNotWrapExceptions, null, objs, null);
        }
        catch (Exception failure)
        {
            LogUtils.Error("{0}: {1}", formula, failure);
            return null;
        }
    }

    /// <summary>Fills the placeholders of a description with numbers, each divided by <paramref name="Rate"/>.</summary>
    public static string Format_List_Int(string Desc, List<int> Args, float Rate) =>
        string.Format(
            Desc,
            Args.Select(value => (object)(value / Rate).ToString("G7", CultureInfo.InvariantCulture)).ToArray()
        );

    static FrozenDictionary<string, MethodInfo> RegisterAll()
    {
        var functions = typeof(Formula).GetMethods(BindingFlags.Public | BindingFlags.Static);
        foreach (var function in functions)
            ConsoleLog.Info("载入公式：" + function.Name);
        return functions.ToFrozenDictionary(function => function.Name);
    }
}
