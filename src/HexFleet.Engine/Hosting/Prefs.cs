using System.Text.Json;
using System.Text.Json.Nodes;

namespace HexFleet.Engine;

/// <summary>The settings store: integers and texts by key, written through at once.</summary>
public static class Prefs
{
    static readonly RunLocal<JsonObject> values = new(Load);

    static string FilePath => Path.Combine(Storage.WritablePath, "prefs.json");

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        values.Value.Clear();
        Storage.Delete(FilePath);
    }

    static T Get<T>(string key, T fallback) =>
        values.Value[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values.Value[key], value))
            return;
        values.Value[key] = value;
        try
        {
            Storage.WriteText(FilePath, values.Value.ToJsonString());
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            ConsoleLog.Error($"Cannot write {FilePath}: {failure.Message}");
        }
    }

    static JsonObject Load()
    {
        if (!Storage.Exists(FilePath))
            return [];
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(Storage.ReadText(FilePath), documentOptions: strict) as JsonObject ?? [];
        }
        catch (Exception failure) when (failure is JsonException || Storage.IsFileFailure(failure))
        {
            ConsoleLog.Error($"Cannot read {FilePath}: {failure.Message}");
            return [];
        }
    }
}
