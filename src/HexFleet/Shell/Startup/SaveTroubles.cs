using HexFleet.Data.Json;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Startup;

/// <summary>
/// Tells the player in the window what the save files' log says: that a save could not be written, that an account's
/// save cannot be read just now, that a damaged one was set aside. With a save unwritten, quitting asks first.
/// </summary>
public static class SaveTroubles
{
    /// <summary>
    /// Tells the first of a run of failed saves; the next saves try again without a word, while the port and the sea
    /// map show that the save is still unwritten. A save folder made anew by the settings gets the last save back.
    /// </summary>
    public static void Watch(MyGameSaveD saves)
    {
        saves.WriteFailed += trouble =>
        {
            // Quitting asks a question of its own, which says the same.
            if (!App.HasQuit && !IsAsking)
                TellUnwritten(trouble);
        };
        Storage.FolderRemade += saves.WriteAgainWhereGone;
    }

    /// <summary>Tells again why the last save could not be written, for the player who asks while it stays unwritten.</summary>
    public static void TellUnwritten()
    {
        if (MyGameSaveD.Instance.WriteTrouble is { } trouble && !TroubleNotices.IsShowing)
            TellUnwritten(trouble);
    }

    static void TellUnwritten(SaveTrouble trouble) =>
        TellFailedWrite(trouble.IsHeldByAnotherCopy, SaveWords.InPlay(trouble));

    /// <summary>
    /// Tells of a write into the save folder that failed: in the second copy's box where another copy holds the folder,
    /// for nothing played here can be kept, else in the failure's own words.
    /// </summary>
    internal static void TellFailedWrite(bool isHeldByAnotherCopy, string words)
    {
        if (isHeldByAnotherCopy)
            SecondCopy.TellInPlay();
        else
            TroubleNotices.Tell(words);
    }

    /// <summary>
    /// What closing the window does: saves when the account is at rest, or tries again what the last save could not, and
    /// writes the settings that a change could not. Where the save fails, the window stays open and asks whether to try
    /// again or quit without saving. Where another copy holds the save folder, the box that says so closes the window:
    /// closing it again once it is up quits.
    /// </summary>
    /// <remarks>
    /// A fault of the game's own while it saves is asked about as a failed write is: the window never closes unasked
    /// on progress that no file holds.
    /// </remarks>
    public static void SaveOnClosing(Func<bool> isAtRest)
    {
        var saves = MyGameSaveD.Instance;
        bool wasTold = SecondCopy.IsTelling;
        // Asked again while the question is up: the player tried again, and it failed again if it asks once more.
        tries.Value = IsAsking ? tries.Value + 1 : 0;
        SaveTrouble? trouble;
        try
        {
            // Their trouble was told as it came; they are not worth a question, and a try again from it writes them too.
            Prefs.RetryUnwritten();
            if (isAtRest())
                saves.SaveAllData();
            else
                saves.RetryUnwritten();
            trouble = saves.WriteTrouble;
        }
        catch (Exception failure)
        {
            LogUtils.Error("退出时存档出错:::{0}", failure);
            trouble = SaveTrouble.OfMaking(saves.GetPath());
        }
        if (trouble is null || (trouble.IsHeldByAnotherCopy && wasTold))
            return;
        App.StayOpen();
        if (trouble.IsHeldByAnotherCopy)
        {
            SecondCopy.TellInPlay();
            return;
        }
        GuiManager.Instance.Close<TroubleBox>();
        QuitBox.Ask(
            SaveWords.OnQuitting(trouble, tries.Value),
            tryAgain: App.Close,
            quit: App.Quit,
            isKept: trouble.KeptIn is not null
        );
    }

    /// <summary>How many times in a row trying again from the quit question has failed.</summary>
    static readonly RunLocal<int> tries = new(() => 0);

    /// <summary>
    /// Refuses to log in while the account's save exists but cannot be read, so that no new account takes its place.
    /// It reads the files again first, so that a mended one logs in at once.
    /// </summary>
    public static bool RefusesLogin(string account)
    {
        if (MyGameSaveD.Instance.ReadAgainIfUnreadable(account) is not { } trouble)
            return false;
        MessageBoxSure.ShowMsg(SaveWords.Refused(trouble));
        return true;
    }

    /// <summary>Tells the player who logged in from his main file that its backup could not be read.</summary>
    /// <param name="trouble">Why the backup could not be read, as start-up found it.</param>
    public static void TellOfUnreadBackup(string account, SaveTrouble? trouble)
    {
        if (trouble is null)
            return;
        var saves = MyGameSaveD.Instance;
        var isRewritten = saves.WriteTrouble?.Unwritten.Contains(trouble.File) != true;
        TroubleNotices.Tell(SaveWords.BackupUnread(trouble, saves.FilesOf(account).First(), isRewritten));
    }

    /// <summary>
    /// Tells the player who logs in to an account with a save that its files take no save just now, before he plays what
    /// he would lose: what is not kept, and what to do. The save stays marked unwritten, and quitting asks, as after a
    /// failed save.
    /// </summary>
    public static void TellIfUnwritable(string account)
    {
        if (MyGameSaveD.Instance.WriteAgainAsTheyAre(account) is { } trouble)
            TellFailedWrite(trouble.IsHeldByAnotherCopy, SaveWords.AtLogin(trouble));
    }

    /// <summary>
    /// Tells the player whose save holds ships, fittings or stacks that the game's files do not know, damaged or of
    /// another version: they are missing from play, which he would otherwise find only in a battle, and are kept. In the
    /// same box, what of the save play reads as another value than the file's, and what the save keeps.
    /// </summary>
    /// <remarks>
    /// How the save was read, where it was not plainly from a whole file, leads the same box: each is a thing the player
    /// hears of once, at login, in one place.
    /// </remarks>
    public static void TellOfUnread(Player player)
    {
        var saves = MyGameSaveD.Instance;
        var report = saves.ReportFor(player.AcountName);
        var odd = OutOfRange(player, report);
        var howRead = report is null ? null : SaveWords.HowRead(report, saves.GetPath(), isOddTold: odd is not null);
        string[] told = [.. new[] { howRead, Missing(player), odd }.OfType<string>()];
        if (told.Length > 0)
            TroubleNotices.Tell(string.Join("\n\n", told));
    }

    static string? Missing(Player player)
    {
        var unread = player.Unread;
        var fitted = player.GetAllRoles().SelectMany(ship => ship.UnreadFit.Values);
        var equipment = unread
            .Equipment.Select(entry => entry.Stack.ClassId)
            .Union(fitted.Select(fitting => fitting.mySavePropertyData.ClassId))
            .Count();
        (int Count, string Words)[] kinds =
        [
            (unread.Ships.Count(), "舰船 {0} 艘"),
            (equipment, "装备 {0} 种"),
            (unread.Items.Count, "物品 {0} 种"),
        ];
        string[] missing =
        [
            .. kinds.Where(kind => kind.Count > 0).Select(kind => string.Format(kind.Words, kind.Count)),
        ];
        return missing.Length == 0
            ? null
            : $"这个账号的存档里有游戏文件找不到的东西：\n{string.Join("、", missing)}。\n"
                + "这次游戏里看不到、用不了，\n存档里原样留着，不会丢。\n"
                + "游戏文件可能已损坏或不是同一个版本，\n重新安装游戏后它们就会回来。";
    }

    static string? OutOfRange(Player player, SaveReadReport? report)
    {
        var unread = player.Unread;
        var top = RoleDataD.Instance.myMaxLevel;
        List<string> lines =
        [
            .. unread
                .ReadOtherwise.OrderBy(kind => kind.Key)
                .Select(kind => string.Format(Words(kind.Key, top), kind.Value)),
        ];
        // The values are logged one by one, so the box can count those it has no room for. A key written twice, whose
        // second value is lost, comes first.
        var told = Math.Max(1, MostTold - lines.Count);
        lines.AddRange(unread.Fixed.OrderBy(fix => fix.Kind != ValueFixKind.DoubledKey).Take(told).Select(Words));
        if (unread.Fixed.Count > told)
            lines.Add($"另有 {unread.Fixed.Count - told} 处这样的值，日志里都有");
        if (unread is { ChapterKept: { } saved, ChapterPlayed: { } played })
            lines.Add(
                $"当前海域 {saved.Main} - {saved.Sub} 游戏里没有，\n显示为 {played.Main} - {played.Sub}，舰队从它的港口出发，\n存档里的海域和舰队的位置留着"
            );
        if (lines.Count == 0)
            return null;
        var file = report?.ReadFrom is { } name ? $"（{name}）" : "";
        return $"这个账号的存档{file}里有游戏里不会有的数值：\n{string.Join("；\n", lines)}。\n"
            + SaveWords.WhyOdd(report?.Check);
    }

    /// <summary>The most lines of kinds and values that the box gives, so that it fits the window, unless the kinds take more.</summary>
    const int MostTold = 5;

    static string Words(ValueFix fix) =>
        SaveFieldNames.Of(fix.Field)
        + fix.Kind switch
        {
            ValueFixKind.OutOfRange => $"：{fix.Found} 超出了范围，按 {fix.ReadAs} 算",
            ValueFixKind.NotWhole => $"：{fix.Found} 不是整数，按 {fix.ReadAs} 算",
            ValueFixKind.WrongType => $"：{fix.Found} 不是这一项能有的值，按 {fix.ReadAs} 算",
            ValueFixKind.LeftOut => $"：{fix.Found} 不是这一项能有的值，略去不读",
            _ => $" 写了两遍，用第一遍的，第二遍的 {fix.Found} 不用",
        };

    static string Words(ReadOtherwise kind, int top) =>
        kind switch
        {
            ReadOtherwise.NegativeAmount => "数量为负的装备或物品 {0} 堆，按 0 算",
            ReadOtherwise.LevelAboveTop => $"等级超过 {top} 级的舰船 {{0}} 艘，\n按 {top} 级算，存档里的等级留着",
            ReadOtherwise.LevelBelowFirst => "等级低于 1 级的舰船 {0} 艘，按 1 级算",
            ReadOtherwise.NegativeHp => "耐久为负的舰船 {0} 艘，按 0 算",
            ReadOtherwise.HpAboveMax => "耐久超过上限的舰船 {0} 艘，按上限算",
            ReadOtherwise.NegativeAmmo => "弹药为负的舰船 {0} 艘，按 0 算",
            ReadOtherwise.AmmoAboveMax => "弹药超过上限的舰船 {0} 艘，按上限算",
            _ => "存档里的所在之处游戏里没有，按在港算",
        };

    /// <summary>Says where the damaged files of an account that had to begin afresh were kept.</summary>
    public static void TellOfDamagedFiles(string account)
    {
        var saves = MyGameSaveD.Instance;
        if (saves.SetAsideFor(account) is not [_, ..] shelves)
            return;
        TroubleNotices.Tell(
            $"这个账号的存档已损坏，只好从头开始。\n损坏的文件另存在存档文件夹里：\n{saves.GetPath()}\n"
                + string.Join('\n', shelves.Select(Path.GetFileName))
        );
    }

    /// <summary>
    /// Tells the player who has just founded an account that one with a save differs from its name in case alone: he may
    /// well have meant that one, which a new name does not open, and would take the new account's empty port for his
    /// progress lost.
    /// </summary>
    public static void TellOfNamesake(string account)
    {
        if (
            MyGameSaveD.Instance.mySaveGameInfoList.Find(record =>
                record.AcountName != account
                && string.Equals(record.AcountName, account, StringComparison.OrdinalIgnoreCase)
            ) is
            { } namesake
        )
            TroubleNotices.Tell(
                $"这是新开的账号“{account}”。\n已有的账号“{namesake.AcountName}”只差大小写，\n它的存档原样未动。\n"
                    + $"要接着玩那个账号，请退出游戏，\n登录时输入“{namesake.AcountName}”。"
            );
    }

    static bool IsAsking => GuiManager.Instance.IsOpen<QuitBox>();
}
