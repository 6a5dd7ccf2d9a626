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

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_folder_that_cannot_take_the_lock_file_does_not_block_the_game(string unwritable)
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
    }
}
