using System.Collections.Frozen;
using System.Reflection;

namespace HexFleet.Units;

/// <summary>The rule functions. Tables call them by name, so the name of every public one is part of the data format.</summary>
public static partial class Formula
{
    static readonly FrozenDictionary<string, MethodInfo> Registry = typeof(Formula)
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .ToFrozenDictionary(function => function.Name);

    public static void Init()
    {
        foreach (var name in Registry.Keys)
            LogUtils.Debug("载入公式：" + name);
    }

    public static bool IsFormula(string formula) => Registry.ContainsKey(formula);

    /// <returns>The function's result; none, with a logged error, when the name is unknown or the call fails.</returns>
    public static object? Invoke(string formula, object?[] objs)
    {
        if (!Registry.TryGetValue(formula, out var function))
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
        string.Format(Desc, Args.Select(value => (object)(value / Rate).ToString("G7")).ToArray());
}
