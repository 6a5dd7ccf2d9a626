namespace HexFleet.Game.Saves;

/// <summary>
/// Why the save files could not be written or read, in words a player understands: where they are, which file it was,
/// and what the player can do about it.
/// </summary>
public sealed record SaveTrouble(string Reason, string Folder)
{
    /// <summary>Whether another copy of the game holds the save folder, which is told in the second copy's own words.</summary>
    public bool IsHeldByAnotherCopy { get; init; }

    /// <summary>The file that could not be written or read; the folder itself where that was the trouble.</summary>
    public string File { get; init; } = Folder;

    /// <summary>What would mend it, as a deed the player can do: "腾出磁盘空间". It reads before "后" and after "请".</summary>
    public string Fix { get; init; } = PlainFix;

    /// <summary>Every file that this save could not write; <see cref="File"/> is the first.</summary>
    public IReadOnlyList<string> Unwritten { get; init; } = [];

    /// <summary>Every file of the account that could not be read, where more than one; <see cref="File"/> is the first.</summary>
    public IReadOnlyList<string> Unread { get; init; } = [];

    /// <summary>The files that this save did write, though another could not be.</summary>
    public IReadOnlyList<string> Written { get; init; } = [];

    /// <summary>
    /// The file written by this save that the next start-up reads the account from: the save is kept in it, and only
    /// its copy is missing. Null where the next start-up would read an older save, or none.
    /// </summary>
    public string? KeptIn { get; init; }

    /// <summary>Why a file of the save folder could not be written, and whether another copy holds the folder.</summary>
    public static SaveTrouble OfWrite(Exception failure, string path, string folder) =>
        OfFile(failure, path, folder, reading: false) with
        {
            IsHeldByAnotherCopy = failure is SaveFolderHeldException,
        };

    /// <summary>Why a file, or the folder, could not be read or written.</summary>
    public static SaveTrouble OfFile(Exception failure, string path, string folder, bool reading)
    {
        var (reason, fix) = Diagnose(failure, path, reading, "存档");
        return new(reason, folder) { File = path, Fix = fix };
    }

    /// <summary>The game itself failed while it made the save, before any file was touched.</summary>
    public static SaveTrouble OfMaking(string folder) =>
        new("游戏在生成存档时出了错", folder) { Fix = "把游戏日志交给游戏的开发者", IsOfMaking = true };

    /// <summary>Whether nothing was written because the game could not make the save: no change to the disk mends it.</summary>
    public bool IsOfMaking { get; init; }

    // Error numbers on Linux and macOS; on Windows the low word of the result code. A few stand for the same thing.
    const int NoSpaceOnUnix = 28;
    const int QuotaOnLinux = 122;
    const int QuotaOnMac = 69;
    const int ReadOnlyOnUnix = 30;
    const int InputOutputOnUnix = 5;
    const int IsAFolderOnUnix = 21;
    const int ExistsOnUnix = 17;
    const int NotAFolderOnUnix = 20;
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnMac = 35;
    const int DiskFullOnWindows = 112;
    const int HandleDiskFullOnWindows = 39;
    const int SharingOnWindows = 32;
    const int LockOnWindows = 33;
    const int WriteProtectOnWindows = 19;
    const int CrcOnWindows = 23;
    const int FileExistsOnWindows = 80;
    const int AlreadyExistsOnWindows = 183;
    const int NotAFolderOnWindows = 267;

    /// <summary>What went wrong with <paramref name="path"/>, as the end of a sentence without its full stop.</summary>
    /// <param name="what">What the file holds: the settings lie in the save folder too.</param>
    public static string Describe(Exception failure, string path, bool reading, string what = "存档") =>
        Diagnose(failure, path, reading, what).Reason;

    /// <summary>What went wrong, and what the player can do about it: only what the cause allows.</summary>
    static (string Reason, string Fix) Diagnose(Exception failure, string path, bool reading, string what)
    {
        if (failure is SaveFolderHeldException)
            return ("游戏已经在另一个窗口里开着，存档归那个窗口写", "关掉另一个窗口");
        if (!reading && Directory.Exists(path))
            return ($"{what}文件的位置上有一个同名的文件夹", MoveTheFolder);
        if (failure is UnauthorizedAccessException)
            return reading
                ? ($"没有读取{what}文件的权限", "修好这个文件的权限（它可能属于电脑上的别的用户）")
                : ("没有写入存档文件夹的权限", "让玩游戏的用户能写入存档文件夹（修好它的权限，它可能属于别的用户）");
        if (IsHeldElsewhere(failure))
            return ($"{what}文件正被别的程序占用", "关掉占用它的程序");
        var code = failure.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? OnWindows(code, reading, what) : OnUnix(code, reading, what);
    }

    const string MoveTheFolder = "把这个同名的文件夹移走或改名";
    const string PlainFix = "照游戏日志里记下的出错详情修好";

    /// <summary>Whether the system refused a file because another program holds it open or locked.</summary>
    public static bool IsHeldElsewhere(Exception failure) =>
        failure is IOException
        && (failure.HResult & 0xFFFF) switch
        {
            WouldBlockOnLinux or WouldBlockOnMac => !OperatingSystem.IsWindows(),
            SharingOnWindows or LockOnWindows => OperatingSystem.IsWindows(),
            _ => false,
        };

    static (string, string) OnUnix(int code, bool reading, string what) =>
        code switch
        {
            NoSpaceOnUnix or QuotaOnLinux or QuotaOnMac => Full,
            ReadOnlyOnUnix => ReadOnly,
            IsAFolderOnUnix => ($"存档文件夹里有一个文件夹占了{what}文件要用的名字", MoveTheFolder),
            ExistsOnUnix or NotAFolderOnUnix => FileInTheFolderSPlace,
            InputOutputOnUnix => DiskFault(reading),
            _ => Plain(code, reading),
        };

    static (string, string) OnWindows(int code, bool reading, string what) =>
        code switch
        {
            DiskFullOnWindows or HandleDiskFullOnWindows => Full,
            WriteProtectOnWindows => ReadOnly,
            CrcOnWindows => DiskFault(reading),
            FileExistsOnWindows or AlreadyExistsOnWindows or NotAFolderOnWindows => FileInTheFolderSPlace,
            _ => Plain(code, reading),
        };

    static readonly (string, string) Full = ("磁盘空间已满", "腾出磁盘空间");

    // A disk that the system made read-only after faults, a locked card, a medium mounted to be read.
    static readonly (string, string) ReadOnly = (
        "存档文件夹所在的磁盘只能读、不能写",
        "让存档文件夹所在的磁盘可以写入（解除写保护，或重新挂载为可读写）"
    );

    static readonly (string, string) FileInTheFolderSPlace = (
        "存档文件夹的位置上有一个同名的文件",
        "把存档文件夹位置上的那个文件移走或改名"
    );

    static (string, string) DiskFault(bool reading) =>
        (reading ? "磁盘读取出错" : "磁盘写入出错", "检查存档文件夹所在的磁盘是否完好");

    // The system's own words stay in the log, in its language and not always the player's; the error number is what a
    // helper can look up.
    static (string, string) Plain(int code, bool reading) =>
        ($"系统{(reading ? "读取" : "写入")}文件时出错（错误号 {code}）", PlainFix);
}
