namespace HexFleet.Game.Saves;

/// <summary>Why the save files could not be written or read, in words a player understands, and where they are.</summary>
public sealed record SaveTrouble(string Reason, string Folder)
{
    /// <summary>Whether another copy of the game holds the save folder, which is told in the second copy's own words.</summary>
    public bool IsHeldByAnotherCopy { get; init; }

    /// <summary>Why a file of the save folder could not be written, and whether another copy holds the folder.</summary>
    public static SaveTrouble OfWrite(Exception failure, string path, string folder) =>
        new(Describe(failure, path, reading: false), folder)
        {
            IsHeldByAnotherCopy = failure is SaveFolderHeldException,
        };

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
    public static string Describe(Exception failure, string path, bool reading, string what = "存档")
    {
        if (failure is SaveFolderHeldException)
            return "游戏已经在另一个窗口里开着，存档归那个窗口写";
        if (!reading && Directory.Exists(path))
            return $"{what}文件的位置上有一个同名的文件夹";
        if (failure is UnauthorizedAccessException)
            return reading ? $"没有读取{what}文件的权限" : "没有写入存档文件夹的权限";
        if (IsHeldElsewhere(failure))
            return $"{what}文件正被别的程序占用";
        var code = failure.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? OnWindows(code, reading, what) : OnUnix(code, reading, what);
    }

    /// <summary>Whether the system refused a file because another program holds it open or locked.</summary>
    public static bool IsHeldElsewhere(Exception failure) =>
        failure is IOException
        && (failure.HResult & 0xFFFF) switch
        {
            WouldBlockOnLinux or WouldBlockOnMac => !OperatingSystem.IsWindows(),
            SharingOnWindows or LockOnWindows => OperatingSystem.IsWindows(),
            _ => false,
        };

    static string OnUnix(int code, bool reading, string what) =>
        code switch
        {
            NoSpaceOnUnix or QuotaOnLinux or QuotaOnMac => "磁盘空间已满",
            ReadOnlyOnUnix => "存档文件夹所在的磁盘只能读、不能写",
            IsAFolderOnUnix => $"存档文件夹里有一个文件夹占了{what}文件要用的名字",
            ExistsOnUnix or NotAFolderOnUnix => FileInTheFolderSPlace,
            InputOutputOnUnix => reading ? "磁盘读取出错" : "磁盘写入出错",
            _ => Plain(code, reading),
        };

    static string OnWindows(int code, bool reading, string what) =>
        code switch
        {
            DiskFullOnWindows or HandleDiskFullOnWindows => "磁盘空间已满",
            WriteProtectOnWindows => "存档文件夹所在的磁盘只能读、不能写",
            CrcOnWindows => reading ? "磁盘读取出错" : "磁盘写入出错",
            FileExistsOnWindows or AlreadyExistsOnWindows or NotAFolderOnWindows => FileInTheFolderSPlace,
            _ => Plain(code, reading),
        };

    const string FileInTheFolderSPlace = "存档文件夹的位置上有一个同名的文件";

    // The system's own words stay in the log, in its language and not always the player's; the error number is what a
    // helper can look up.
    static string Plain(int code, bool reading) => $"系统{(reading ? "读取" : "写入")}文件时出错（错误号 {code}）";
}
