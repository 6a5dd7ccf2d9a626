namespace HexFleet.Dev;

/// <summary>The game in its real window, run frame after frame with no rest between, and timed.</summary>
sealed class BenchWindow : IDisposable
{
    const int SettlingFrames = 20;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hexfleet-");
    SteppedHost clock = null!;

    public BenchWindow(bool useOpenGl = true)
    {
        var options = new WindowOptions
        {
            UseOpenGl = useOpenGl,
            WaitForDisplay = false,
            WritablePath = folder.FullName,
            Seed = 1,
        };
        Host = DesktopHost.Start(options, desktop => ClientMain.Launch(clock = new SteppedHost(desktop)));
        Settle();
    }

    public DesktopHost Host { get; }

    public FrameCost RunFrame()
    {
        clock.Step();
        return Host.RunFrame();
    }

    /// <summary>Lets a screen fade in at the game's own pace, as it would while a person looks at it.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            RunFrame();
            Host.Rest();
        }
    }

    /// <summary>
    /// Lets the pictures be parsed on worker threads, the screens behind the port's doors be loaded while it stands
    /// still, and their leavings be collected, as they are in the first seconds after logging in.
    /// </summary>
    public void AwaitWorkAhead()
    {
        while (!Pictures.ParsedAhead.IsCompleted || (App.WorkAhead.HasFlag(WorkAhead.LoadScreens) && !IdleWork.IsEmpty))
        {
            RunFrame();
            Host.Rest();
        }
    }

    public void Reseed() => clock.Random = new(1);

    /// <summary>Runs a frame, and one more if that asked for another scene.</summary>
    public TimeSpan ShowOutcome() => RunFrame().Total + (Scenes.IsLoading ? RunFrame().Total : default);

    /// <returns>The time from letting go until the window shows what came of it.</returns>
    public TimeSpan Tap(string textOrName)
    {
        GuiManager.Instance.Close<SystemNotify>();
        var target =
            HeadlessGame.Reachable(textOrName).FirstOrDefault()
            ?? throw new InvalidOperationException($"Nothing called \"{textOrName}\" can be tapped.");
        InputQueue.MovePointer(HeadlessGame.PointOn(target)!.Value * Viewport.Scale);
        InputQueue.PressPointer();
        RunFrame();
        InputQueue.ReleasePointer();
        var taken = ShowOutcome();
        Settle();
        return taken;
    }

    public void LogIn()
    {
        InputQueue.Type(HeadlessGame.DefaultAccount);
        Tap("新手引导");
        Tap("进入游戏");
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
