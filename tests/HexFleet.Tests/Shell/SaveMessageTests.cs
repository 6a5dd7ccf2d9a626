using HexFleet.Data;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Screens.Port;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

/// <summary>What the boxes say when a save fails: its cause, its file, and whether the progress is kept after all.</summary>
public sealed class SaveMessageTests
{
    const string Main = "mySaveData";
    const string Backup = "mySaveBackData";
    const string MainDraft = "draft of mySaveData";

    static string FileOf(string prefix) =>
        MyGameSaveD.Instance.GetPath() + SaveFileName.For(prefix, HeadlessGame.DefaultAccount);

    static string NameOf(string prefix) => SaveFileName.For(prefix, HeadlessGame.DefaultAccount);

    static string[] Files => [FileOf(Main), FileOf(Backup)];

    static int Money(TestGame game) => game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID);

    static void Spend(TestGame game) => game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);

    /// <summary>A folder where the file goes, or where the draft that replaces it goes: each stops that file's writes.</summary>
    static string Block(string which)
    {
        var path =
            which == MainDraft ? Path.Combine(MyGameSaveD.Instance.GetPath(), $".{NameOf(Main)}.draft") : FileOf(which);
        File.Delete(path);
        Directory.CreateDirectory(path);
        return path;
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { Main }, false)]
    [InlineData(new[] { Backup }, false)]
    [InlineData(new[] { Main, Backup }, false)]
    public void Only_a_save_that_wrote_both_files_counts_as_made(string[] blocked, bool counts)
    {
        using var game = TestGame.InPort();
        var before = MyGameSaveD.Instance.MySaveTime;
        foreach (var which in blocked)
            Block(which);
        game.RunSeconds(1);

        MyGameSaveD.Instance.SaveAllData();

        Assert.Equal(counts, MyGameSaveD.Instance.MySaveTime != before);
        game.TakeErrors();
    }

    // The file that could be written holds the save, and the next start reads it: of two whole files, the newer. A main
    // file that is only older, its draft blocked, is passed over for the backup that holds the new progress.
    [Theory]
    [InlineData(Main, Backup, true)]
    [InlineData(Backup, Main, true)]
    [InlineData(MainDraft, Backup, true)]
    public void A_save_that_wrote_one_file_says_which_and_whether_the_next_start_reads_it(
        string blocked,
        string written,
        bool isKept
    )
    {
        using var game = TestGame.InPort();
        MyGameSaveD.Instance.SaveAllData();
        var saved = Money(game);
        var path = Block(blocked);
        Spend(game);
        var spent = Money(game);

        game.Taps("舰队", "返回");
        Assert.Equal(
            isKept,
            game.Shows($"存档只写好了一个文件：\n{NameOf(written)} 存下了新的进度，\n下次启动会从它读回。")
        );
        Assert.Equal(!isKept, game.Shows($"新的进度只存进了 {NameOf(written)}"));
        Assert.False(game.Shows("新的进度还没存下"));
        game.Tap("确定");
        Assert.True(game.Shows(isKept ? UnsavedMark.KeptText : UnsavedMark.Text));

        App.Close();
        game.RunSeconds(1);
        Assert.Equal(isKept, game.Shows("现在退出不会丢失进度"));
        Assert.Equal(!isKept, game.Shows("现在退出，上次存下之后的进度都会丢失"));
        game.Tap(isKept ? QuitBox.QuitAsItIs : QuitBox.QuitUnsaved);
        Assert.True(App.HasQuit);

        Directory.Delete(path);
        game.Restart();
        game.LogIn();
        Assert.Equal(isKept ? spent : saved, Money(game));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));
    }

    // The player finds at login, before he plays, that one file takes no save and which; and on quitting that the other
    // holds his progress. Trying again says each time that it failed again, and Escape tries again as the button does.
    [Fact]
    public void A_folder_where_the_main_file_goes_is_told_at_login_and_trying_again_counts_its_failures()
    {
        using var game = TestGame.InPort();
        Spend(game);
        var money = Money(game);
        MyGameSaveD.Instance.SaveAllData();
        var folder = Block(Main);

        game.Restart();
        game.LogIn();
        Assert.Equal(money, Money(game));
        Assert.True(
            game.Shows("这个账号的存档能读出，\n但只有一个存档文件存得进去：\n存档文件的位置上有一个同名的文件夹。")
        );
        Assert.True(game.Shows($"没能写入的文件：{NameOf(Main)}"));
        Assert.True(game.Shows($"新的进度会存进 {NameOf(Backup)}，\n下次启动从它读回，不会丢失。"));
        Assert.True(game.Shows("把这个同名的文件夹移走或改名后"));
        game.Tap("确定");

        App.Close();
        game.RunSeconds(1);
        Assert.True(game.Shows("现在退出不会丢失进度"));
        Assert.False(game.Shows("再试，还是没能写入"));
        InputQueue.PressKey(Key.Escape);
        game.RunFrames(2);
        Assert.True(game.Shows("第 1 次再试，还是没能写入。"));
        game.RunSeconds(1);
        game.Tap(QuitBox.TryAgain);
        Assert.True(game.Shows("第 2 次再试，还是没能写入。"));
        Assert.False(App.HasQuit);

        Directory.Delete(folder);
        game.RunSeconds(1);
        InputQueue.PressKey(Key.Escape);
        game.RunFrames(2);
        Assert.True(App.HasQuit);
        Assert.All(Files, file => Assert.True(File.Exists(file)));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));
    }

    // Each cause's advice is one that mends it, and none proposes another cause's remedy.
    [Theory]
    [InlineData("full", "磁盘空间已满", "腾出磁盘空间")]
    [InlineData("read-only", "只能读、不能写", "重新挂载为可读写")]
    [InlineData("no permission", "没有写入存档文件夹的权限", "修好它的权限")]
    [InlineData("folder in place", "存档文件的位置上有一个同名的文件夹", "把这个同名的文件夹移走或改名")]
    [InlineData(
        "folder in the draft's place",
        "存档文件要写入的位置上有一个文件夹\n（.mySaveData.draft）",
        "把这个文件夹移走或改名"
    )]
    [InlineData("held", "正被别的程序占用", "关掉占用它的程序")]
    public void Each_cause_of_a_failed_write_gets_advice_that_it_allows(string cause, string reason, string fix)
    {
        var root = Directory.CreateTempSubdirectory("hexfleet-cause-");
        try
        {
            var path = Path.Combine(root.FullName, "mySaveData");
            // Error numbers as the system gives them for a full disk, a read-only one, and a file locked elsewhere; a
            // folder in the file's place is the real thing.
            if (cause == "folder in place")
                Directory.CreateDirectory(path);
            else if (cause == "folder in the draft's place")
                Directory.CreateDirectory(Storage.DraftOf(path));
            var failure = cause switch
            {
                "full" => new IOException("", 28),
                "read-only" => new IOException("", 30),
                "no permission" => new UnauthorizedAccessException(),
                "held" => new IOException("", 11),
                _ => Record.Exception(() => Storage.WriteText(path, "")),
            };

            var trouble = SaveTrouble.OfWrite(failure, path, root.FullName);

            Assert.Contains(reason, trouble.Reason);
            Assert.Contains(fix, trouble.Fix);
            string[] remedies = ["空间", "可读写", "权限", "移走", "占用"];
            Assert.All(
                remedies.Where(remedy => !fix.Contains(remedy)),
                other => Assert.DoesNotContain(other, trouble.Fix)
            );
            Assert.Equal(path, trouble.File);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    // Another program holds one file: the login names the file it cannot read. Only the main file decides: with it whole,
    // the account logs in from it, and the backup is written anew from it.
    [Theory]
    [InlineData(Main)]
    [InlineData(Backup)]
    public void A_file_that_cannot_be_read_is_named_and_only_an_unreadable_main_file_refuses_the_login(string held)
    {
        using var game = TestGame.InPort();
        Spend(game);
        var money = Money(game);
        MyGameSaveD.Instance.SaveAllData();

        using (new FileStream(FileOf(held), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Restart();
            game.LogIn();
            game.RunFrames(2);
            if (held == Main)
            {
                Assert.Equal(SceneService.LoginScene, Scenes.Current);
                Assert.True(game.Shows($"读不了的文件：{NameOf(Main)}"));
                Assert.True(game.Shows("关掉占用它的程序后"));
                game.TakeErrors();
                return;
            }
            Assert.Equal(SceneService.HomeScene, Scenes.Current);
            Assert.Equal(money, Money(game));
            Assert.True(game.Shows("这个账号的备份存档文件读不了：\n存档文件正被别的程序占用。"));
            Assert.True(game.Shows($"读不了的文件：{NameOf(Backup)}"));
            Assert.True(game.Shows($"进度已从 {NameOf(Main)} 读入，完好无缺。\n备份文件已照它重写。"));
        }
        Assert.Equal(File.ReadAllBytes(FileOf(Main)), File.ReadAllBytes(FileOf(Backup)));
        game.TakeErrors();
    }

    // A fault of the game's own as it makes the save, not of the disk: the save is not counted, the player hears of it,
    // and closing the window asks rather than quits on progress that no file holds.
    [Fact]
    public void A_save_the_game_cannot_make_is_told_and_closing_the_window_asks_first()
    {
        using var game = TestGame.InPort();
        var before = MyGameSaveD.Instance.MySaveTime;
        game.Player.combatFlags.Add(null!);
        game.RunSeconds(1);

        game.Taps("舰队", "返回");
        Assert.True(game.Shows("游戏没能存档：游戏在生成存档时出了错。"));
        Assert.Equal(before, MyGameSaveD.Instance.MySaveTime);
        game.Tap("确定");
        App.Close();
        game.RunSeconds(1);
        Assert.False(App.HasQuit);
        Assert.True(game.Shows("上次存档没能生成：游戏在生成存档时出了错。\n现在退出，上次存下之后的进度都会丢失。"));

        game.Player.combatFlags.RemoveAll(flag => flag is null);
        Spend(game);
        var money = Money(game);
        game.Tap(QuitBox.TryAgain);
        Assert.True(App.HasQuit);
        Assert.NotEqual(before, MyGameSaveD.Instance.MySaveTime);
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("存档没能生成", error));
        game.Restart();
        game.LogIn();
        Assert.Equal(money, Money(game));
    }
}
