using HexFleet.Game.Saves;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

public sealed class SecondCopyTests
{
    [Fact]
    public void A_second_copy_says_so_reads_no_save_writes_nothing_and_closes_by_its_one_button_or_the_window()
    {
        using var game = TestGame.InPort();
        MyGameSaveD.Instance.SaveAllData();
        // A copy that so much as read these settings would set the damaged file aside.
        File.WriteAllText(Prefs.FilePath, "{\"DisplaySound\":");
        var folder = game.Host.WritablePath;
        Dictionary<string, byte[]> Files() => Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
        var before = Files();

        SecondCopy.Launch(game.Host);
        game.RunSeconds(1);
        Assert.True(game.Shows("游戏已经在另一个窗口里开着了。"));
        Assert.True(game.Shows($"存档文件夹：{MyGameSaveD.Instance.GetPath()}"));
        Assert.IsType<SecondCopyBox>(Assert.Single(game.Gui.OpenScreens));
        Assert.Empty(MyGameSaveD.Instance.mySaveGameInfoList);
        game.Tap(SecondCopyBox.CloseWindow);
        Assert.True(App.HasQuit);

        SecondCopy.Launch(game.Host);
        game.RunFrames(2);
        App.Close();
        Assert.True(App.HasQuit);

        Assert.Equal(before.Keys, Files().Keys);
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }
}
