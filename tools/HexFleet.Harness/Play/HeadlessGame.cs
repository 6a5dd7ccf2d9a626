namespace HexFleet.Dev;

/// <summary>The real game on the headless host, played as a person plays it: through the pointer and real hit testing.</summary>
public partial class HeadlessGame : IDisposable
{
    public const string DefaultAccount = "提督";

    /// <summary>Starts the game and stops at the login screen.</summary>
    public HeadlessGame(int seed = 1, string? dataPath = null)
    {
        Host = new HeadlessHost(dataPath ?? Repository.Content, seed);
        Restart();
    }

    public HeadlessHost Host { get; }

    public List<string> Errors => Host.Errors;

    public Player Player => Global.Player;

    public GuiManager Gui => GuiManager.Instance;

    /// <summary>Starts afresh with nothing kept but the writable folder, as after a crash.</summary>
    public void Restart()
    {
        ClientMain.Launch(Host);
        RunFrames(2);
    }

    /// <summary>Closes the window, which saves where it may, and starts again.</summary>
    public void QuitAndRestart()
    {
        App.Close();
        Restart();
    }

    public void LogIn(string account = DefaultAccount, bool withGuide = false)
    {
        Tap("account");
        InputQueue.PressKey(Key.SelectAll);
        Type(account);
        if (((Toggle)Find("新手引导")).IsOn != withGuide)
            Tap("新手引导");
        Tap("进入游戏");
    }

    /// <summary>Copies the saves and settings out, for <see cref="ImportAccount"/> or as a real game's data folder.</summary>
    public void ExportAccount(string folder) => CopyFiles(Host.WritablePath, folder);

    /// <summary>Restarts on exported saves, and logs in.</summary>
    public void ImportAccount(string folder)
    {
        CopyFiles(folder, Host.WritablePath);
        Restart();
        LogIn();
    }

    public void RunFrames(int count = 1) => Host.RunFrames(count);

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds * HeadlessHost.FrameRate));

    /// <summary>Runs frames until a condition holds, and throws when it has not within so many game seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 120)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > seconds * HeadlessHost.FrameRate)
                throw new TimeoutException($"Still waiting after {seconds} s. {Describe()}");
            RunFrames();
        }
    }

    /// <summary>Moves the wall clock without running the frames between.</summary>
    public void Pass(TimeSpan time)
    {
        Host.Now += time;
        RunFrames();
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Host.RenderPng());
    }

    /// <summary>Where the game stands, for a failure's message.</summary>
    public string Describe() =>
        $"Scene {Scenes.Current}; open: {string.Join(", ", Gui.OpenScreens.Select(screen => screen.GetType().Name))}."
        + string.Concat(Errors.Take(3).Select(error => "\n" + error));

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    static void CopyFiles(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
