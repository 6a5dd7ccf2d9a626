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

    /// <summary>Whether another copy of the game holds the folder.</summary>
    public bool IsHeldByAnotherCopy { get; }

    /// <summary>
    /// Takes the lock again where its file has gone with the folder, deleted or moved away while the game ran and made anew
    /// by a save, so that a copy started after that still finds the folder held.
    /// </summary>
    public void TakeAgain()
    {
        if (IsHeldByAnotherCopy || File.Exists(path))
            return;
        try
        {
            var taken = Open(path);
            file?.Dispose();
            file = taken;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // As at the start: a folder that takes no lock file takes no save either, and the window says so.
        }
    }

    public void Dispose() => file?.Dispose();

    static FileStream Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }
}
