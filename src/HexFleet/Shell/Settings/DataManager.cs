using System.Text.Json;
using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Data.Tables;
using HexFleet.Game.Account;
using HexFleet.Shell.Services;

namespace HexFleet.Shell.Settings;

/// <summary>Reads the three start-up files and keeps what they hold for the whole run.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public const string SupportRoleDataFileName = "role_support";
    public const string PlayerStartJsonName = "player_start_json";
    public const string ClientSettingJsonName = "setting_client_json";
    public const string CSVEXTENSION = ".csv";
    public const string JSONEXTENSION = ".txt";

    static string _loadPath => Storage.DataPath + "/";

    /// <summary>The support strikes, by row id.</summary>
    public CSVTable Support_Role_Table
    {
        get => field ?? throw new InvalidOperationException("The start-up files have not been read.");
        private set;
    }

    public PlayerStartInfoData PlayerStartInfo { get; private set; } = new();

    public ClientSetting ClientSeting { get; private set; } = new();

    public void Init()
    {
        Support_Role_Table = LoadCSV(SupportRoleDataFileName);
        PlayerStartInfo = TryReadCSVFile<PlayerStartInfoData>(PlayerStartJsonName);
        ClientSeting = TryReadCSVFile<ClientSetting>(ClientSettingJsonName);
        // Read now, so that a damaged one stops the start rather than the first save.
        _ = BuildSettings.Current;
    }

    public CSVTable LoadCSV(string fileName) =>
        CSVTable.CreateTable(fileName, LoadFileContend(fileName, CSVEXTENSION))
        ?? throw new InvalidDataException($"{fileName}{CSVEXTENSION} is not a table.");

    public string LoadFileContend(string fileName, string extension) =>
        LoadFileHelper.ReadAllText(_loadPath + fileName + extension);

    /// <summary>Reads a JSON start-up file into a record. A failure is logged, and passed on, with the file's name.</summary>
    public T TryReadCSVFile<T>(string fileName)
    {
        try
        {
            return JsonUtils.FromJson<T>(LoadFileContend(fileName, JSONEXTENSION));
        }
        catch (JsonException failure)
        {
            LogUtils.Error("读取CSV文件时出错，文件名为{0}", fileName);
            throw new InvalidDataException($"{fileName}{JSONEXTENSION} cannot be read: {failure.Message}", failure);
        }
    }
}
