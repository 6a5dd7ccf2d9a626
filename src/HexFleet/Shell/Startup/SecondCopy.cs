using HexFleet.Game.Saves;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Startup;

/// <summary>
/// What a copy of the game does when another copy is already playing on the same save folder: it says so and closes.
/// It reads no save and writes nothing, settings included, for all of them are the other copy's.
/// </summary>
public static class SecondCopy
{
    const string OtherWindow = "游戏已经在另一个窗口里开着了。\n";
    const string GoBack = "请关掉这个窗口，回到那个窗口接着玩。\n";

    public static void Launch(IHost host)
    {
        App.Start(host);
        Prefs.LeaveFileAlone();
        SecondCopyBox.Show(OtherWindow + "两个窗口一起玩，存档会互相覆盖，进度就丢了。\n" + GoBack + Folder);
    }

    /// <summary>
    /// Tells the player of a copy that held no save folder as it started (read-only, say), and found at a save that
    /// another copy has taken it since, that nothing he plays here is kept: in the box of a second copy, over whatever he
    /// plays. The other copy's saves are newer than this one's account: every write is refused from now on, settings
    /// included.
    /// </summary>
    public static void TellInPlay()
    {
        if (!IsTelling)
            SecondCopyBox.Show(
                OtherWindow + "这个窗口里玩的进度不会存下来：\n存下来，就会覆盖那个窗口的进度。\n" + GoBack + Folder
            );
    }

    public static bool IsTelling => GuiManager.Instance.IsOpen<SecondCopyBox>();

    static string Folder => $"存档文件夹：{MyGameSaveD.Instance.GetPath()}";
}
