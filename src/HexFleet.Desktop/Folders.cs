namespace HexFleet.Desktop;

/// <summary>Where the game's files are on this machine.</summary>
static class Folders
{
    /// <summary>Beside a published game, or at the top of the checkout that it was built in.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }
        throw new CannotStartException(
            StartTrouble.NoContent,
            $"there is no content folder in or above {AppContext.BaseDirectory}"
        );
    }

    /// <summary>Under XDG_DATA_HOME on Linux, Application Support on macOS and LocalAppData on Windows.</summary>
    public static string UserData =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "HexFleet"
        );
}
