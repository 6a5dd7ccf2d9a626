using HexFleet.Battle.Hud;
using HexFleet.Data;
using HexFleet.Data.Json;
using HexFleet.Game.Account;
using HexFleet.Game.Goods;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;
using HexFleet.Screens.Port;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Tests;

public sealed class SaveTroubleTests
{
    static string[] Files => [FileOf("mySaveData"), FileOf("mySaveBackData")];

    static string FileOf(string prefix) =>
        MyGameSaveD.Instance.GetPath() + SaveFileName.For(prefix, HeadlessGame.DefaultAccount);

    static string DraftOf(string file) =>
        Path.Combine(Path.GetDirectoryName(file)!, $".{Path.GetFileName(file)}.draft");

    static int Money(TestGame game) => game.Player.GetPropertyAmount(Const.MONEY_CLASS_ID);

    /// <summary>An account in port whose save holds a sum that a new one lacks.</summary>
    static TestGame SavedAfterSpending(out int money)
    {
        var game = TestGame.InPort();
        game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);
        money = Money(game);
        MyGameSaveD.Instance.SaveAllData();
        return game;
    }

    /// <summary>Refusals that the system words in English: the player reads Chinese, with a number where no words fit.</summary>
    [Theory]
    [InlineData("a file where the folder goes", "存档文件夹的位置上有一个同名的文件")]
    [InlineData("a name too long", "系统写入文件时出错（错误号 ")]
    public void A_refused_write_is_told_in_Chinese_whatever_the_system_said(string refusal, string told)
    {
        var root = Directory.CreateTempSubdirectory("hexfleet-refusal-");
        try
        {
            File.WriteAllText(Path.Combine(root.FullName, "HexFleet"), "");
            var path =
                refusal == "a name too long"
                    ? Path.Combine(root.FullName, new string('长', 200))
                    : Path.Combine(root.FullName, "HexFleet", "prefs.json");
            var failure = Assert.IsType<IOException>(Record.Exception(() => Storage.WriteText(path, "")), false);

            var said = SaveTrouble.Describe(failure, path, reading: false);
            Assert.StartsWith(told, said);
            Assert.DoesNotMatch("[A-Za-z]", said);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    // The player tidies his files while the game runs: the next save makes the folder anew, settings and all.
    [Theory]
    [InlineData("deleted")]
    [InlineData("moved away")]
    public void A_save_folder_gone_while_the_game_runs_comes_back_whole_at_the_next_save(string gone)
    {
        using var game = TestGame.InPort();
        var folder = MyGameSaveD.Instance.GetPath();
        var kept = Path.TrimEndingDirectorySeparator(folder) + "-kept";
        var remade = 0;
        Storage.FolderRemade += () => remade++;
        if (gone == "deleted")
            Directory.Delete(folder, recursive: true);
        else
            Directory.Move(folder, kept);

        game.Taps("舰队", "返回");
        game.QuitAndRestart();
        if (Directory.Exists(kept))
            Directory.Delete(kept, recursive: true);

        Assert.Equal(1, remade);
        Assert.All(Files, file => Assert.True(File.Exists(file)));
        Assert.Equal(HeadlessGame.DefaultAccount, Prefs.GetString(Player.AccountNameKey));
        Assert.False(TroubleNotices.IsShowing);
    }

    // The folder goes while the game runs, and a change of the settings makes it anew before any save: the last save
    // comes back with it, for a game killed before the next.
    [Fact]
    public void A_save_folder_made_anew_by_a_change_of_the_settings_gets_the_last_save_back_with_it()
    {
        using var game = SavedAfterSpending(out var money);
        Directory.Delete(MyGameSaveD.Instance.GetPath(), recursive: true);

        game.Taps("settings", "自动");
        game.Restart();
        game.LogIn();

        Assert.Equal(money, Money(game));
        Assert.Equal(PlayMode.Auto, ClientSetting.Current.PlayMode);
        Assert.False(TroubleNotices.IsShowing);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_quitting_asks_until_it_is_written()
    {
        using var game = TestGame.InPort();
        foreach (var file in Files)
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);
        var money = Money(game);

        game.Taps("舰队", "返回");
        Assert.True(game.Shows("游戏没能存档：存档文件的位置上有一个同名的文件夹。"));
        Assert.True(game.Shows($"存档文件夹：{MyGameSaveD.Instance.GetPath()}"));
        game.Tap("确定");
        game.Taps("舰队", "返回");
        Assert.False(game.Shows("游戏没能存档"));

        App.Close();
        game.RunSeconds(1);
        Assert.False(App.HasQuit);
        Assert.True(game.Shows("上次存档没能写入：存档文件的位置上有一个同名的文件夹。"));
        game.Tap(QuitBox.TryAgain);
        Assert.False(App.HasQuit);
        Assert.True(game.Shows("上次存档没能写入"));
        foreach (var file in Files)
            Directory.Delete(file);
        game.Tap(QuitBox.TryAgain);
        Assert.True(App.HasQuit);

        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));
        game.Restart();
        game.LogIn();
        Assert.Equal(money, Money(game));
    }

    [Fact]
    public void An_unwritten_save_stays_marked_in_the_port_and_on_the_sea_map_until_a_save_is_written()
    {
        using var game = TestGame.InPort();
        Assert.False(game.Shows(UnsavedMark.Text));
        foreach (var file in Files)
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        game.Taps("舰队", "返回");
        game.Tap("确定");

        Assert.True(game.Shows(UnsavedMark.Text));
        game.Tap(UnsavedMark.Text);
        Assert.True(game.Shows("游戏没能存档：存档文件的位置上有一个同名的文件夹。"));
        game.Tap("确定");
        game.PutToSea();
        Assert.True(game.Shows(UnsavedMark.Text));
        game.Tap(UnsavedMark.Text);
        Assert.True(game.Shows($"存档文件夹：{MyGameSaveD.Instance.GetPath()}"));
        game.Tap("确定");

        foreach (var file in Files)
            Directory.Delete(file);
        game.Taps("舰队", "返回");
        Assert.False(game.Shows(UnsavedMark.Text));
        Assert.False(game.Shows("游戏没能存档"));
        game.Tap("回港");
        Assert.False(game.Shows(UnsavedMark.Text));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));
    }

    [Fact]
    public void Quitting_without_saving_leaves_the_last_good_files_as_they_were()
    {
        using var game = TestGame.InPort();
        var money = Money(game);
        MyGameSaveD.Instance.SaveAllData();
        var good = Files.Select(File.ReadAllBytes).ToList();
        // A folder where the draft goes stops every write, and leaves the files themselves alone.
        foreach (var file in Files)
            Directory.CreateDirectory(DraftOf(file));
        game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);

        App.Close();
        game.RunSeconds(1);
        Assert.Equal(2, game.TakeErrors().Count);
        Assert.True(game.Shows("上次存档没能写入："));
        Assert.False(game.Shows("游戏没能存档"));
        game.Tap(QuitBox.QuitUnsaved);

        Assert.True(App.HasQuit);
        Assert.Equal(good, Files.Select(File.ReadAllBytes));
        foreach (var file in Files)
            Directory.Delete(DraftOf(file));
        game.Restart();
        game.LogIn();
        Assert.Equal(money, Money(game));
    }

    // A folder that became read-only, or files of another user's: the account reads, and the player must hear before he
    // plays that nothing he plays will be kept. Once it is mended, logging in says nothing and changes no byte.
    [Fact]
    public void An_account_whose_save_cannot_be_written_is_told_so_at_login_before_any_play()
    {
        using var game = SavedAfterSpending(out var money);
        var good = Files.Select(File.ReadAllBytes).ToList();
        foreach (var file in Files)
            Directory.CreateDirectory(DraftOf(file));

        game.Restart();
        game.LogIn();
        Assert.Equal(SceneService.HomeScene, Scenes.Current);
        Assert.Equal(money, Money(game));
        // A folder where the file is first written is no want of permission: it is told as what it is, and named.
        Assert.True(
            game.Shows(
                $"这个账号的存档能读出，却存不进去：\n存档文件要写入的位置上有一个文件夹\n（{Path.GetFileName(DraftOf(Files[0]))}）。"
            )
        );
        Assert.True(game.Shows("把这个文件夹移走或改名"));
        Assert.False(game.Shows("权限"));
        Assert.True(game.Shows("现在玩下去，新的进度都存不下，\n退出游戏就会丢失。"));
        Assert.True(game.Shows($"存档文件夹：{MyGameSaveD.Instance.GetPath()}"));
        game.Tap("确定");
        Assert.True(game.Shows(UnsavedMark.Text));
        game.Taps("舰队", "返回");
        Assert.False(game.Shows("游戏没能存档"));
        Assert.Equal(good, Files.Select(File.ReadAllBytes));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));

        foreach (var file in Files)
            Directory.Delete(DraftOf(file));
        game.Restart();
        game.LogIn();
        Assert.False(TroubleNotices.IsShowing);
        Assert.False(game.Shows(UnsavedMark.Text));
        Assert.Equal(good, Files.Select(File.ReadAllBytes));
    }

    // Game files damaged, or of another version, that lack rows the save names: the player hears of what is missing
    // before a battle shows it him, and the save keeps it.
    [Fact]
    public void An_account_whose_ships_and_fittings_the_game_files_lack_is_told_what_is_missing_and_kept()
    {
        using var game = SavedAfterSpending(out _);
        var record = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        record.myBackupRolesInfo.Add(new MySaveCharacter { Id = 9404 });
        record.myEquipInfo.Add(new MySavePropertyData { ClassId = 9405, Amount = 3 });
        record.myRolesInfo[0].myEquipInfoSaves[0].mySavePropertyData.ClassId = 9406;
        foreach (var file in Files)
            File.WriteAllText(file, JsonUtils.ToJson(record));

        game.Restart();
        game.LogIn();
        Assert.True(game.Shows("这个账号的存档里有游戏文件找不到的东西：\n舰船 1 艘、装备 2 种。"));
        Assert.True(game.Shows("重新安装游戏后它们就会回来。"));
        game.TakeErrors();
        game.Tap("确定");
        game.Taps("舰队", "返回");
        game.Restart();
        game.LogIn();
        Assert.True(game.Shows("舰船 1 艘、装备 2 种。"));
        App.Close();
        game.RunFrames(2);
        Assert.True(App.HasQuit);
        Assert.All(game.TakeErrors(), error => Assert.Matches("940[456]", error));
    }

    // Values that no play gives, written by a newer build or by hand: the player hears at each login how play reads
    // them, and the save keeps those that a newer build may mean.
    [Fact]
    public void An_account_whose_save_holds_values_out_of_play_s_range_is_told_how_they_are_read_and_keeps_the_newer_ones()
    {
        using var game = SavedAfterSpending(out _);
        var top = RoleDataD.Instance.myMaxLevel;
        var record = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        var stack = record.myItemInfo[0].ClassId;
        record.myItemInfo[0].Amount = -5;
        var ship = record.myRolesInfo[0];
        (ship.myLevel, ship.MyHp, ship.MyRemainderAmmo) = (9999, -3, -2);
        // Nothing completed: of the chapters before it, only the first is open.
        (record.MainChapter, record.SubChapter) = (99, 98);
        (record.MyCompletedMainChapter, record.MyCompletedSubChapter) = (0, 0);
        foreach (var file in Files)
            File.WriteAllText(file, JsonUtils.ToJson(record));

        game.Restart();
        game.LogIn();
        string[] told =
        [
            $"这个账号的存档（{Path.GetFileName(Files[0])}）里有游戏里不会有的数值：",
            "数量为负的装备或物品 1 堆，按 0 算",
            $"等级超过 {top} 级的舰船 1 艘，\n按 {top} 级算，存档里的等级留着",
            "耐久为负的舰船 1 艘，按 0 算",
            "弹药为负的舰船 1 艘，按 0 算",
            "当前海域 99 - 98 游戏里没有，\n显示为 1 - 1，舰队从它的港口出发，\n存档里的海域和舰队的位置留着",
        ];
        Assert.All(told, words => Assert.True(game.Shows(words), words));
        // Each is logged, the ship's as the stack's.
        var errors = game.TakeErrors();
        Assert.Equal(3, errors.Count);
        Assert.All(
            [$"{ship.Id} has -3 hit points", $"{ship.Id} has -2 ammunition", $"stack of {stack} holds -5"],
            words => Assert.Single(errors, error => error.Contains(words))
        );
        game.Tap("确定");
        Assert.True(game.Shows("当前海域 1 - 1"));
        Assert.Equal(
            (top, 0, 0, 0),
            (
                game.Player.myRoles[0].Level,
                game.Player.myRoles[0].Hp,
                game.Player.myRoles[0].RemainderAmmo,
                game.Player.GetPropertyAmount(stack)
            )
        );

        MyGameSaveD.Instance.SaveAllData();
        var saved = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        Assert.Equal((99, 98, 9999), (saved.MainChapter, saved.SubChapter, saved.myRolesInfo[0].myLevel));
        game.Restart();
        game.LogIn();
        // What was read as none was saved so; what a newer build may mean is told again.
        Assert.All(told[2..3].Append(told[^1]), words => Assert.True(game.Shows(words), words));
        Assert.All(told[1..2].Concat(told[3..5]), words => Assert.False(game.Shows(words), words));
        Assert.Empty(game.TakeErrors());
    }

    // One report holds all that the login tells of the read: each value that the tables read as another, by its place
    // in the file, the chapter kept and the rows missing. Each value is logged once, with the file and the field, as the
    // values that did not fit their fields are.
    [Fact]
    public void The_report_of_a_read_holds_each_value_read_otherwise_the_kept_chapter_and_the_rows_missing()
    {
        using var game = SavedAfterSpending(out _);
        var record = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        record.myItemInfo[0].Amount = -5;
        record.myRolesInfo[0].MyHp = -3;
        record.myBackupRolesInfo.Add(new MySaveCharacter { Id = 999999 });
        (record.MainChapter, record.SubChapter) = (99, 98);
        foreach (var file in Files)
            File.WriteAllText(file, JsonUtils.ToJson(record));

        game.Restart();
        game.LogIn();
        var report = MyGameSaveD.Instance.ReportOf(game.Player);

        (ReadOtherwise, string, string, string)[] otherwise =
        [
            (ReadOtherwise.NegativeAmount, "myItemInfo[0].Amount", "-5", "0"),
            (ReadOtherwise.NegativeHp, "myRolesInfo[0].MyHp", "-3", "0"),
        ];
        Assert.Equal(otherwise, report.Otherwise.Select(read => (read.Kind, read.Field, read.Found, read.ReadAs)));
        Assert.Equal(((99, 98), (1, 1)), report.ChapterKept);
        Assert.Equal(new UnknownRows(1, 0, 0), report.Unknown);
        Assert.Equal(Path.GetFileName(Files[0]), report.ReadFrom);
        var errors = game.TakeErrors();
        Assert.All(
            otherwise,
            read => Assert.Single(errors, error => error.Contains(Files[0]) && error.Contains($"for {read.Item2}"))
        );
    }

    // A number that names no member of its enum is read as the enum's default, told by the name that the enum texts
    // give it, and by its number where they give none.
    [Theory]
    [InlineData("personality", "：99 不是这一项能有的值，按“直率”算")]
    [InlineData("room", "：99 不是这一项能有的值，按 0 算")]
    public void An_enum_read_as_its_default_is_told_by_its_name_where_the_enum_texts_have_one(string field, string told)
    {
        using var game = SavedAfterSpending(out _);
        var record = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        if (field == "personality")
            record.myRolesInfo[0].MyAiType = (AiStrategyType)99;
        else
            record.MyRoomType = (RoomType)99;
        foreach (var file in Files)
            File.WriteAllText(file, JsonUtils.ToJson(record));

        game.Restart();
        game.LogIn();
        Assert.True(game.Shows(told));
        Assert.Equal(AiStrategyType.Frank, game.Player.myRoles[0].AiType);
        game.TakeErrors();
    }

    // Values that no field or no play can hold, hand-edited into both files: the account loads with the rest whole, and
    // the box of values no play gives names each, with the field where the file can tell it.
    [Fact]
    public void Values_that_do_not_fit_both_files_are_told_at_login_and_the_rest_of_the_account_loads()
    {
        using var game = SavedAfterSpending(out var money);
        var record = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        var (first, second) = (record.myRolesInfo[0], record.myRolesInfo[1]);
        (first.MyHp, first.myLevel, second.MyHp, record.MyRoomType) = (424242, -5, 434343, (RoomType)99);
        var json = JsonUtils
            .ToJson(record)
            .Replace("\"MyHp\": 424242", "\"MyHp\": \"999999\"")
            .Replace("\"MyHp\": 434343", "\"MyHp\": \"abc\"")
            .Replace($"\"Amount\": {money}", "\"Amount\": 3000000000");
        foreach (var file in Files)
            File.WriteAllText(file, json);

        game.Restart();
        game.LogIn();
        string[] told =
        [
            $"这个账号的存档（{Path.GetFileName(Files[0])}）里有游戏里不会有的数值：",
            "主力舰队第 2 艘的耐久（myRolesInfo[1].MyHp）：\"abc\" 不是这一项能有的值，按 0 算",
            "超出了范围，按 2147483647 算",
            "等级低于 1 级的舰船 1 艘，按 1 级算",
            "耐久超过上限的舰船 1 艘，按上限算",
            "所在之处（MyRoomType）：99 不是这一项能有的值，按 0 算",
            "存档文件没有通过校验，被改动过或已损坏。",
        ];
        Assert.All(told, words => Assert.True(game.Shows(words), words));
        // The three values that do not fit, of the one file read, the level and the hit points.
        Assert.Equal(3 + 2, game.TakeErrors().Count);
        Assert.Equal((int.MaxValue, 0, 1), (Money(game), game.Player.myRoles[1].Hp, game.Player.myRoles[0].Level));
        Assert.Equal(game.Player.myRoles[0].MaxHp, game.Player.myRoles[0].Hp);
        Assert.Equal(record.myBackupRolesInfo.Count, game.Player.myBackupRoles.Count);
    }

    // What a file names is the file's: a key written twice under a place past any count, or with digits of another
    // script, is told as it stands, and a value that is no number is told as what it is, once.
    [Fact]
    public void Odd_places_and_numbers_of_a_file_are_told_as_they_stand_and_once()
    {
        using var game = SavedAfterSpending(out var money);
        var json = JsonUtils.ToJson(MyGameSaveD.Instance.LoadMyGameData(Files[0])!);
        string[] doubled = ["myRolesInfo[99999999999]", "myRolesInfo[٣]"];
        var keys = string.Concat(doubled.Select(key => $"\"{key}\": 1, \"{key}\": 2, "));
        var edited = ("{" + keys + json[1..])
            .Replace($"\"Amount\": {money}", "\"Amount\": \"-Infinity\"")
            .Replace($"\"MyHp\": {game.Player.myRoles[0].Hp}", "\"MyHp\": -2.5");
        foreach (var file in Files)
            File.WriteAllText(file, edited);

        game.Restart();
        game.LogIn();
        Assert.All(doubled, key => Assert.True(game.Shows($"{key} 写了两遍，用第一遍的，第二遍的 2 不用"), key));
        Assert.True(game.Shows("：\"-Infinity\" 不是这一项能有的值，按 1 算"));
        Assert.True(game.Shows("主力舰队第 1 艘的耐久（myRolesInfo[0].MyHp）：-2.5 不是整数，按 0 算"));
        Assert.False(game.Shows("数量为负"));
        Assert.False(game.Shows("耐久为负"));
        Assert.True(game.Shows("存档文件没有通过校验，被改动过或已损坏。"));
        Assert.Equal((1, 0), (Money(game), game.Player.myRoles[0].Hp));
        var errors = game.TakeErrors();
        Assert.Equal(4, errors.Count);
        Assert.Contains(errors, error => error.Contains("-2.5 for myRolesInfo[0].MyHp, which is read as 0."));
    }

    // A chapter that the tables lack, edited by hand or of another version: play is in the nearest that the player may
    // enter, where he finds his completed events, without a restart that would clear them; the save keeps the chapter,
    // the events and the start time of a route that the tables lack too.
    [Theory]
    [InlineData(1, 9)]
    [InlineData(0, 0)]
    public void A_save_in_a_chapter_that_the_tables_lack_is_played_in_the_nearest_open_one_and_kept_with_its_progress(
        int main,
        int sub
    )
    {
        using var game = SavedAfterSpending(out _);
        var record = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        int[] won =
        [
            .. EventD
                .Instance.myConfigs.Values.Where(row => (row.MainChapter, row.SubChapter) == (1, 1) && row.IsBattle)
                .Select(row => row.ClassId)
                .Take(3),
        ];
        (record.MainChapter, record.SubChapter, record.completedEvents) = (main, sub, [.. won]);
        (record.MyCompletedMainChapter, record.MyCompletedSubChapter) = (0, 0);
        (record.myRouteTimeKeys, record.myRouteTimeValues) = ([77], [123456789]);
        foreach (var file in Files)
            File.WriteAllText(file, JsonUtils.ToJson(record));

        game.Restart();
        game.LogIn();
        Assert.Contains("route 77", Assert.Single(game.TakeErrors()));
        Assert.True(game.Shows($"当前海域 {main} - {sub} 游戏里没有，\n显示为 1 - 1，舰队从它的港口出发"));
        game.Tap("确定");
        game.Taps("出击", "战役");
        game.RunSeconds(1);
        game.Tap(new ChapterItemInfo(1, 1).Name);
        Assert.False(game.Shows(ChapterItem.RestartQuestion));
        Assert.True(game.Gui.IsOpen<ChapterGui>());
        Assert.Equal(3, ChapterItemInfo.Current.CountBattles().Won);
        MyGameSaveD.Instance.SaveAllData();

        var saved = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        Assert.Equal((main, sub), (saved.MainChapter, saved.SubChapter));
        Assert.Superset(won.ToHashSet(), saved.completedEvents.ToHashSet());
        Assert.Equal((77, 123456789L), (saved.myRouteTimeKeys[^1], saved.myRouteTimeValues[^1]));
    }

    // A newer build's chapter past the last, with the fleets out on its chart: play shows the last chapter, whose chart
    // has no such places. The fleets start from its home, where they are drawn and can sail, and the save keeps the
    // chapter and the places while they stay there.
    [Fact]
    public void Fleets_saved_out_on_the_chart_of_a_chapter_past_the_last_sail_from_the_last_one_s_home_and_keep_their_places()
    {
        using var game = SavedAfterSpending(out _);
        var record = MyGameSaveD.Instance.LoadMyGameData(Files[0])!;
        (record.MainChapter, record.SubChapter, record.MyRoomType) = (99, 98, RoomType.Chapter);
        (record.MyCompletedMainChapter, record.MyCompletedSubChapter) = (99, 97);
        (record.MyEventId, record.MyEscortEventId, record.MyHomeEventId) = (999999, 999997, 999990);
        (record.MyMainToHomeCost, record.MyEscortToHomeCost) = (3, 2);
        foreach (var file in Files)
            File.WriteAllText(file, JsonUtils.ToJson(record));
        (int, int, int, int, int, int, int) Kept(MySavePlayer saved) =>
            (
                saved.MainChapter,
                saved.SubChapter,
                saved.MyEventId,
                saved.MyEscortEventId,
                saved.MyHomeEventId,
                saved.MyMainToHomeCost,
                saved.MyEscortToHomeCost
            );

        for (var run = 0; run < 2; run++)
        {
            game.Restart();
            game.LogIn();
            game.Tap("确定");
            Assert.Equal(2, game.Texts.Count(text => text == "在港"));
            game.Taps("出击", "战役");
            // The chapters' list scrolls to the last, where the fleets are.
            game.RunSeconds(1);
            Assert.True(game.Shows("舰队在此"));
            game.Tap(ChapterItemInfo.Current.Name);
            var home = game.Player.eventNodeHome!.Node.Position;
            Assert.Equal(home, game.Player.MyShipsNode!.Node.Position);
            Assert.Equal(home, game.Player.MyShipsEscortNode!.Node.Position);
            MyGameSaveD.Instance.SaveAllData();
            Assert.Equal((99, 98, 999999, 999997, 999990, 3, 2), Kept(MyGameSaveD.Instance.LoadMyGameData(Files[0])!));
        }
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_save_that_cannot_be_read_just_now_is_refused_untouched_and_logs_in_whole_once_it_can()
    {
        using var game = SavedAfterSpending(out var money);
        var folder = MyGameSaveD.Instance.GetPath();
        Dictionary<string, byte[]> Saves() =>
            Directory
                .GetFiles(folder)
                .Where(file => !file.EndsWith(".log"))
                .ToDictionary(file => file, File.ReadAllBytes);
        var before = Saves();

        using (new FileStream(Files[0], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Restart();
            game.LogIn();
            Assert.True(game.Shows("读不了这个账号的存档：\n存档文件正被别的程序占用。"));
            Assert.True(game.Shows($"存档文件夹：{folder}"));
            Assert.Equal(SceneService.LoginScene, Scenes.Current);
            game.Tap("确定");
        }
        Assert.Equal(before.Keys, Saves().Keys);
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        game.Tap("进入游戏");
        game.RunFrames(2);
        Assert.Equal(SceneService.HomeScene, Scenes.Current);
        Assert.Equal(money, Money(game));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("读取文件失败", error));
    }

    // Names are told apart by case, so a name typed in another case founds an account of its own: the player hears
    // that his own is there, untouched, and how to open it.
    [Fact]
    public void A_new_account_whose_name_differs_from_a_saved_one_in_case_alone_is_told_of_that_one()
    {
        using var game = new TestGame();
        game.LogIn("abc");
        game.Player.CostItem(Const.MONEY_CLASS_ID, 7, ItemCostSource.BUY);
        var money = Money(game);
        MyGameSaveD.Instance.SaveAllData();
        const string Told =
            "已有的账号“abc”只差大小写，\n它的存档原样未动。\n要接着玩那个账号，请退出游戏，\n登录时输入“abc”。";

        game.Restart();
        game.LogIn("abd");
        Assert.False(game.Shows("只差大小写"));
        game.Restart();
        game.LogIn("ABC");
        Assert.True(game.Shows("这是新开的账号“ABC”。\n" + Told));
        game.Tap("确定");
        game.Restart();
        game.LogIn("ABC");
        Assert.False(game.Shows("只差大小写"));
        game.Restart();
        game.LogIn("abc");
        Assert.Equal(money, Money(game));
    }

    [Fact]
    public void A_new_account_begun_over_damaged_files_says_where_they_were_kept()
    {
        using var game = TestGame.InPort();
        MyGameSaveD.Instance.SaveAllData();
        foreach (var file in Files)
            File.WriteAllText(file, "damaged");

        game.Restart();
        game.LogIn();

        Assert.True(game.Shows("这个账号的存档已损坏"));
        Assert.True(game.Shows(MyGameSaveD.Instance.GetPath()));
        foreach (var file in Files)
        {
            var kept = "damaged-1-" + Path.GetFileName(file);
            Assert.True(game.Shows(kept));
            Assert.Equal("damaged", File.ReadAllText(MyGameSaveD.Instance.GetPath() + kept));
        }
        Assert.Equal(2, game.TakeErrors().Count);
    }

    [Theory]
    [InlineData("mySaveData")]
    [InlineData("mySaveBackData")]
    public void An_account_that_comes_back_from_its_other_file_says_one_was_damaged_and_keeps_it(string prefix)
    {
        using var game = SavedAfterSpending(out var money);
        File.WriteAllText(FileOf(prefix), "damaged");

        game.Restart();
        game.LogIn();
        Assert.Equal(money, Money(game));
        var other = Path.GetFileName(FileOf(prefix == "mySaveData" ? "mySaveBackData" : "mySaveData"));
        Assert.True(
            game.Shows(
                $"这个账号的存档文件 {Path.GetFileName(FileOf(prefix))} 已损坏。\n进度已从完好的 {other} 读回，\n什么也没丢。"
            )
        );
        Assert.True(game.Shows($"存档文件夹：{MyGameSaveD.Instance.GetPath()}"));
        game.RunSeconds(1);
        game.Taps("确定", "舰队", "返回");

        Assert.False(game.Shows("存档文件已损坏"));
        var kept = MyGameSaveD.Instance.GetPath() + "damaged-1-" + Path.GetFileName(FileOf(prefix));
        Assert.Equal("damaged", File.ReadAllText(kept));
        Assert.Single(game.TakeErrors(), error => error.Contains("is damaged"));
    }

    [Fact]
    public void A_new_account_s_unwritten_save_is_answered_before_the_welcome_which_then_begins()
    {
        using var game = new TestGame();
        foreach (var file in Files)
            Directory.CreateDirectory(file);
        game.LogIn(withGuide: true);
        game.RunSeconds(1);
        var welcome = game.Gui.GetGui<NotifyDialogManager>()!.Panel.dialogId;

        Assert.True(game.Shows("游戏没能存档：存档文件的位置上有一个同名的文件夹。"));
        game.Tap("确定");
        Assert.False(game.Shows("游戏没能存档"));
        Assert.Equal(welcome, game.Gui.GetGui<NotifyDialogManager>()!.Panel.dialogId);
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));
    }

    [Fact]
    public void A_save_that_fails_as_the_fleet_sails_into_a_battle_is_told_in_the_battle()
    {
        using var game = TestGame.InPort();
        game.PutToSea();
        game.TapEvent(PortPlay.FirstStory);
        game.Tap("起航");
        game.ReadOnUntil(() => !game.Player.IsMoving());
        game.TapEvent(PortPlay.FirstBattle);
        game.Tap("出击");
        foreach (var file in Files)
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        game.Taps("舰队", "返回");

        game.RunUntil(() => game.Gui.IsOpen<CombatGui>());
        Assert.True(game.Shows("游戏没能存档：存档文件的位置上有一个同名的文件夹。"));
        game.RunSeconds(1);
        game.Tap("确定");
        Assert.False(game.Shows("游戏没能存档"));
        Assert.All(game.TakeErrors(), error => Assert.StartsWith("写入文件失败", error));
    }

    [Fact]
    public void Settings_that_could_not_be_written_are_written_as_the_window_closes_once_they_can_be()
    {
        using var game = TestGame.InPort();
        var draft = DraftOf(Prefs.FilePath);
        Directory.CreateDirectory(draft);
        game.Taps("settings", "自动");
        Assert.True(game.Shows("设置没能保存"));
        game.RunSeconds(1);
        game.Taps("确定", "close");

        Directory.Delete(draft);
        App.Close();
        game.RunSeconds(1);
        Assert.True(App.HasQuit);
        game.Restart();
        game.LogIn();
        Assert.Equal(PlayMode.Auto, ClientSetting.Current.PlayMode);
        Assert.Single(game.TakeErrors(), error => error.StartsWith("Cannot write"));
    }
}
