using HexFleet.Game.Saves;

namespace HexFleet.Desktop;

/// <summary>
/// Keeps the game to one copy per save folder. Each copy holds its account in memory and writes it whole at every save,
/// so of two copies on one folder the one that saved last would throw away what was played in the other.
/// </summary>
/// <remarks>
/// The lock is the system's own on an open file, held for the whole run: it ends with the process that holds it, so the
/// file that a killed copy leaves behind blocks nothing.
/// </remarks>
public sealed class SaveFolderLock : IDisposable
{
    public const string Name = "HexFleet.lock";

    readonly string path;
    FileStream? file;

    public SaveFolderLock(string folder)
    {
        path = Path.Combine(folder, Name);
        try
        {
            file = Open(path);
        }
        // Trying to take it is the only test that another copy starting at the same moment cannot slip past; the system's
        // error number then tells a lock held elsewhere from every other refusal.
        catch (IOException failure) when (SaveTrouble.IsHeldElsewhere(failure))
        {
            IsHeldByAnotherCopy = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only a lock that someone holds blocks the game. A folder that cannot take the lock file at all (read-only,
            // full, another user's) cannot take a save or the settings either, and the window says so as they fail.
        }
    }

    /// <summary>Whether this copy holds the folder: false where it took no lock file yet, or another copy holds it.</summary>
    public bool IsHeld => file is not null && !IsHeldByAnotherCopy;

    /// <summary>Whether another copy of the game holds the folder, as this one started or since.</summary>
    public bool IsHeldByAnotherCopy { get; private set; }

    /// <summary>
    /// Takes the lock where this copy holds none, its folder having taken no lock file as the game started (read-only,
    /// say) and taken a write since; or again, where its file has gone with the folder, deleted or moved away while the
    /// game ran and made anew by a save. Either way a copy started after that finds the folder held. Where another copy
    /// took it meanwhile, this one is the second copy from now on.
    /// </summary>
    public void TakeAgain()
    {
        if (IsHeldByAnotherCopy || (file is not null && File.Exists(path)))
            return;
        try
        {
            var taken = Open(path);
            file?.Dispose();
            file = taken;
        }
        catch (IOException failure) when (SaveTrouble.IsHeldElsewhere(failure))
        {
            IsHeldByAnotherCopy = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // As at the start: a folder that takes no lock file takes no save either, and the window says so.
        }
    }

    /// <summary>
    /// Whether this copy may write in the folder, asked before every write: it takes the lock first where it holds none,
    /// so that of two copies started on a folder that took no write, the one that writes first holds it.
    /// </summary>
    public bool MayWrite()
    {
        TakeAgain();
        return !IsHeldByAnotherCopy;
    }

    public void Dispose() => file?.Dispose();

    static FileStream Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            // A lock file of another user's, left by a run under his name: the lock is the same held for reading.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
