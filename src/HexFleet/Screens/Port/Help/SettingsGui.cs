namespace HexFleet.Screens.Port;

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
        BindPlayMode(ManualToggle, PlayMode.Manual);
        BindPlayMode(HalfAutoToggle, PlayMode.HalfAuto);
        BindPlayMode(AutoToggle, PlayMode.Auto);
        Bind(MoveToggle, () => Settings.IsDoubleConfirm, Settings.ChangeMoveModel);
        Bind(ModelToggle, () => Settings.UseModel, Settings.ChangeUseModel);
        Bind(AttackCheckToggle, () => Settings.attackCheck == 1, Settings.ChangeAttackCheck);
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
    }

    /// <summary>The ships of a running battle cannot change their look, so only the port offers that option.</summary>
    public void ShowModelSet(bool show) => ModelToggle.SetActive(show);

    static void OnFrameLockChanged(bool isOn)
    {
        Prefs.SetInt(ClientMain.FrameLockKey, isOn ? 1 : 0);
        ClientMain.SetTargetFrameRate();
    }

    void BindPlayMode(Toggle toggle, PlayMode mode) =>
        Bind(
            toggle,
            () => Settings.PlayMode == mode,
            isOn =>
            {
                if (isOn)
                    Settings.PlayMode = mode;
            }
        );

    void Bind(Toggle toggle, Func<bool> isOn, Action<bool> change)
    {
        options.Add((toggle, isOn));
        toggle.OnValueChanged += change;
    }
}
