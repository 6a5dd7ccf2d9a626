using System.Text;

namespace HexFleet.Engine;

/// <summary>Files, by full path. Failures are the caller's to handle.</summary>
public static class Storage
{
    static readonly RunLocal<Action?> folderRemade = new(() => null);
    static readonly RunLocal<Action?> folderWritten = new(() => null);

    public static string DataPath => App.Host.DataPath;

    public static string WritablePath => App.Host.WritablePath;

    public static bool Exists(string path) => File.Exists(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Raised after a write has made the save folder anew, which was deleted or moved away while the game ran: what else
    /// the game keeps there, such as the settings, is to be written again.
    /// </summary>
    public static event Action? FolderRemade
    {
        add => folderRemade.Value += value;
        remove => folderRemade.Value -= value;
    }

    /// <summary>
    /// Raised after every write into the save folder that succeeded: what the game could not take there while it was
    /// read-only, such as its hold against a second copy, can be taken now.
    /// </summary>
    public static event Action? FolderWritten
    {
        add => folderWritten.Value += value;
        remove => folderWritten.Value -= value;
    }

    /// <summary>Where a file is written whole before it takes its own name.</summary>
    /// <remarks>
    /// The leading dot keeps a half-written draft out of any search for names that start a certain way. Each file has
    /// its own, or two windows saving at once could swap their accounts.
    /// </remarks>
    public static string DraftOf(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.draft");

    /// <summary>Replaces a file whole: killed at any moment, this leaves the old content or the new.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(path)!;
        bool isSaveFolder = IsWritableFolder(folder);
        bool isRemade = isSaveFolder && !Directory.Exists(folder);
        RefuseWhereHeld(folder);
        Directory.CreateDirectory(folder);
        string draft = DraftOf(path);
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                // On the disk before it takes the file's name: after a power cut the name holds the old text or the new.
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // A draft cut short by a full disk would only keep the space that the next try needs.
            TryDelete(draft);
            throw;
        }
        if (isRemade)
            folderRemade.Value?.Invoke();
        if (isSaveFolder)
            folderWritten.Value?.Invoke();
    }

    /// <summary>
    /// Throws where another copy of the game holds the save folder. A copy that started on a folder that took no write
    /// (read-only, say) holds none, and the other may have taken it since: this copy's account is older than the saves
    /// there, and writing it would throw away what was played in the other.
    /// </summary>
    static void RefuseWhereHeld(string folder)
    {
        if (IsWritableFolder(folder) && !App.Host.MayWriteSaveFolder())
            throw new SaveFolderHeldException(folder);
    }

    static bool IsWritableFolder(string folder) =>
        App.IsRunning
        && Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))
            == Path.TrimEndingDirectorySeparator(Path.GetFullPath(WritablePath));

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure)) { }
    }

    /// <summary>The files of a folder in order of name; none when there is no such folder.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];

    public static void Delete(string path)
    {
        RefuseWhereHeld(Path.GetDirectoryName(path)!);
        File.Delete(path);
    }

    public static void Move(string from, string to)
    {
        RefuseWhereHeld(Path.GetDirectoryName(to)!);
        File.Move(from, to, overwrite: true);
    }

    /// <summary>Copies a file, writing over any at the copy's place, in a folder this copy of the game may write to.</summary>
    public static void Copy(string from, string to)
    {
        RefuseWhereHeld(Path.GetDirectoryName(to)!);
        File.Copy(from, to, overwrite: true);
    }

    /// <summary>
    /// Where a damaged file is kept beside its folder's others: <c>damaged-1-</c> and its name, or the first number not
    /// yet taken, so that an earlier damaged copy is never written over.
    /// </summary>
    public static string ShelfForDamaged(string path) => Shelf(path, "damaged");

    /// <summary>
    /// Where a file is kept beside its folder's others for a reason: the reason, a number not yet taken and the file's
    /// name, so that no earlier copy is ever written over.
    /// </summary>
    public static string Shelf(string path, string reason)
    {
        var (folder, name) = (Path.GetDirectoryName(path) ?? "", Path.GetFileName(path));
        return Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"{reason}-{number}-{name}"))
            .First(shelf => !Exists(shelf));
    }

    /// <summary>Reports writes to the matching files of one folder, on another thread, until it is disposed.</summary>
    public static IDisposable Watch(string folder, string pattern, FileSystemEventHandler written)
    {
        var watcher = new FileSystemWatcher(folder, pattern) { NotifyFilter = NotifyFilters.LastWrite };
        watcher.Changed += written;
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    /// <summary>Whether an exception is the file system saying no, or another copy of the game holding the folder.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}

/// <summary>Another copy of the game holds the save folder: this one writes nothing there.</summary>
public sealed class SaveFolderHeldException(string folder)
    : IOException($"Another copy of the game holds the save folder {folder}.");
