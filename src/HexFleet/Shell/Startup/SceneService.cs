using HexFleet.Battle;
using HexFleet.Battle.Hud;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Chapters;
using HexFleet.Screens.Port.Home;
using HexFleet.Screens.Port.SeaMap;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Startup;

/// <summary>Switches between the four scenes. A switch completes on the next frame, after the caller's own code.</summary>
public sealed class SceneService
{
    public const string LoginScene = "Login";
    public const string HomeScene = "Main";
    public const string ChapterScene = "Chapter";
    public const string CombatScene = "Combat";

    static readonly RunLocal<SceneService> instance = new(() => new());

    /// <summary>How much of the window the bars over a map cover: on the sea map its commands below and the top bar
    /// above, in a battle the head-up display's rows.</summary>
    static readonly MapBars SeaBars = new(Below: ChapterGui.FootHeight, Above: Page.BarHeight);
    static readonly MapBars BattleBars = new(Below: HudStyle.BarRoom, Above: HudStyle.BarRoom);

    SceneService()
    {
        // The login and the home port are all screens.
        Scenes.Define(LoginScene, _ => { });
        Scenes.Define(HomeScene, _ => { });
        Scenes.Define(ChapterScene, scene => MapScene.BuildSea(scene, SeaBars, new FleetFocus()));
        Scenes.Define(CombatScene, scene => MapScene.BuildBattle(scene, BattleBars, new FleetFocus()));
        Scenes.Loaded += OnSceneLoaded;
    }

    public static SceneService Instance => instance.Value;

    static GuiManager Gui => GuiManager.Instance;

    public void ShowLoginScene()
    {
        Gui.CloseAll();
        Scenes.Load(LoginScene);
        Gui.Open<Login>();
        TroubleNotices.ShowPending();
    }

    public void ShowHomeScene()
    {
        Gui.ReleaseAllGui();
        Scenes.Load(HomeScene);
        Gui.Open<MainGui>();
        TroubleNotices.ShowPending();
    }

    public void ShowChapterScene()
    {
        Scenes.Load(ChapterScene);
        Gui.CloseAll();
        Gui.Open<ChapterGui>();
        TroubleNotices.ShowPending();
    }

    public void ShowCombatScene()
    {
        Gui.CloseAll();
        Scenes.Load(CombatScene);
        TroubleNotices.ShowPending();
    }

    /// <summary>A scene goes only by being replaced, so this does nothing and never reports a finish.</summary>
    public void UnloadCurrentScene(Action? onFinish) { }

    static void OnSceneLoaded(string scene)
    {
        if (scene != CombatScene)
            return;
        Gui.Open<SkillGui>();
        Gui.Open<CombatGui>();
    }
}
