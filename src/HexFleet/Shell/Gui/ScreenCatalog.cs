/*
 * Finds the concrete screens in the assembly by reflection on first use, and maps type to name and
 * name to type for GuiManager to look up and create them.
 */
using System.Reflection;

namespace HexFleet.Shell.Gui;

/// <summary>Every kind of screen, by its <c>GuiName</c>.</summary>
public static class ScreenCatalog
{
    static readonly Dictionary<Type, string> names = typeof(BaseGui)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseGui)) && !type.IsAbstract)
        .ToDictionary(type => type, DeclaredName);

    /// <summary>
    /// Built from the map above, so it must stay below it; two screens with the same name make this
    /// throw.
    /// </summary>
    static readonly Dictionary<string, Type> types = names.ToDictionary(entry => entry.Value, entry => entry.Key);

    public static IReadOnlyCollection<string> Names => types.Keys;

    public static string NameOf<T>()
        where T : BaseGui => names[typeof(T)];

    public static BaseGui Create(string guiName) =>
        types.TryGetValue(guiName, out var type)
            ? (BaseGui)Activator.CreateInstance(type)!
            : throw new ArgumentException($"No screen is named {guiName}.");

    /// <summary>
    /// Inherited static fields are not searched, so each concrete screen must declare its own
    /// public GuiName.
    /// </summary>
    static string DeclaredName(Type type) =>
        type.GetField("GuiName", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as string
        ?? throw new InvalidOperationException($"{type.Name} declares no GuiName.");
}
