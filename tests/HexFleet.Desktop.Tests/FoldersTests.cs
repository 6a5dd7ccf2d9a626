using HexFleet.Desktop;

namespace HexFleet.Tests;

public sealed class FoldersTests
{
    // A HOME that is not a full path makes the system's folder for user data none either, which lies under the folder
    // the game is started from: a start from another would find none of the saves. The game takes no such folder.
    [Theory]
    [InlineData("relhome/.local/share")]
    [InlineData(".local/share")]
    [InlineData("")]
    public void A_save_folder_that_is_not_a_full_path_is_none(string systemData) =>
        Assert.Null(Folders.SaveFolderIn(systemData));

    [Fact]
    public void A_full_system_folder_holds_the_game_s_own()
    {
        var systemData = Path.GetTempPath();
        Assert.Equal(Path.Combine(systemData, "HexFleet"), Folders.SaveFolderIn(systemData));
    }
}
