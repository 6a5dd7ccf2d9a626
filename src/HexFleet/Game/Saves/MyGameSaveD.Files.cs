using System.Text.Json;
using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Data.Tables;
using HexFleet.Game.Saves.Records;
using HexFleet.Shell.Settings;

namespace HexFleet.Game.Saves;

// The save files: a record's JSON, enciphered, as hexadecimal text behind a byte-order mark.
public sealed partial class MyGameSaveD
{
    const int Attempts = 5;
    const string ByteOrderMark = "\uFEFF";

    /// <summary>The names of the files that start-up could not read. None is overwritten before it is moved aside.</summary>
    readonly HashSet<string> damagedFiles = [];

    static string desEncryptKey => BuildSettings.Current.SaveKey;

    /// <summary>The save folder, with its closing slash.</summary>
    public string GetPath() => ApplicationPathUtil.storageDirectory + "/";

    /// <summary>The record in a file, which may also be plain JSON; null, and logged, when it holds none.</summary>
    public MySavePlayer? LoadMyGameData(string file)
    {
        var text = ReadAllText(file);
        if (text is null)
            return null;
        if (text == "")
            LogUtils.Info("未找到对应的存档文件: " + file);
        try
        {
            var record = JsonUtils.FromJson<MySavePlayer>(
                text.Contains('{') ? text : DesUtil.DesDecrypt(text, desEncryptKey)
            );
            return record.IsWhole ? record : throw new JsonException("It is not a whole account.");
        }
        catch (JsonException failure)
        {
            LogUtils.Error("The save file {0} is damaged: {1}", file, failure.Message);
            return null;
        }
    }

    /// <summary>Null, and logged, when the file cannot be read.</summary>
    public string? ReadAllText(string filePath)
    {
        string? text = null;
        var failure = Retry(
            () => text = LoadFileHelper.ReadAllText(filePath),
            afterFailure: () =>
            {
                LogUtils.Debug("读取文件失败:::" + filePath);
                LogUtils.Debug("尝试再次读取文件:::" + filePath);
            }
        );
        if (failure is not null)
            LogUtils.Error("读取文件失败:::{0}::::{1}", filePath, failure.Message);
        return text;
    }

    /// <summary>Replaces a file in one step, so a kill leaves the old text or the new. A failure is only logged.</summary>
    public void WriteAllText(string filePath, string data)
    {
        var failure = Retry(() =>
        {
            MoveAsideIfDamaged(filePath);
            Storage.WriteText(filePath, ByteOrderMark + data);
        });
        if (failure is not null)
            LogUtils.Error("写入文件失败:::{0}:::{1}", filePath, failure.Message);
    }

    static string Encode(MySavePlayer record)
    {
        var json = JsonUtils.ToJson(record);
        LogUtils.Info("  mySaveData: " + json);
        return DesUtil.DesEncrypt(json, desEncryptKey);
    }

    /// <returns>The last failure; null when an attempt succeeded.</returns>
    static Exception? Retry(Action fileOperation, Action? afterFailure = null)
    {
        Exception? last = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            try
            {
                fileOperation();
                return null;
            }
            catch (Exception failure) when (Storage.IsFileFailure(failure))
            {
                last = failure;
                afterFailure?.Invoke();
            }
        }
        return last;
    }

    string PathOf(string prefix, MySavePlayer record) => GetPath() + SaveFileName.For(prefix, record.AcountName);

    /// <summary>The records of one kind of file. Those under the name the game writes come before any stray copy.</summary>
    List<MySavePlayer> LoadAll(string prefix)
    {
        List<MySavePlayer> own = [];
        List<MySavePlayer> copies = [];
        foreach (var file in Storage.List(GetPath()))
        {
            var name = Path.GetFileName(file);
            if (!name.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            if (LoadMyGameData(file) is not { } record)
                damagedFiles.Add(name);
            else
                (name == SaveFileName.For(prefix, record.AcountName) ? own : copies).Add(record);
        }
        return [.. own, .. copies];
    }

    // Not done at start-up: a file that is only locked for now, or has another key, may well load next time.
    void MoveAsideIfDamaged(string filePath)
    {
        var name = Path.GetFileName(filePath);
        if (damagedFiles.Contains(name) && Storage.Exists(filePath))
        {
            var shelves = Enumerable.InfiniteSequence(1, 1).Select(number => $"{GetPath()}damaged-{number}-{name}");
            Storage.Move(filePath, shelves.First(shelf => !Storage.Exists(shelf)));
        }
        damagedFiles.Remove(name);
    }

    void DeleteMainFile(MySavePlayer record)
    {
        var file = PathOf(saveFileName, record);
        if (Storage.Exists(file))
            Storage.Delete(file);
    }
}
