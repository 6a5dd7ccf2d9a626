using HexFleet.Game.Account;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;
using HexFleet.Shell;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

/// <summary>
/// A player who taps, drags and restarts at random, on a new account and on one that has come far. Every so often, and
/// whenever he has been away from the port for long, he looks for the way back to it with the taps that say so.
/// </summary>
sealed class Monkey(HeadlessGame game, int seed)
{
    public const string NewAccount = "新兵";

    /// <summary>Away from the port for this long, in game seconds, the monkey wants to go home.</summary>
    const float HomesickSeconds = 600;

    const int TapsBetweenHomings = 300;

    /// <summary>Buttons that leave where one is, in the order in which a person would try them.</summary>
    public static readonly string[] Leaving =
    [
        "继续",
        "知道了",
        "我知道了",
        "以后再说",
        "确定",
        "close",
        "返回",
        "回港",
        "逃跑",
        "取消",
    ];

    const int MostHomingTaps = 60;
    const float MostHomingSeconds = 900;

    /// <summary>So many log-ins turn the newcomer's guide on.</summary>
    const double GuidedShare = 0.05;

    static readonly string Letters = "提督舰队六角海abcXYZ019 _-/\\.%";

    readonly Random random = new(seed);
    readonly Books books = new();
    readonly Dictionary<string, int> tapped = [];
    int errorsSeen;
    TimeSpan lastInPort;
    int lastHoming;

    public int Taps { get; private set; }

    public List<string> Errors { get; } = [];

    public List<string> Stuck { get; } = [];

    public List<string> Faults => books.Faults;

    /// <summary>The screens that were ever open.</summary>
    public HashSet<string> Screens { get; } = [];

    Player Player => game.Player;

    static bool LoggedIn => Global.MainMeManager.MainPlayer is not null;

    bool InPort =>
        LoggedIn
        && Scenes.Current == "Main"
        && !Scenes.IsLoading
        && ShownScreens.Where(screen => screen is not SystemNotify).MaxBy(screen => screen.Order) is MainGui;

    /// <summary>The open screens, without the conversation screen while it is empty between conversations.</summary>
    IEnumerable<BaseGui> ShownScreens =>
        game.Gui.OpenScreens.Where(screen => screen is not NotifyDialogManager { Panel.Node.ActiveSelf: false });

    public void Play(int taps)
    {
        while (Taps < taps)
        {
            var before = OpenScreens();
            var step = Attempt(Step);
            var screens = before.Concat(OpenScreens()).ToHashSet();
            Screens.UnionWith(screens);
            books.Check($"step {Taps}, {step}", screens);
            TakeErrors(step);
            if (App.HasQuit)
                Restart("a quit");
            if (InPort)
                lastInPort = game.Host.Elapsed;
            else if (
                (game.Host.Elapsed - lastInPort).TotalSeconds > HomesickSeconds
                || Taps - lastHoming > TapsBetweenHomings
            )
                GoHome();
            if (InPort)
                lastHoming = Taps;
        }
    }

    /// <summary>One random act, named for the report of anything that goes wrong in it.</summary>
    string Step()
    {
        Taps++;
        var dice = random.NextDouble();
        if (game.Gui.IsOpen<Login>() && dice < 0.9 && HeadlessGame.Reachable("account").Count > 0)
            return LogIn();
        if (dice < 0.0015)
        {
            game.Restart();
            books.Restarted();
            return "a kill";
        }
        if (dice < 0.0025)
        {
            // Closing the window may save: the books must see that before the game starts again.
            App.Close();
            books.Check("closing the window", OpenScreens());
            game.Restart();
            books.Restarted();
            return "a quit by the window";
        }
        if (dice < 0.003)
        {
            var time = TimeSpan.FromMinutes(random.Next(1, 3 * 24 * 60));
            game.Pass(time);
            return $"{time} passing";
        }
        if (dice < 0.05)
        {
            var (from, to) = (AnyPoint(), AnyPoint());
            game.Drag(from, to);
            return $"a drag from {from} to {to}";
        }
        if (dice < 0.07 && AnyTarget() is { } held)
        {
            game.LongPress(held);
            return $"a long press on {Name(held)}";
        }
        if (dice < 0.09)
        {
            var point = AnyPoint();
            game.TurnWheel(point, random.Next(-4, 5));
            return $"the wheel at {point}";
        }
        if (dice < 0.1)
        {
            var text = new string([
                .. Enumerable.Range(0, random.Next(1, 12)).Select(_ => Letters[random.Next(Letters.Length)]),
            ]);
            game.Type(text);
            return $"typing {text}";
        }
        if (dice < 0.16 && WayOut() is { } way)
        {
            game.Tap(way);
            return $"a tap on {Name(way)}";
        }
        // On a map most of what there is to touch is cells, markers and ships, which are no widgets.
        var onMap = Scenes.Current is SceneService.ChapterScene or SceneService.CombatScene;
        if (onMap && dice < 0.4 && AnyPiece() is { } piece)
        {
            game.TapAt(piece.ScreenPosition);
            return $"a tap on {piece.Name}";
        }
        if (dice < (onMap ? 0.6 : 0.25) || AnyTarget() is not { } target)
        {
            var point = AnyPoint();
            game.TapAt(point);
            return $"a tap at {point}";
        }
        var name = Name(target);
        game.Tap(target);
        return $"a tap on {name}";
    }

    string LogIn()
    {
        var account = random.Next(3) == 0 ? NewAccount : HeadlessGame.DefaultAccount;
        var guided = random.NextDouble() < GuidedShare;
        game.LogIn(account, withGuide: guided);
        if (LoggedIn)
            books.LoggedIn("a restart");
        return $"logging in as {account}{(guided ? " with the guide" : "")}";
    }

    void Restart(string why)
    {
        game.Restart();
        books.Restarted();
        TakeErrors(why);
    }

    /// <summary>Taps what leads out of wherever the game is, until it is in port. The game must never trap a player.</summary>
    void GoHome()
    {
        lastHoming = Taps;
        var began = game.Host.Elapsed;
        Dictionary<string, int> tried = [];
        for (var taps = 0; !InPort; taps++)
        {
            if (taps > MostHomingTaps || (game.Host.Elapsed - began).TotalSeconds > MostHomingSeconds)
            {
                Stuck.Add($"no way back to port after {taps} taps. {game.Describe()}");
                Restart("getting stuck");
                return;
            }
            if (App.HasQuit || game.Gui.IsOpen<Login>())
            {
                // The way home from the login screen is to log in again.
                if (App.HasQuit)
                    Restart("a quit");
                if (HeadlessGame.Reachable("account").Count > 0)
                {
                    Attempt(LogIn);
                    continue;
                }
            }
            var way = WayOut(tried);
            var step = Attempt(() =>
            {
                // The guide lets nothing through but what it points at, and it leads home in the end.
                if (game.Gui.GetGui<Guide>() is { IsOpened: true } guide)
                {
                    game.TapAt(
                        (
                            HeadlessGame.Reachable("知道了").FirstOrDefault()?.Bounds
                            ?? guide.TargetArea
                            ?? guide.BubbleArea
                        ).Center
                    );
                    return "following the guide";
                }
                if (way is not null)
                {
                    game.Tap(way);
                    return $"going home by {Name(way)}";
                }
                if (game.Gui.GetGui<NotifyDialogManager>() is { IsOpened: true, Panel.Node.ActiveSelf: true })
                {
                    game.TapAt(Viewport.Size / 2);
                    return "reading on";
                }
                InputQueue.RemovePointer();
                game.RunSeconds(5);
                return "waiting to go home";
            });
            books.Check($"step {Taps}, {step}", OpenScreens());
            TakeErrors(step);
        }
        lastInPort = game.Host.Elapsed;
    }

    /// <summary>A button that leaves. On the way home one that has been tried more often comes last, as a person
    /// who sees a button do nothing tries another.</summary>
    Widget? WayOut(Dictionary<string, int>? tried = null) =>
        Leaving
            .OrderBy(word => tried?.GetValueOrDefault(word) ?? 0)
            .Select(word => (word, HeadlessGame.Reachable(word).FirstOrDefault()))
            .Where(found => found.Item2 is not null)
            .Select(found =>
            {
                if (tried is not null)
                    tried[found.word] = tried.GetValueOrDefault(found.word) + 1;
                return found.Item2;
            })
            .FirstOrDefault();

    string Attempt(Func<string> act)
    {
        try
        {
            return act();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Errors.Add($"step {Taps}: {failure}");
            return $"a failed step: {failure.Message}";
        }
    }

    void TakeErrors(string step)
    {
        foreach (var error in game.Errors.Skip(errorsSeen))
            Errors.Add($"step {Taps}, {step}: {error}");
        errorsSeen = game.Errors.Count;
    }

    HashSet<string> OpenScreens() =>
        LoggedIn || game.Gui.IsOpen<Login>() ? [.. ShownScreens.Select(screen => screen.GetType().Name)] : [];

    /// <summary>One of the things that a press would reach now, the less tapped the likelier, so that he strays far.</summary>
    Widget? AnyTarget()
    {
        List<(Widget Widget, double Weight)> targets =
        [
            .. HeadlessGame
                .Widgets.Where(widget => widget.TakesPress && HeadlessGame.PointOn(widget) is not null)
                .Select(widget => (widget, 1.0 / (1 + tapped.GetValueOrDefault(Kind(widget))))),
        ];
        var pick = random.NextDouble() * targets.Sum(target => target.Weight);
        foreach (var (widget, weight) in targets)
            if ((pick -= weight) <= 0)
            {
                tapped[Kind(widget)] = tapped.GetValueOrDefault(Kind(widget)) + 1;
                return widget;
            }
        return null;
    }

    /// <summary>A marker of the sea map, or a ship in battle, that is on the screen.</summary>
    Node? AnyPiece()
    {
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        List<Node> pieces =
        [
            .. (Global.MainMeManager.MainPlayer?.eventNodeHome?.Markers().Select(marker => marker.Node) ?? [])
                .Concat(game.Gui.cellGrid?.Units.Select(unit => unit.Node) ?? [])
                .Where(node => node.IsAlive() && screen.Contains(node.ScreenPosition)),
        ];
        return pieces.Count == 0 ? null : pieces[random.Next(pieces.Count)];
    }

    Vector2 AnyPoint() => new(random.NextSingle() * Viewport.Size.X, random.NextSingle() * Viewport.Size.Y);

    /// <summary>What a widget is, the same for every card of a list: its screen and its name or text.</summary>
    static string Kind(Widget widget) =>
        $"{widget.GetInParent<BaseGui>()?.GetType().Name}:{(string.IsNullOrEmpty(widget.Name) ? Name(widget) : widget.Name)}";

    static string Name(Widget widget) =>
        widget.GetAllInChildren<Label>().FirstOrDefault(label => label.PlainText != "")?.PlainText
        ?? widget.Name
        ?? widget.GetType().Name;
}
