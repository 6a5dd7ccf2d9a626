namespace HexFleet.Desktop;

/// <summary>Where the game's files are on this machine.</summary>
public static class Folders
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

    const string Name = "HexFleet";

    /// <summary>
    /// Under XDG_DATA_HOME on Linux, Application Support on macOS and LocalAppData on Windows; null where that is not a
    /// full path, which the game cannot start on.
    /// </summary>
    public static string? UserData => SaveFolderIn(SystemData);

    /// <summary>The save folder as the system gives it, a full path or not: to say which it is.</summary>
    public static string UserDataAsGiven => Path.Combine(SystemData, Name);

    /// <summary>
    /// The game's folder in the system's folder for user data; null where that is not a full path. Where HOME is not
    /// one, neither is that folder (a relative XDG_DATA_HOME the system passes over): the saves would lie under whatever
    /// folder the game was started from, and a start from another would find none of them and begin the account afresh.
    /// </summary>
    public static string? SaveFolderIn(string systemData) =>
        Path.IsPathFullyQualified(systemData) ? Path.Combine(systemData, Name) : null;

    public static CannotStartException NotAFullPath(string folder) =>
        new(
            StartTrouble.SaveFolderNotFull,
            $"the save folder {folder} is not a full path, for HOME is not one; please set HOME to your home folder"
        );

    static string SystemData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
}
