using HexFleet.Battle.Hud.Spoils;
using HexFleet.Battle.Registry;
using HexFleet.Game.Account;
using HexFleet.Game.Saves;
using HexFleet.Game.Tables;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Pools;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Settings;

namespace HexFleet.Shell.Startup;

/// <summary>Brings the game up, and from then on drives its scheduler.</summary>
public sealed class ClientMain : Component
{
    public const string FrameLockKey = "FrameLock";

    DateTime lastTime;

    /// <summary>Starts the game on a host. It throws when the game cannot start.</summary>
    public static void Launch(IHost host)
    {
        App.Start(host);
        var node = new Node(nameof(ClientMain));
        node.KeepAcrossScenes();
        node.Attach<JobManager>();
        node.Attach<ClientMain>();
    }

    public static void SetTargetFrameRate()
    {
        if (!Prefs.Has(FrameLockKey))
            Prefs.SetInt(FrameLockKey, 0);
        App.TargetFrameRate = Prefs.GetInt(FrameLockKey) == 1 ? 30 : 60;
    }

    /// <summary>A place to try out random draws by hand. The game draws through <see cref="Rng"/>.</summary>
    public void GetRandom() { }

    protected override void Created()
    {
        DataManager.getInstance().Init();
        CombatInfoManager.getInstance().Init();
        SceneObjectD.Init();
        GameTables.Load();
        EffectManager.getInstance().Init();
        AudioManager.getInstance().Init();
        lastTime = Clock.UtcNow;
        SetTargetFrameRate();
        SaveTroubles.Watch(MyGameSaveD.Instance);
        App.Closing += () => SaveTroubles.SaveOnClosing(IsAtRest);
        SceneService.Instance.ShowLoginScene();
        SettingsTroubles.Watch();
    }

    protected override bool RequestsItsOwnRedraws => true;

    protected override void Frame()
    {
        // A wall clock that is set back must not stretch the waits.
        double passed = Math.Clamp((Clock.UtcNow - lastTime).TotalMilliseconds, 0, int.MaxValue);
        var tasks = CoroutineService.getInstance();
        if (tasks.TaskCount > 0)
            Redraw.Request();
        tasks.Update((int)passed);
        lastTime = Clock.UtcNow;
    }

    /// <summary>In the middle of a battle or a voyage the account is half changed, and the last save is the better one.</summary>
    static bool IsAtRest()
    {
        bool isFighting = Scenes.Current == SceneService.CombatScene && !GuiManager.Instance.IsOpen<VictorySpoilsGui>();
        return Global.MainMeManager.MainPlayer is { } player && !player.IsMoving() && !isFighting && !Scenes.IsLoading;
    }
}
