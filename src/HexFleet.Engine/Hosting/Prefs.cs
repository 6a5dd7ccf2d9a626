using System.Text.Json;
using System.Text.Json.Nodes;

namespace HexFleet.Engine;

/// <summary>
/// The settings store: integers and texts by key, written through at once. What goes wrong with its file is kept for the
/// game to tell the player: the store itself has no window.
/// </summary>
public static class Prefs
{
    const string FileName = "prefs.json";

    static readonly RunLocal<JsonObject> values = new(Load);
    static readonly RunLocal<PrefsState> state = new(() => new());

    public static string FilePath => Path.Combine(Storage.WritablePath, FileName);

    /// <summary>Raised when the file could not be written, once for each run of failures; the next change tries again.</summary>
    public static event Action<Exception>? WriteFailed
    {
        add => state.Value.WriteFailed += value;
        remove => state.Value.WriteFailed -= value;
    }

    /// <summary>
    /// Why the file could not be read as the game started, if it could not. While it is unreadable the game keeps to the
    /// defaults and writes nothing over it, so that a file which can be read again later is found as it was.
    /// </summary>
    public static Exception? ReadTrouble => Read.ReadTrouble;

    /// <summary>Why the last change could not be written, while the changes since stay unwritten.</summary>
    public static Exception? WriteTrouble => state.Value.WriteTrouble;

    /// <summary>Where a damaged file was set aside before the defaults took its place, if one was.</summary>
    public static string? SetAside => Read.SetAside;

    /// <summary>What became of the file, once it has been read.</summary>
    static PrefsState Read
    {
        get
        {
            _ = values.Value;
            return state.Value;
        }
    }

    /// <summary>
    /// Keeps this run off the file: it is neither read nor written, and the defaults serve. For a copy of the game that
    /// finds another copy playing on the same folder, whose file this is.
    /// </summary>
    public static void LeaveFileAlone()
    {
        values.Value = [];
        state.Value.LeavesFileAlone = true;
    }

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
        Write();
    }

    /// <summary>Writes the settings whole, as after every change: for a file that went with its folder.</summary>
    public static void WriteAgain() => Write();

    /// <summary>Writes once more the changes that the last write could not, as the game ends; nothing when none wait.</summary>
    public static void RetryUnwritten()
    {
        if (state.Value.WriteTrouble is not null)
            Write();
    }

    static void Write()
    {
        if (state.Value.ReadTrouble is not null || state.Value.LeavesFileAlone)
            return;
        try
        {
            Storage.WriteText(FilePath, values.Value.ToJsonString());
            state.Value.WriteTrouble = null;
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            ConsoleLog.Error($"Cannot write {FilePath}: {failure.Message}");
            if (state.Value.WriteTrouble is null)
                state.Value.WriteFailed?.Invoke(failure);
            state.Value.WriteTrouble = failure;
        }
    }

    static JsonObject Load()
    {
        if (!Storage.Exists(FilePath))
            return [];
        string text;
        try
        {
            text = Storage.ReadText(FilePath);
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            ConsoleLog.Error($"Cannot read {FilePath}: {failure.Message}");
            state.Value.ReadTrouble = failure;
            return [];
        }
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, documentOptions: strict) is JsonObject read)
                return read;
            throw new JsonException("The settings are not an object.");
        }
        catch (JsonException damage)
        {
            ConsoleLog.Error($"Cannot read {FilePath}: {damage.Message}");
            SetDamagedAside();
            return [];
        }
    }

    /// <summary>A damaged file is kept under a name of its own, so that the defaults written after it lose nothing.</summary>
    static void SetDamagedAside()
    {
        var shelf = Storage.ShelfForDamaged(FilePath);
        try
        {
            Storage.Move(FilePath, shelf);
            state.Value.SetAside = shelf;
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            // Left where it is, it must not be written over either.
            ConsoleLog.Error($"Cannot set {FilePath} aside: {failure.Message}");
            state.Value.ReadTrouble = failure;
        }
    }

    sealed class PrefsState
    {
        public Exception? ReadTrouble;
        public string? SetAside;
        public Exception? WriteTrouble;
        public Action<Exception>? WriteFailed;
        public bool LeavesFileAlone;
    }
}
