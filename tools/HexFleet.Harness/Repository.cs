/*
 * Climbs from the running program's own folder, not the current directory, to the nearest folder
 * holding HexFleet.slnx, and builds the other paths on it.
 */
namespace HexFleet.Dev;

/// <summary>The folders of the checkout that this program was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Searched for once, at type initialization, so a failure reaches callers wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();
    public static string Content => Path.Combine(Root, "content");
    public static string Authoring => Path.Combine(Root, "authoring");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "HexFleet.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The workbench runs only inside a checkout of the game.");
    }
}
