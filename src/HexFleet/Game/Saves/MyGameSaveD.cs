using HexFleet.Data;
using HexFleet.Data.Binary;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Saves.Records;

namespace HexFleet.Game.Saves;

/// <summary>
/// The save store. It reads every save file once, at start-up, and writes the account whole, to a main and a backup
/// file, whenever the game saves.
/// </summary>
public sealed partial class MyGameSaveD
{
    const string saveFileName = "mySaveData";
    const string saveBackFileName = "mySaveBackData";

    static readonly RunLocal<MyGameSaveD> Current = new(() => new());

    public static MyGameSaveD Instance => Current.Value;

    public List<MySavePlayer> mySaveGameInfoList { get; } = [];
    public List<MySavePlayer> mySaveBackGameInfoList { get; } = [];

    /// <summary>When the last save ended, in game milliseconds; 0 before the first.</summary>
    public long MySaveTime { get; private set; }

    /// <summary>Reads every save file. A damaged one, or one that cannot be read, is logged and passed over.</summary>
    public void Init()
    {
        mySaveGameInfoList.Clear();
        mySaveBackGameInfoList.Clear();
        damagedFiles.Clear();
        unreadable.Clear();
        readWhole.Clear();
        reads.Clear();
        reports.Clear();
        asFound.Clear();
        folderTrouble = null;
        mySaveGameInfoList.AddRange(LoadAll(saveFileName));
        mySaveBackGameInfoList.AddRange(LoadAll(saveBackFileName));
        ChooseBetweenTwins();
    }

    /// <summary>There is nothing to read on demand: <see cref="Init"/> has read every file.</summary>
    public void ReadAllSaveData() { }

    /// <summary>An account's record as found at start-up, from its backup if need be; null for a new account.</summary>
    public MySavePlayer? GetMySaveCharacter(string acountName) =>
        mySaveGameInfoList.Concat(mySaveBackGameInfoList).FirstOrDefault(record => record.AcountName == acountName);

    /// <summary>Saves the account that is logged in. Only a save whose two files were both written counts as made.</summary>
    public void SaveAllData()
    {
        var player = Global.MainMeManager.MainPlayer;
        SavePlayerData(player);
        if (player is not null && WriteTrouble is null)
            MySaveTime = TimeManager.Instance.GetTime();
    }

    public void SavePlayerData(Player? myPlayer)
    {
        if (myPlayer is null)
        {
            LogUtils.Error(" 玩家对象不存在，无法存储数据 ");
            return;
        }
        MySavePlayer record;
        string text;
        try
        {
            record = Save<MySavePlayer>(myPlayer);
            record.MySaveSerial = ++lastSerial;
            text = Encode(record);
        }
        // A fault of the game's own, not of the disk: the files keep the last save, and the player must hear that this
        // one is not in them, as of any other failed save.
        catch (Exception failure) when (!Storage.IsFileFailure(failure))
        {
            LogUtils.Error("存档没能生成:::{0}", failure);
            FailToMake();
            return;
        }
        MySaveDataInternal(record);
        isUnmade = false;
        Write([(PathOf(saveFileName, record), text), (PathOf(saveBackFileName, record), text)]);
    }

    /// <summary>Writes the main file only.</summary>
    public void DoSavePlayer(MySavePlayer Data)
    {
        MySaveDataInternal(Data);
        DoSavePlayerImpl(Data, saveFileName);
    }

    /// <summary>Writes the account's file that begins with <paramref name="fileName"/>.</summary>
    public void DoSavePlayerImpl(MySavePlayer Data, string fileName) => Write([(PathOf(fileName, Data), Encode(Data))]);

    /// <summary>Replaces the account's record in the main list. A new account is not added.</summary>
    public void MySaveDataInternal(MySavePlayer Data)
    {
        var index = mySaveGameInfoList.FindIndex(record => record.AcountName == Data.AcountName);
        if (index >= 0)
            mySaveGameInfoList[index] = Data;
    }

    /// <summary>A new record filled from a game object.</summary>
    public T Save<T>(MySerializable ob)
        where T : SaveBasicData, new() => (T)Save(ob, typeof(T));

    public SaveBasicData Save(MySerializable ob, Type MyType)
    {
        var record = (SaveBasicData)Activator.CreateInstance(MyType)!;
        record.Save(ob);
        return record;
    }

    /// <summary>Writes a record into a game object and gives that object.</summary>
    public MySerializable Read(MySerializable ob, SaveBasicData data)
    {
        data.Read(ob);
        return ob;
    }

    public T? Read<T>(MySerializable ob, SaveBasicData data)
        where T : MySerializable => Read(ob, data) as T;

    /// <summary>Lets the actions update part of an account's record, then writes its main file.</summary>
    public void SavePartData(SaveBasicData saveBasicData, MySerializable ob, List<Action<MySerializable>> FuncList)
    {
        saveBasicData.Save(ob, FuncList);
        if (saveBasicData is MySavePlayer account)
            DoSavePlayer(account);
        else
            LogUtils.Error("未支持---------------------请支持");
    }

    public void ReadPartData(SaveBasicData saveBasicData, MySerializable ob, List<Action<MySerializable>> FuncList) =>
        saveBasicData.Read(ob, FuncList);

    /// <summary>Deletes the account's main file and forgets this one record. The backup stays.</summary>
    public void DeleteMySaveDataByVersion(MySavePlayer Data)
    {
        DeleteMainFile(Data);
        mySaveGameInfoList.Remove(Data);
    }

    /// <summary>Deletes the account's main file and forgets all its main records. The backup stays.</summary>
    public void DeleteMySaveData(MySavePlayer Data)
    {
        DeleteMainFile(Data);
        mySaveGameInfoList.RemoveAll(record => record.AcountName == Data.AcountName);
    }

    /// <summary>Deletes every file of the save folder, and all stored settings.</summary>
    public void DeleteAllSaveData()
    {
        lastGiven.Clear();
        foreach (var file in Storage.List(GetPath()))
            Storage.Delete(file);
        Prefs.DeleteAll();
    }
}
