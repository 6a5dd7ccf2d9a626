using HexFleet.Desktop;

namespace HexFleet.Tests;

public sealed class SaveFolderLockTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hexfleet-lock-");

    string LockPath => Path.Combine(folder.FullName, SaveFolderLock.Name);

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(
                folder.FullName,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_held_folder_is_refused_to_another_copy_until_its_holder_lets_go()
    {
        var first = new SaveFolderLock(folder.FullName);
        Assert.False(first.IsHeldByAnotherCopy);
        using (var second = new SaveFolderLock(folder.FullName))
            Assert.True(second.IsHeldByAnotherCopy);

        first.Dispose();
        using var next = new SaveFolderLock(folder.FullName);
        Assert.False(next.IsHeldByAnotherCopy);
        using var after = new SaveFolderLock(folder.FullName);
        Assert.True(after.IsHeldByAnotherCopy);
    }

    [Fact]
    public void A_lock_file_left_behind_with_no_holder_does_not_block_and_is_taken()
    {
        // As a copy that was killed leaves it: the file stays, its lock went with the process.
        File.WriteAllText(LockPath, "left behind");
        using var taken = new SaveFolderLock(folder.FullName);
        Assert.False(taken.IsHeldByAnotherCopy);
        using var refused = new SaveFolderLock(folder.FullName);
        Assert.True(refused.IsHeldByAnotherCopy);
    }

    // The player deletes the save folder, or moves it away, while the game runs; a save makes it anew.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_whose_folder_went_is_taken_again_in_the_new_one(bool movedAway)
    {
        var saves = Path.Combine(folder.FullName, "HexFleet");
        using var held = new SaveFolderLock(saves);
        if (movedAway)
            Directory.Move(saves, saves + "-kept");
        else
            Directory.Delete(saves, recursive: true);
        Directory.CreateDirectory(saves);

        held.TakeAgain();
        held.TakeAgain();

        using var later = new SaveFolderLock(saves);
        Assert.True(later.IsHeldByAnotherCopy);
        if (movedAway)
            using (var moved = new SaveFolderLock(saves + "-kept"))
                Assert.False(moved.IsHeldByAnotherCopy);
    }

    public static TheoryData<string> Unwritable =>
        ["a folder in the lock file's place", "a file in the save folder's place", "a folder that may not be written"];

    // Once the folder takes a write, the lock is taken at the next, and a copy started after that is refused.
    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_folder_that_cannot_take_the_lock_file_does_not_block_the_game_and_is_held_once_it_can(
        string unwritable
    )
    {
        var saves = folder.FullName;
        switch (unwritable)
        {
            case "a folder in the lock file's place":
                Directory.CreateDirectory(LockPath);
                break;
            case "a file in the save folder's place":
                saves = Path.Combine(saves, "HexFleet");
                File.WriteAllText(saves, "");
                break;
            default:
                // Only a user other than root is kept out by the folder's mode; Windows has none.
                if (OperatingSystem.IsWindows())
                    return;
                File.SetUnixFileMode(saves, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
        }
        using var none = new SaveFolderLock(saves);
        Assert.False(none.IsHeldByAnotherCopy);
        // Root is not kept out by the mode, and takes the lock at once.
        if (unwritable != "a folder that may not be written" || !Environment.IsPrivilegedProcess)
            using (var meanwhile = new SaveFolderLock(saves))
                Assert.False(meanwhile.IsHeldByAnotherCopy);

        if (File.Exists(saves))
            File.Delete(saves);
        else if (Directory.Exists(LockPath))
            Directory.Delete(LockPath);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(
                folder.FullName,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        none.TakeAgain();

        using var later = new SaveFolderLock(saves);
        Assert.True(later.IsHeldByAnotherCopy);
    }

    // Two copies started on a folder that took no lock file; it takes one again, and the other copy's first write takes
    // the lock. This copy, holding none, must find the folder held before its own write, not write over the other's save;
    // and it stays the second copy once the other lets go, its account being older than what the other saved.
    [Fact]
    public void A_copy_that_took_no_lock_finds_it_taken_since_by_another_and_may_not_write_from_then_on()
    {
        Directory.CreateDirectory(LockPath);
        using var first = new SaveFolderLock(folder.FullName);
        using var second = new SaveFolderLock(folder.FullName);
        Directory.Delete(LockPath);

        Assert.True(first.MayWrite());
        second.TakeAgain();
        Assert.True(second.IsHeldByAnotherCopy);
        Assert.False(second.MayWrite());
        Assert.True(first.MayWrite());

        first.Dispose();
        Assert.False(second.MayWrite());
    }
}
