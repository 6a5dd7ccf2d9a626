using HexFleet.Game.Saves;
using HexFleet.Harness;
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

    // Two copies started on a folder that took no write (read-only, say); it takes writes again, and the other copy
    // saves first and holds it. This copy's account is older than the saves there: it must write nothing more, and say
    // so over whatever is played, whether its saves failed before for another reason or not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_whose_folder_another_has_taken_since_writes_nothing_and_says_so_in_the_second_copy_s_box(
        bool failedBefore
    )
    {
        using var game = TestGame.InPort();
        MyGameSaveD.Instance.SaveAllData();
        var folder = game.Host.WritablePath;
        var save = MyGameSaveD.Instance.FilesOf(HeadlessGame.DefaultAccount).First();
        var draft = Path.Combine(folder, $".{Path.GetFileName(save)}.draft");
        if (failedBefore)
        {
            Directory.CreateDirectory(draft);
            game.Taps("舰队", "返回");
            game.Tap("确定");
            Directory.Delete(draft);
        }
        Dictionary<string, byte[]> Files() => Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
        var before = Files();

        game.Host.HeldByAnotherCopy = true;
        game.Taps("舰队", "返回");
        Assert.IsType<SecondCopyBox>(game.Gui.OpenScreens.Last());
        Assert.True(game.Shows("游戏已经在另一个窗口里开着了。\n这个窗口里玩的进度不会存下来："));
        Assert.True(game.Shows($"存档文件夹：{MyGameSaveD.Instance.GetPath()}"));
        Assert.False(game.Shows("游戏没能存档"));
        Prefs.SetInt("DisplaySound", 0);
        game.RunSeconds(1);
        Assert.Single(game.Gui.OpenScreens.OfType<SecondCopyBox>());
        Assert.False(TroubleNotices.IsShowing);

        // Closing the window asks nothing more: the box has said that nothing here is kept.
        App.Close();
        Assert.True(App.HasQuit);
        Assert.Equal(before.Keys, Files().Keys);
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.All(game.TakeErrors(), error => Assert.Matches("^(写入文件失败|Cannot write)", error));
    }

    // The first failed write may come as the window closes: the box is shown then, and its button quits.
    [Fact]
    public void A_copy_that_finds_its_folder_taken_as_the_window_closes_says_so_before_it_quits()
    {
        using var game = TestGame.InPort();
        game.Host.HeldByAnotherCopy = true;
        App.Close();
        game.RunSeconds(1);
        Assert.False(App.HasQuit);
        Assert.True(game.Shows("这个窗口里玩的进度不会存下来："));
        Assert.False(game.Shows(QuitBox.TryAgain));
        game.Tap(SecondCopyBox.CloseWindow);
        Assert.True(App.HasQuit);
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));
    }
}
