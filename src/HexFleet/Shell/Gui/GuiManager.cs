using HexFleet.Battle;
using HexFleet.Battle.Hud;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Shell.Services;
using HexFleet.Shell.Settings;

namespace HexFleet.Shell.Gui;

/// <summary>Loads screens on first use, keeps them in draw order across scenes, and decides whose music plays.</summary>
public sealed class GuiManager : Component
{
    static readonly RunLocal<GuiManager> instance = new(() => new Node(nameof(GuiManager)).Attach<GuiManager>());

    readonly OrderedDictionary<string, BaseGui> loadedUI = [];
    readonly HashSet<string> loadingAhead = [];

    /// <summary>A screen has gone from closed to open.</summary>
    public event Action<BaseGui>? OnGuiOpened;

    public static GuiManager Instance => instance.Value;

    public Canvas OverlayCanvas { get; } = new(CanvasOrder.OverlayScreens) { Ink = Theme.Text };

    public Canvas CameraCanvas { get; } = new(CanvasOrder.CameraScreens) { Ink = Theme.Text };

    /// <summary>The controller of the sea map or battle map that started last, while it lives.</summary>
    public CellGrid? cellGrid
    {
        get => field.OrNull();
        set;
    }

    /// <summary>In the order in which they were loaded.</summary>
    public IEnumerable<BaseGui> OpenScreens => loadedUI.Values.Where(screen => screen.IsOpened);

    public BaseGui? GetGui(string guiName) => loadedUI.GetValueOrDefault(guiName);

    public T? GetGui<T>()
        where T : BaseGui => (T?)GetGui(ScreenCatalog.NameOf<T>());

    public bool IsOpen(string guiName) => GetGui(guiName) is { IsOpened: true };

    public bool IsOpen<T>()
        where T : BaseGui => IsOpen(ScreenCatalog.NameOf<T>());

    public BaseGui Load(string guiName)
    {
        if (GetGui(guiName) is { } loaded)
            return loaded;
        var screen = ScreenCatalog.Create(guiName);
        var root = screen.Build();
        loadedUI.Add(guiName, screen);
        var canvas = getBelongCanvasGo(screen.BelongCanvas);
        canvas.Insert(canvas.Children.TakeWhile(child => !(child.Get<BaseGui>()?.Order > screen.Order)).Count(), root);
        screen.Init();
        return screen;
    }

    /// <summary>Loads screens while the window is still, one at a time, so that their first opening does not wait.</summary>
    public void LoadAhead(params string[] guiNames)
    {
        foreach (var guiName in guiNames)
            if (GetGui(guiName) is null && loadingAhead.Add(guiName))
                IdleWork.Add(() =>
                {
                    loadingAhead.Remove(guiName);
                    if (GetGui(guiName) is null)
                        App.DrawAhead((Widget)Load(guiName).Node);
                });
    }

    public BaseGui Open(string guiName)
    {
        var screen = Load(guiName);
        if (!screen.IsOpened)
        {
            screen.Open();
            OnGuiOpened.SafeInvoke(screen);
        }
        RefreshGuiAudio();
        return screen;
    }

    public T Open<T>()
        where T : BaseGui => (T)Open(ScreenCatalog.NameOf<T>());

    /// <summary>Opens a screen and closes the others of its order.</summary>
    public BaseGui MutexOpen(string guiName)
    {
        var opened = Open(guiName);
        CloseAll(screen => screen != opened && screen.Order == opened.Order);
        return opened;
    }

    public BaseGui CloseOtherAndOpen(string guiName, Func<BaseGui, bool>? filter = null)
    {
        CloseAll(screen => screen != GetGui(guiName) && filter?.Invoke(screen) != false);
        return Open(guiName);
    }

    public void Close(string guiName)
    {
        if (GetGui(guiName) is { IsOpened: true } screen)
            screen.Close();
        RefreshGuiAudio();
    }

    public void Close<T>()
        where T : BaseGui => Close(ScreenCatalog.NameOf<T>());

    public void CloseAll(Func<BaseGui, bool>? filter = null)
    {
        foreach (var screen in loadedUI.Values.ToArray())
            if (screen.IsOpened && filter?.Invoke(screen) != false)
                screen.Close();
    }

    public void ReleaseGui(string guiName)
    {
        if (GetGui(guiName) is not { } screen)
            return;
        screen.Close();
        screen.Cleanup();
        loadedUI.Remove(guiName);
        screen.Node.Destroy();
    }

    public void ReleaseAllGui()
    {
        foreach (string guiName in loadedUI.Keys.ToArray())
            ReleaseGui(guiName);
    }

    /// <summary>False for a screen that would lie over the sea map's or the battle's own screen.</summary>
    public bool IsNormalUI(BaseGui? screen) =>
        screen is null or ChapterGui or CombatGui || !(IsOpen<ChapterGui>() || IsOpen<CombatGui>());

    public Canvas getBelongCanvasGo(CanvasType canvasType) =>
        canvasType == CanvasType.Camera ? CameraCanvas : OverlayCanvas;

    /// <summary>Lets the highest open screen with music play it; among equals, the one loaded last.</summary>
    public void RefreshGuiAudio()
    {
        var audible = ClientSetting.Current.DisplayMusic
            ? OpenScreens.Where(screen => screen.HasBgm).Reverse().MaxBy(screen => screen.Order)
            : null;
        foreach (var screen in loadedUI.Values)
            screen.SetBgmState(screen == audible);
    }

    protected override void Created()
    {
        Node.Add(CameraCanvas);
        Node.Add(OverlayCanvas);
        Node.KeepAcrossScenes();
    }

    protected override void Destroyed()
    {
        foreach (var screen in loadedUI.Values)
            screen.Cleanup();
        loadedUI.Clear();
    }
}
