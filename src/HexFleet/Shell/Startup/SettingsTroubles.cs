using HexFleet.Game.Saves;
using HexFleet.Shell.Boxes;

namespace HexFleet.Shell.Startup;

/// <summary>
/// Tells the player in the window what the settings file's log says: that the settings could not be saved, that the file
/// could not be read, or that a damaged one was set aside and the defaults took its place.
/// </summary>
public static class SettingsTroubles
{
    /// <summary>
    /// Listens for failed writes, and tells at once what went wrong as the settings were read, or written before it
    /// listened. Settings whose file went with the save folder are written again as soon as a save makes the folder anew.
    /// </summary>
    public static void Watch()
    {
        Prefs.WriteFailed += TellUnwritten;
        Storage.FolderRemade += Prefs.WriteAgain;
        if (Prefs.WriteTrouble is { } unwritten)
            TellUnwritten(unwritten);
        if (Prefs.ReadTrouble is { } trouble)
            TroubleNotices.Tell(
                $"读不了设置文件：{Describe(trouble, reading: true)}。\n存档文件夹：{Folder}\n"
                    + "这次游戏用默认设置，更改的设置不会存下，\n设置文件原样未动。"
            );
        else if (Prefs.SetAside is { } shelf)
            TroubleNotices.Tell(
                $"设置文件已损坏，设置已恢复为默认。\n损坏的文件另存在存档文件夹里：\n{Folder}\n{Path.GetFileName(shelf)}\n"
                    + "账号的存档不受影响，输入账号名就能接着玩。"
            );
    }

    static void TellUnwritten(Exception failure) =>
        SaveTroubles.TellFailedWrite(
            failure is SaveFolderHeldException,
            $"设置没能保存：{Describe(failure, reading: false)}。\n存档文件夹：{Folder}\n"
                + "这次游戏里的设置照样有效，\n下次更改设置时会再试。"
        );

    static string Folder => MyGameSaveD.Instance.GetPath();

    static string Describe(Exception failure, bool reading) =>
        SaveTrouble.Describe(failure, Prefs.FilePath, reading, what: "设置");
}
