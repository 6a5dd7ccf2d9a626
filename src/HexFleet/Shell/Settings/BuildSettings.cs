using System.Text.Json;
using HexFleet.Data.Json;
using HexFleet.Data.Tables;

namespace HexFleet.Shell.Settings;

/// <summary>What may differ from one distribution of the game to the next: settings.json in the data folder.</summary>
public sealed class BuildSettings
{
    const string FileName = "settings.json";

    static readonly RunLocal<BuildSettings> Loaded = new(Load);

    /// <summary>Exactly eight ASCII characters. Saves written with one key cannot be read with another.</summary>
    public string SaveKey = "HexFleet";
    public string AnalyticsAppId = "";

    /// <summary>The store through which this copy was distributed.</summary>
    public string AnalyticsChannel = "";

    /// <summary>A page whose text after its first "=" begins with the Unix time; empty to go by the device clock.</summary>
    public string TimePageUrl = "";
    public string QuestionnaireUrl = "";

    public static BuildSettings Current => Loaded.Value;

    /// <exception cref="InvalidDataException">The file is there but damaged: guessing its save key could cost saves.</exception>
    static BuildSettings Load()
    {
        var path = $"{Storage.DataPath}/{FileName}";
        try
        {
            return Storage.Exists(path) ? JsonUtils.FromJson<BuildSettings>(LoadFileHelper.ReadAllText(path)) : new();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidCastException)
        {
            throw new InvalidDataException($"{FileName} cannot be read: {failure.Message}", failure);
        }
    }
}
