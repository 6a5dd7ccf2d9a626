namespace HexFleet.Game.Saves;

/// <summary>What stood in the way of a file or the folder, as far as the system lets the game know it.</summary>
public enum SaveTroubleCause
{
    /// <summary>Another copy of the game holds the save folder.</summary>
    HeldByAnotherCopy,

    /// <summary>A folder stands where the file is written.</summary>
    FolderInFileSPlace,

    /// <summary>A folder stands where the file is written first, whole, before it takes its own name.</summary>
    FolderInDraftSPlace,

    /// <summary>The system named a folder where the file was to be, without the game finding which.</summary>
    FolderTakesTheName,

    /// <summary>A file stands where the save folder should be.</summary>
    FileInFolderSPlace,

    /// <summary>The user who plays may not read or write there.</summary>
    NoPermission,

    /// <summary>Another program holds the file open or locked.</summary>
    HeldElsewhere,

    /// <summary>The disk, or the user's share of it, is full.</summary>
    DiskFull,

    /// <summary>The disk can be read but not written.</summary>
    ReadOnlyDisk,

    /// <summary>The disk failed to read or write.</summary>
    DiskFault,

    /// <summary>None that the game knows: the log has the system's own words, and the error number stands for them.</summary>
    Other,

    /// <summary>The game failed while it made the save, before any file was touched.</summary>
    OfMaking,
}

/// <summary>
/// Why the save files could not be written or read: where they are, which file it was, and what stood in the way. The
/// words that tell the player, and what he can do about it, are the login's and the boxes': see <see cref="Reason"/>.
/// </summary>
public sealed record SaveTrouble(SaveTroubleCause Cause, string Folder)
{
    /// <summary>Whether another copy of the game holds the save folder, which is told in the second copy's own words.</summary>
    public bool IsHeldByAnotherCopy { get; init; }

    /// <summary>The file that could not be written or read; the folder itself where that was the trouble.</summary>
    public string File { get; init; } = Folder;

    /// <summary>Whether the file was being read, not written.</summary>
    public bool IsReading { get; init; }

    /// <summary>What the file holds, as the player names it: the settings lie in the save folder too.</summary>
    public string What { get; init; } = "存档";

    /// <summary>The system's error number, which a helper can look up where the cause is none that the game knows.</summary>
    public int Code { get; init; }

    /// <summary>What went wrong, as the end of a sentence without its full stop.</summary>
    public string Reason => Shell.Startup.SaveWords.Reason(this);

    /// <summary>What would mend it, as a deed the player can do: "腾出磁盘空间". It reads before "后" and after "请".</summary>
    public string Fix => Shell.Startup.SaveWords.Fix(this);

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
    public static SaveTrouble OfFile(Exception failure, string path, string folder, bool reading) =>
        new(CauseOf(failure, path, reading), folder)
        {
            File = path,
            IsReading = reading,
            Code = failure.HResult & 0xFFFF,
        };

    /// <summary>The game itself failed while it made the save, before any file was touched.</summary>
    public static SaveTrouble OfMaking(string folder) => new(SaveTroubleCause.OfMaking, folder);

    /// <summary>Whether nothing was written because the game could not make the save: no change to the disk mends it.</summary>
    public bool IsOfMaking => Cause == SaveTroubleCause.OfMaking;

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
        (OfFile(failure, path, Path.GetDirectoryName(path) ?? path, reading) with { What = what }).Reason;

    /// <summary>What stood in the way: only what the failure lets the game know.</summary>
    static SaveTroubleCause CauseOf(Exception failure, string path, bool reading)
    {
        if (failure is SaveFolderHeldException)
            return SaveTroubleCause.HeldByAnotherCopy;
        if (!reading && Directory.Exists(path))
            return SaveTroubleCause.FolderInFileSPlace;
        // The file is written whole under another name first, which a folder may hold as well.
        if (!reading && Directory.Exists(Storage.DraftOf(path)))
            return SaveTroubleCause.FolderInDraftSPlace;
        if (failure is UnauthorizedAccessException)
            return SaveTroubleCause.NoPermission;
        if (IsHeldElsewhere(failure))
            return SaveTroubleCause.HeldElsewhere;
        var code = failure.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? OnWindows(code) : OnUnix(code);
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

    static SaveTroubleCause OnUnix(int code) =>
        code switch
        {
            NoSpaceOnUnix or QuotaOnLinux or QuotaOnMac => SaveTroubleCause.DiskFull,
            ReadOnlyOnUnix => SaveTroubleCause.ReadOnlyDisk,
            IsAFolderOnUnix => SaveTroubleCause.FolderTakesTheName,
            ExistsOnUnix or NotAFolderOnUnix => SaveTroubleCause.FileInFolderSPlace,
            InputOutputOnUnix => SaveTroubleCause.DiskFault,
            _ => SaveTroubleCause.Other,
        };

    static SaveTroubleCause OnWindows(int code) =>
        code switch
        {
            DiskFullOnWindows or HandleDiskFullOnWindows => SaveTroubleCause.DiskFull,
            WriteProtectOnWindows => SaveTroubleCause.ReadOnlyDisk,
            CrcOnWindows => SaveTroubleCause.DiskFault,
            FileExistsOnWindows or AlreadyExistsOnWindows or NotAFolderOnWindows => SaveTroubleCause.FileInFolderSPlace,
            _ => SaveTroubleCause.Other,
        };
}
