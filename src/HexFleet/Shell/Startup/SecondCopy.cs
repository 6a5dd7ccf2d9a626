using HexFleet.Game.Saves;
using HexFleet.Shell.Boxes;

namespace HexFleet.Shell.Startup;

/// <summary>
/// What a copy of the game does when another copy is already playing on the same save folder: it says so and closes.
/// It reads no save and writes nothing, settings included, for all of them are the other copy's.
/// </summary>
public static class SecondCopy
{
    public static void Launch(IHost host)
    {
        App.Start(host);
        Prefs.LeaveFileAlone();
        SecondCopyBox.Show(
            "游戏已经在另一个窗口里开着了。\n两个窗口一起玩，存档会互相覆盖，进度就丢了。\n"
                + $"请关掉这个窗口，回到那个窗口接着玩。\n存档文件夹：{MyGameSaveD.Instance.GetPath()}"
        );
    }
}
