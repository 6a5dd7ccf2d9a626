using HexFleet.Data.Json;
using HexFleet.Game.Saves;
using HexFleet.Game.Saves.Records;
using HexFleet.Game.Tables.Ships;
using HexFleet.Game.Tables.Texts;

namespace HexFleet.Shell.Startup;

/// <summary>
/// What the boxes about the save files say: the cause, the folder and the file, whether the progress is kept in one of
/// the two files after all, and what the player can do, in the words of the moment he meets it.
/// </summary>
static class SaveWords
{
    /// <summary>What went wrong with a file or the folder, as the end of a sentence without its full stop.</summary>
    public static string Reason(SaveTrouble trouble) =>
        trouble.Cause switch
        {
            SaveTroubleCause.HeldByAnotherCopy => "游戏已经在另一个窗口里开着，存档归那个窗口写",
            SaveTroubleCause.FolderInFileSPlace => $"{trouble.What}文件的位置上有一个同名的文件夹",
            SaveTroubleCause.FolderInDraftSPlace =>
                $"{trouble.What}文件要写入的位置上有一个文件夹\n（{Name(Storage.DraftOf(trouble.File))}）",
            SaveTroubleCause.FolderTakesTheName => $"存档文件夹里有一个文件夹占了{trouble.What}文件要用的名字",
            SaveTroubleCause.FileInFolderSPlace => "存档文件夹的位置上有一个同名的文件",
            SaveTroubleCause.NoPermission => trouble.IsReading
                ? $"没有读取{trouble.What}文件的权限"
                : "没有写入存档文件夹的权限",
            SaveTroubleCause.HeldElsewhere => $"{trouble.What}文件正被别的程序占用",
            SaveTroubleCause.DiskFull => "磁盘空间已满",
            SaveTroubleCause.ReadOnlyDisk => "存档文件夹所在的磁盘只能读、不能写",
            SaveTroubleCause.DiskFault => trouble.IsReading ? "磁盘读取出错" : "磁盘写入出错",
            SaveTroubleCause.OfMaking => "游戏在生成存档时出了错",
            // The system's own words stay in the log, in its language and not always the player's; the error number
            // is what a helper can look up.
            _ => $"系统{(trouble.IsReading ? "读取" : "写入")}文件时出错（错误号 {trouble.Code}）",
        };

    /// <summary>What would mend a trouble, as a deed the player can do: only what its cause allows.</summary>
    public static string Fix(SaveTrouble trouble) =>
        trouble.Cause switch
        {
            SaveTroubleCause.HeldByAnotherCopy => "关掉另一个窗口",
            SaveTroubleCause.FolderInFileSPlace or SaveTroubleCause.FolderTakesTheName =>
                "把这个同名的文件夹移走或改名",
            // Its name begins with a dot, which hides it from many a file browser.
            SaveTroubleCause.FolderInDraftSPlace => "把这个文件夹移走或改名（名字以点开头，可能被隐藏了）",
            SaveTroubleCause.FileInFolderSPlace => "把存档文件夹位置上的那个文件移走或改名",
            SaveTroubleCause.NoPermission => trouble.IsReading
                ? "修好这个文件的权限（它可能属于电脑上的别的用户）"
                : "让玩游戏的用户能写入存档文件夹（修好它的权限，它可能属于别的用户）",
            SaveTroubleCause.HeldElsewhere => "关掉占用它的程序",
            SaveTroubleCause.DiskFull => "腾出磁盘空间",
            // A disk that the system made read-only after faults, a locked card, a medium mounted to be read.
            SaveTroubleCause.ReadOnlyDisk => "让存档文件夹所在的磁盘可以写入（解除写保护，或重新挂载为可读写）",
            SaveTroubleCause.DiskFault => "检查存档文件夹所在的磁盘是否完好",
            SaveTroubleCause.OfMaking => "把游戏日志交给游戏的开发者",
            _ => "照游戏日志里记下的出错详情修好",
        };

    /// <summary>A save in play could not write every file.</summary>
    public static string InPlay(SaveTrouble trouble)
    {
        if (trouble.IsOfMaking)
            return $"游戏没能存档：{trouble.Reason}。\n新的进度还没存下，存档文件还是上次存下的样子，\n"
                + $"以后每次存档都会再试。\n如果一直存不下，请{trouble.Fix}。";
        if (trouble.KeptIn is { } kept)
            return $"存档只写好了一个文件：\n{Name(kept)} 存下了新的进度，\n下次启动会从它读回。\n"
                + $"另一个文件没能写入：\n{trouble.Reason}。\n{Where(trouble)}\n"
                + $"{trouble.Fix}后，\n下次存档会把两个文件都写好。";
        return $"游戏没能存档：{trouble.Reason}。\n{Where(trouble)}\n{NotKept(trouble, "新的进度还没存下")}"
            + $"以后每次存档都会再试。\n{trouble.Fix}后，下次存档就能写入。";
    }

    /// <summary>The window is closing and the last save could not write every file.</summary>
    /// <param name="tries">How many times in a row the player has asked to try again, and it failed.</param>
    public static string OnQuitting(SaveTrouble trouble, int tries)
    {
        var again = tries > 0 ? $"第 {tries} 次再试，还是没能写入。\n" : "";
        if (trouble.IsOfMaking)
            return again
                + $"上次存档没能生成：{trouble.Reason}。\n现在退出，上次存下之后的进度都会丢失。\n"
                + $"再试一次也可能还是这样，\n请{trouble.Fix}。";
        if (trouble.KeptIn is { } kept)
            return again
                + $"{Name(kept)} 存下了进度，\n下次启动会从它读回，现在退出不会丢失进度。\n"
                + $"另一个文件没能写入：\n{trouble.Reason}。\n{Where(trouble)}\n"
                + $"{trouble.Fix}后再试一次，\n两个文件就都写好了。";
        return again
            + $"上次存档没能写入：{trouble.Reason}。\n{Where(trouble)}\n"
            + $"{NotKept(trouble, "")}现在退出，上次存下之后的进度都会丢失。\n{trouble.Fix}后，可以再试一次。";
    }

    /// <summary>The account logs in, and rewriting its files as they are found that they take no save.</summary>
    public static string AtLogin(SaveTrouble trouble)
    {
        if (trouble.KeptIn is { } kept)
            return $"这个账号的存档能读出，\n但只有一个存档文件存得进去：\n{trouble.Reason}。\n{Where(trouble)}\n"
                + $"新的进度会存进 {Name(kept)}，\n下次启动从它读回，不会丢失。\n{trouble.Fix}后，\n两个文件就都能存下。";
        return $"这个账号的存档能读出，却存不进去：\n{trouble.Reason}。\n{Where(trouble)}\n"
            + "现在玩下去，新的进度都存不下，\n退出游戏就会丢失。\n"
            + $"请先退出，{trouble.Fix}，\n再进入游戏。";
    }

    /// <summary>The account's save is there but cannot be read: the login is refused.</summary>
    public static string Refused(SaveTrouble trouble) =>
        $"读不了这个账号的存档：\n{trouble.Reason}。\n{Where(trouble, "读不了的文件")}\n"
        + $"存档原样未动。\n{(trouble.Unread.Count > 1 ? trouble.Fix.Replace("这个文件", "这些文件") : trouble.Fix)}后，\n"
        + "再点“进入游戏”即可。";

    /// <summary>The account logged in from its main file, whole, beside a backup that cannot be read.</summary>
    /// <param name="isRewritten">Whether the backup has been written anew from the main file already.</param>
    public static string BackupUnread(SaveTrouble trouble, string main, bool isRewritten) =>
        $"这个账号的备份存档文件读不了：\n{trouble.Reason}。\n{Where(trouble, "读不了的文件")}\n"
        + $"进度已从 {Name(main)} 读入，完好无缺。\n"
        + (isRewritten ? "备份文件已照它重写。" : "下次存档时，备份文件会照它重写。");

    /// <summary>
    /// How an account that logged in was read, where it was not plainly from a whole file; null where it was. Each file
    /// is named, and what the player keeps is said as it is known: a twin that passes its check lost nothing.
    /// </summary>
    /// <param name="isOddTold">Whether the box goes on to the values read otherwise, which say that the file failed its check.</param>
    public static string? HowRead(SaveReadReport report, string folder, bool isOddTold)
    {
        List<string> told = [];
        var from = report.ReadFrom;
        var isWhole = report.Check == SaveCheckOutcome.Verified;
        if (report.Damaged is [var damaged])
            told.Add(
                $"这个账号的存档文件 {damaged} 已损坏。\n"
                    + (isWhole ? $"进度已从完好的 {from} 读回，\n什么也没丢。" : $"进度已从 {from} 读回。")
            );
        else if (report.Damaged.Count > 1)
            told.Add($"这个账号的存档文件 {string.Join("、", report.Damaged)} 已损坏。");
        if (report.OlderTwin is { } older)
            told.Add(
                $"上次存档只写好了 {from}，\n{older} 里还是更早的进度。\n进度已从较新的 {from} 读回，\n"
                    + "下次存档会把两个文件都写好。"
            );
        if (report.Check == SaveCheckOutcome.Failed && !isOddTold)
            told.Add(
                $"这个账号的存档文件都没有通过校验，\n可能被改动过或已损坏，进度已从 {from} 尽量读入。\n{KeptAsFound}"
            );
        else if (report.Check == SaveCheckOutcome.Missing && !isOddTold)
            told.Add(
                $"这个账号的存档文件还没有校验：\n它由更早的版本写成，或被改动过。\n进度已从 {from} 照常读入，\n"
                    + $"下次存档会加上校验。\n{KeptAsFound}"
            );
        if (report.Damaged.Count > 0)
            told.Add("损坏的文件在存档时另存一份，不会被覆盖。");
        return told.Count == 0 ? null : string.Join("\n", told) + $"\n存档文件夹：{folder}";
    }

    /// <summary>Both files of the account were damaged, and a new account begins: where the damaged ones were kept.</summary>
    public static string BegunAfresh(string folder, IEnumerable<string> shelves) =>
        $"这个账号的存档已损坏，只好从头开始。\n损坏的文件另存在存档文件夹里：\n{folder}\n"
        + string.Join('\n', shelves.Select(Path.GetFileName));

    /// <summary>A new account whose name differs in case alone from one with a save, which the player may have meant.</summary>
    public static string Namesake(string account, string namesake) =>
        $"这是新开的账号“{account}”。\n已有的账号“{namesake}”只差大小写，\n它的存档原样未动。\n"
        + $"要接着玩那个账号，请退出游戏，\n登录时输入“{namesake}”。";

    /// <summary>
    /// All that the login tells of how the account's save was read, in one box: how its files were read, what of it the
    /// game's files do not know, and the values read otherwise. Null where there is nothing to tell.
    /// </summary>
    public static string? OfRead(SaveReadReport report, string folder)
    {
        var odd = OddValues(report);
        string[] told =
        [
            .. new[] { HowRead(report, folder, isOddTold: odd is not null), Missing(report), odd }.OfType<string>(),
        ];
        return told.Length == 0 ? null : string.Join("\n\n", told);
    }

    /// <summary>What of the save the game's files do not know, which is out of play and kept; null where nothing is.</summary>
    public static string? Missing(SaveReadReport report)
    {
        var unknown = report.Unknown;
        (int Count, string Words)[] kinds =
        [
            (unknown.Ships, "舰船 {0} 艘"),
            (unknown.EquipmentKinds, "装备 {0} 种"),
            (unknown.ItemKinds, "物品 {0} 种"),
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

    /// <summary>
    /// The values that play reads otherwise than the file has them, with the file they were read from and what its
    /// check lets the game know of them; null where there are none.
    /// </summary>
    public static string? OddValues(SaveReadReport report)
    {
        var top = RoleDataD.Instance.myMaxLevel;
        List<string> lines =
        [
            .. report
                .Otherwise.CountBy(read => read.Kind)
                .OrderBy(kind => kind.Key)
                .Select(kind => string.Format(Words(kind.Key, top), kind.Value)),
        ];
        // The values are logged one by one, so the box can count those it has no room for. A key written twice, whose
        // second value is lost, comes first.
        var fixes = report.Fixes;
        var told = Math.Max(1, MostTold - lines.Count);
        lines.AddRange(fixes.OrderBy(fix => fix.Kind != ValueFixKind.DoubledKey).Take(told).Select(Words));
        if (fixes.Count > told)
            lines.Add($"另有 {fixes.Count - told} 处这样的值，日志里都有");
        if (report.ChapterKept is ({ } saved, { } played))
            lines.Add(
                $"当前海域 {saved.Main} - {saved.Sub} 游戏里没有，\n显示为 {played.Main} - {played.Sub}，舰队从它的港口出发，\n存档里的海域和舰队的位置留着"
            );
        if (lines.Count == 0)
            return null;
        var file = report.ReadFrom is { } name ? $"（{name}）" : "";
        return $"这个账号的存档{file}里有游戏里不会有的数值：\n{string.Join("；\n", lines)}。\n" + WhyOdd(report.Check);
    }

    /// <summary>The most lines of kinds and values that the box gives, so that it fits the window, unless the kinds take more.</summary>
    const int MostTold = 5;

    static string Words(ValueFix fix) =>
        SaveFieldNames.Of(fix.Field)
        + fix.Kind switch
        {
            ValueFixKind.OutOfRange => $"：{fix.Found} 超出了范围，按{ReadAs(fix)}算",
            ValueFixKind.NotWhole => $"：{fix.Found} 不是整数，按{ReadAs(fix)}算",
            ValueFixKind.WrongType => $"：{fix.Found} 不是这一项能有的值，按{ReadAs(fix)}算",
            ValueFixKind.LeftOut => $"：{fix.Found} 不是这一项能有的值，略去不读",
            _ => $" 写了两遍，用第一遍的，第二遍的 {fix.Found} 不用",
        };

    /// <summary>What a value was read as: an enum's member by the name that the enum texts give it, else as the file would have it.</summary>
    static string ReadAs(ValueFix fix) =>
        fix.ReadAsMember is AiStrategyType personality
        && EnumStringD.Instance.GetAiStrategyString(personality) is { EnumName: [_, ..] name }
            ? $"“{name}”"
            : $" {fix.ReadAs} ";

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

    const string KeptAsFound = "原来的文件在存档时另存一份，不会被覆盖。";

    /// <summary>Why a save holds values that no play gives, as far as its check lets the game know.</summary>
    public static string WhyOdd(SaveCheckOutcome? check) =>
        check switch
        {
            SaveCheckOutcome.Verified => "存档文件完好，是游戏文件变了：\n它们可能已损坏或不是同一个版本。",
            SaveCheckOutcome.Failed => "存档文件没有通过校验，被改动过或已损坏。",
            _ => "存档可能来自更新的版本，或被改动过。",
        }
        + "\n"
        + KeptAsFound;

    static string Where(SaveTrouble trouble, string which = "没能写入的文件") =>
        trouble.File == trouble.Folder
            ? $"存档文件夹：{trouble.Folder}"
            : $"存档文件夹：{trouble.Folder}\n{which}：{string.Join("、", Files(trouble).Select(Name))}";

    static IEnumerable<string> Files(SaveTrouble trouble) =>
        trouble.Unwritten is [_, ..] ? trouble.Unwritten
        : trouble.Unread is [_, ..] ? trouble.Unread
        : [trouble.File];

    /// <summary>Where a file was written but the next start-up reads an older one first: the new progress is not kept.</summary>
    static string NotKept(SaveTrouble trouble, string otherwise) =>
        trouble.Written is [var written, ..]
            ? $"新的进度只存进了 {Name(written)}，\n下次启动却会先读 {Name(trouble.File)} 里上次的进度。\n"
        : otherwise == "" ? ""
        : otherwise + "，";

    static string Name(string path) => Path.GetFileName(Path.TrimEndingDirectorySeparator(path));
}
