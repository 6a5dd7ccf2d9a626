using HexFleet.Screens.Kit;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Screens.Port.Help;

/// <summary>The player's options. Each is stored the moment it changes.</summary>
public sealed partial class SettingsGui : PortScreen
{
    public const string GuiName = "Settings";

    readonly List<(Toggle Toggle, Func<bool> IsOn)> options = [];

    public override int Order => DrawOrder.HelpAndSettings;

    static ClientSetting Settings => ClientSetting.Current;

    public override void Init()
    {
        base.Init();
        Bind(ManualToggle, () => Settings.PlayMode == PlayMode.Manual, OnPlayModeChange);
        Bind(HalfAutoToggle, () => Settings.PlayMode == PlayMode.HalfAuto, OnPlayModeChange);
        Bind(AutoToggle, () => Settings.PlayMode == PlayMode.Auto, OnPlayModeChange);
        Bind(MoveToggle, () => Settings.IsDoubleConfirm, OnMoveToggleChange);
        Bind(ModelToggle, () => Settings.UseModel, OnModelToggleChange);
        Bind(AttackCheckToggle, () => Settings.attackCheck == 1, OnAttackCheckChange);
        Bind(ShowHpToggle, () => Settings.showShipHp == 1, Settings.ChangeShowShipHp);
        Bind(ShowNameToggle, () => Settings.showShipName == 1, Settings.ChangeShowShipName);
        Bind(ShowTypeToggle, () => Settings.showShipType == 1, Settings.ChangeShowTypeName);
        Bind(DisPlaySound, () => Settings.DisplaySound, isOn => Settings.DisplaySound = isOn);
        Bind(DisPlayMusic, () => Settings.DisplayMusic, isOn => Settings.DisplayMusic = isOn);
        Bind(FrameLock, () => Prefs.GetInt(ClientMain.FrameLockKey) == 1, OnFrameLockChanged);
    }

    public override void Open()
    {
        base.Open();
        foreach (var (toggle, isOn) in options)
            toggle.SetIsOnWithoutNotify(isOn());
        ShowModeRemark();
    }

    /// <summary>
    /// When a change made in battle counts. The selection of a ship reads the play mode and both confirmations at each
    /// touch; whether the computer plays the player's side is fixed when the turn begins.
    /// </summary>
    public const string TimingRemark = "战斗中更改，下一次点按起生效；换到或换出自动，下一回合起生效";

    /// <summary>In manual play every touched cell is a preview already, and automatic play touches nothing.</summary>
    public const string MoveCheckRemark = "仅半自动：先预览，点舰船才开动";

    /// <summary>In half-automatic play the captains choose the targets and fire without asking.</summary>
    public const string AttackCheckRemark = "仅手动：开火前先问一句";

    /// <summary>What the chosen play mode leaves to the player and what to the captains.</summary>
    public static string ModeRemark(PlayMode mode) =>
        mode switch
        {
            PlayMode.Manual => "手动：每艘舰的移动和攻击都由你下令",
            PlayMode.HalfAuto => "半自动：你管移动，攻击目标交给舰长挑选",
            _ => "自动：整支舰队的移动和攻击都交给舰长",
        };

    /// <summary>The ships of a running battle cannot change their look, so only the port offers that option.</summary>
    public void ShowModelSet(bool show) => ModelToggle.SetActive(show);

    static void OnMoveToggleChange(bool isOn) => Settings.ChangeMoveModel(isOn);

    static void OnModelToggleChange(bool isOn) => Settings.ChangeUseModel(isOn);

    static void OnAttackCheckChange(bool isOn) => Settings.ChangeAttackCheck(isOn);

    static void OnFrameLockChanged(bool isOn)
    {
        Prefs.SetInt(ClientMain.FrameLockKey, isOn ? 1 : 0);
        ClientMain.SetTargetFrameRate();
    }

    /// <summary>Any of the three choices changed: the last one that is on wins, and with none on the mode stays.</summary>
    void OnPlayModeChange(bool isOn)
    {
        if (ManualToggle.IsOn)
            Settings.PlayMode = PlayMode.Manual;
        if (HalfAutoToggle.IsOn)
            Settings.PlayMode = PlayMode.HalfAuto;
        if (AutoToggle.IsOn)
            Settings.PlayMode = PlayMode.Auto;
        ShowModeRemark();
    }

    void ShowModeRemark() => modeRemark.Text = ModeRemark(Settings.PlayMode);

    protected override void OnClickReturn() => Close();

    void Bind(Toggle toggle, Func<bool> isOn, Action<bool> change)
    {
        options.Add((toggle, isOn));
        toggle.OnValueChanged += change;
    }
}
