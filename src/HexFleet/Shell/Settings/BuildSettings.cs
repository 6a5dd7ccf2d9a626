namespace HexFleet.Shell;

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

    static BuildSettings Load()
    {
        var path = $"{Storage.DataPath}/{FileName}";
        return Storage.Exists(path) ? JsonUtils.FromJson<BuildSettings>(LoadFileHelper.ReadAllText(path)) : new();
    }
}
