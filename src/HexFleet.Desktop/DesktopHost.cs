using System.Diagnostics;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Startup;

namespace HexFleet.Desktop;

/// <summary>The game on a real machine: a window, the mouse and keyboard, a loudspeaker, the clock and the web.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Names work done ahead (<see cref="Engine.WorkAhead"/>, separated by commas) to leave out, so that the workbench can
    /// measure what each is worth. The game is never played with it set.
    /// </summary>
    public const string LeaveOutVariable = "HEXFLEET_LEAVE_OUT";

    readonly long startedAt = Stopwatch.GetTimestamp();
    readonly FramePacer pacer = new();

    /// <summary>Null where the save folder is not a full path, which the game refuses to play on.</summary>
    readonly SaveFolderLock? folderLock;
    readonly LogFile log;
    readonly GameWindow window;
    readonly Lazy<AudioDevice?> audio;

    DesktopHost(WindowOptions options)
    {
        NativeHeap.GiveBackWhatIsFreed();
        DataPath = Folders.FindContent();
        var folder = options.WritablePath ?? Folders.UserData;
        WritablePath = folder ?? Folders.UserDataAsGiven;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        // Taken before the log is opened, which begins the file afresh and keeps the last run's aside: a second copy
        // leaves both of the first one's logs whole, and so does a copy that holds no lock yet (its folder read-only,
        // say), whose log waits for the folder's first write. Neither is kept where the folder is not a full path: the
        // window opens only to say why the game cannot start.
        folderLock = folder is null ? null : new SaveFolderLock(folder);
        log =
            folder is null || IsSecondCopy ? LogFile.OnTerminalOnly()
            : folderLock!.IsHeld ? new LogFile(folder)
            : LogFile.Waiting(folder);
        audio = new(OpenAudio);
        try
        {
            window = new GameWindow(options, new WindowIcon(DataPath));
        }
        catch (Exception failure)
        {
            KeepWhyItCannotStart(log, failure);
            log.Dispose();
            folderLock?.Dispose();
            throw;
        }
    }

    public string DataPath { get; }

    public string WritablePath { get; }

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(startedAt);

    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public Random Random { get; }

    public bool UsesOpenGl => window.UsesOpenGl;

    /// <summary>What is kept on the graphics card, in bytes; with software OpenGL that is in this process's memory.</summary>
    public long CardBytes => window.CardBytes;

    /// <summary>Whether the game is heard: false where the machine has no sound device, or none that opens.</summary>
    public bool HasSound => audio.Value is not null;

    /// <summary>
    /// Whether another copy of the game holds the save folder, as this one started or since: such a copy could not play
    /// the game, and its process ends with <see cref="SecondCopyExitCode"/>.
    /// </summary>
    public bool IsSecondCopy => folderLock?.IsHeldByAnotherCopy == true;

    /// <summary>What the process of a second copy ends with: not 0, for it did not run the game, nor 1, a failure's.</summary>
    public const int SecondCopyExitCode = 2;

    /// <summary>How many errors have been logged.</summary>
    public int Errors { get; private set; }

    /// <summary>
    /// Opens the window and launches a game in it; where another copy of the game is playing on the same save folder,
    /// only a message that says so. When it cannot, the exception's message says why.
    /// </summary>
    public static DesktopHost Start(WindowOptions options, Action<IHost> launch)
    {
        var host = new DesktopHost(options);
        try
        {
            host.Launch(launch);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Launches a game in the window of <see cref="OpenEmpty"/>, or only the message of a second copy; when it cannot,
    /// the exception's message says why, and the window stays for the caller to tell the player in.
    /// </summary>
    public void Launch(Action<IHost> launch)
    {
        try
        {
            if (!Fonts.HasChinese)
                throw new CannotStartException(
                    StartTrouble.NoChineseFont,
                    "there is no Chinese font; please install Noto Sans CJK SC"
                );
            if (folderLock is null)
                throw Folders.NotAFullPath(WritablePath);
            if (IsSecondCopy)
            {
                Console.Error.WriteLine(
                    $"HexFleet is already running on the saves in {WritablePath}; use that window and close this one."
                );
                SecondCopy.Launch(this);
                return;
            }
            launch(this);
            Storage.FolderWritten += folderLock!.TakeAgain;
            Storage.FolderWritten += log.OpenAgain;
            App.WorkAhead = Engine.WorkAhead.All & ~LeftOut;
            if (App.WorkAhead.HasFlag(Engine.WorkAhead.CompileCode))
                CodeWarmUp.Start(typeof(HexFleet.Battle.CellGrid).Assembly, typeof(App).Assembly);
            if (App.WorkAhead.HasFlag(Engine.WorkAhead.ParsePictures))
            {
                Pictures.ParseAheadInBackground();
                Pictures.ParsedAhead.ContinueWith(_ => NativeHeap.CompactAfterParsing(), TaskScheduler.Default);
            }
        }
        catch (Exception failure)
        {
            KeepWhyItCannotStart(log, failure);
            if (CannotStartException.OfMissingGameFile(failure, DataPath) is { } missing)
                throw missing;
            throw;
        }
    }

    /// <summary>The whole story, for the log that the player sends along; whoever starts the host tells the terminal.</summary>
    static void KeepWhyItCannotStart(LogFile log, Exception failure) =>
        log.Keep(LogLevel.Error, $"HexFleet cannot start: {failure}");

    /// <summary>
    /// A window with its drawing surface and nothing of the game in it, drawn blank by <see cref="DrawBlank"/>: what the
    /// machine's own part of the game's memory is.
    /// </summary>
    public static DesktopHost OpenEmpty(WindowOptions options) => new(options);

    public void DrawBlank() => window.Draw(canvas => canvas.Clear(SKColors.Black));

    static WorkAhead LeftOut =>
        (Environment.GetEnvironmentVariable(LeaveOutVariable) ?? "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Aggregate(Engine.WorkAhead.None, (all, name) => all | Enum.Parse<WorkAhead>(name));

    /// <summary>Runs frames at the game's rate until it quits. A request from the system to end closes the window.</summary>
    public void Run()
    {
        using var ending = new EndRequests();
        while (!App.HasQuit)
        {
            if (ending.Take())
                App.Close();
            RunFrame();
            Rest();
        }
    }

    /// <summary>One whole frame, at once. The window keeps its picture when nothing seen has changed.</summary>
    public FrameCost RunFrame()
    {
        var began = Elapsed;
        audio.Value?.Play(Mixer.Connect());
        WindowEvents.Pump(window);
        Viewport.PixelSize = window.PixelSize;
        if (!App.HasQuit)
            App.Step();
        var updated = Elapsed;
        Pictures.IsAtRest = !Redraw.IsRequested;
        if (Redraw.IsRequested)
        {
            window.Draw(App.Draw);
            NativeHeap.GiveBackAfterSceneChange();
        }
        else if (!App.HasQuit && App.WorkAhead.HasFlag(Engine.WorkAhead.LoadScreens))
            IdleWork.RunOne();
        return new FrameCost(updated - began, Elapsed - updated);
    }

    /// <summary>
    /// The loudspeaker, opened with the first frame. Where none opens, the game plays silent and the player hears so once,
    /// lest he look for the fault in the settings; a second copy, which only says that the first is open, keeps quiet.
    /// </summary>
    AudioDevice? OpenAudio()
    {
        var device = AudioDevice.TryOpen();
        if (device is null && !IsSecondCopy)
        {
            log.Write(LogLevel.Warning, $"No sound device opens, so the game plays silent: {SDL_GetError()}");
            AudioManager.TellPlaysSilent();
        }
        return device;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Rest() => SDL_DelayNS((ulong)pacer.RestAfterFrame(Elapsed, App.TargetFrameRate).TotalNanoseconds);

    public byte[] Fetch(Uri address)
    {
        using var client = new HttpClient { Timeout = WebTimeout };
        return client.GetByteArrayAsync(address).GetAwaiter().GetResult();
    }

    public bool OpenPage(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log(LogLevel.Error, $"Cannot open {address}: {SDL_GetError()}");
        return false;
    }

    public void Log(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors++;
        log.Write(level, message);
    }

    public void SetTextInput(Rect? area) => window.SetTextInput(area);

    public bool MayWriteSaveFolder() => folderLock?.MayWrite() == true;

    /// <summary>
    /// Tells the player in the window, in the game's font, and waits for his answer. Where that cannot be drawn, a box
    /// of the system's tells him instead; his terminal has heard already.
    /// </summary>
    internal void Tell(string text)
    {
        if (NoticeLayout.CanDraw(text))
            try
            {
                DrawnNotice.Show(window, text);
                return;
            }
            catch (Exception drawing)
            {
                log.Keep(LogLevel.Error, $"The notice could not be drawn in the window: {drawing}");
            }
        window.TellInBox(text);
    }

    public void Dispose()
    {
        if (audio.IsValueCreated)
            audio.Value?.Dispose();
        window.Dispose();
        SDL_Quit();
        log.Dispose();
        folderLock?.Dispose();
    }
}
