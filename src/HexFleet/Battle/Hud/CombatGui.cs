using HexFleet.Battle.Registry;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Screens.Kit;
using HexFleet.Screens.Port.Help;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Settings;
using HexFleet.Units;

namespace HexFleet.Battle.Hud;

/// <summary>The battle's own screen: its name and goal, the round, both sides' totals, the log and the buttons.</summary>
public sealed partial class CombatGui : BaseGui
{
    public const string GuiName = "CombatGui";

    const float RetrySeconds = 0.1f;

    CellGrid? cellGrid;
    PlayMode shownMode;

    public CombatGui()
    {
        consolePoll = new(this, ShowNewLines);
        UnitInfo.Get<SeeThrough>()!.StepsAside = place => ToastMidMsg.Instance.HasShipTextsUnder(place);
    }

    public override int Order => DrawOrder.MapBar;

    static CombatGui? Loaded => GuiManager.Instance.GetGui<CombatGui>();

    static CellGrid? Running => CombatInfoManager.getInstance().CurCombat;

    public static void SetUnitInfo(Unit unit) => Loaded?.ShowUnitInfo(unit);

    public static void HideUnitInfo() => Loaded?.HideUnit();

    public static void OnDataChanged() => Loaded?.OnDataChangedImpl();

    public override void Open()
    {
        base.Open();
        RegiseterOnChange();
        var room = RoomD.Instance.GetRoomTemplate(Global.Player.GetMapID());
        (BoxNum.Text, BattleName.Text, BattleTask.Text) = ("0", room?.Chapter ?? "", room?.WinDesc ?? "");
        SetModeText();
        HideUnit();
        ClearConsole();
        RefreshConsoleView();
        ToastMidMsg.StopKeepingClearOf(KeepPanelClear);
        ToastMidMsg.KeepClearOf(KeepPanelClear);
    }

    public override void Close()
    {
        base.Close();
        Unbind();
        ToastMidMsg.StopKeepingClearOf(KeepPanelClear);
    }

    /// <summary>Follows the running battle. The screen opens before the battle starts, so it may have to wait for it.</summary>
    public void RegiseterOnChange()
    {
        if (!IsOpened)
            return;
        if (Running is not { } running)
        {
            JobManager.Instance.AddJobEventHandler(RetrySeconds, _ => RegiseterOnChange());
            return;
        }
        Unbind();
        cellGrid = running;
        foreach (var link in Links(running))
            link.Add(link.Handler);
        OnChanged();
    }

    /// <summary>Shows the ship last touched. The texts it would hide end, and its figures show at once.</summary>
    public void ShowUnitInfo(Unit unit)
    {
        UnitInfo.SetActive(true);
        UnitInfo.SetUnit(unit);
        ToastMidMsg.Instance.EndShipTextsUnder(UnitInfo.Bounds);
    }

    public void HideUnit() => UnitInfo.SetActive(false);

    /// <summary>
    /// Floating texts keep off the panels over the map, whose figures they would hide. The ship's panel steps aside for
    /// a text that waits under it, since the panel keeps to the half of the map away from the ship touched, which is
    /// where its targets are; once it is out of sight, the text may stand there.
    /// </summary>
    void KeepPanelClear(KeptClearList places)
    {
        if (!IsOpened)
            return;
        foreach (var child in panels.Children)
            if (child is Widget { ActiveInHierarchy: true } panel && !(panel == UnitInfo && IsUnitInfoAside))
                places.Add(new(panel.Bounds, StaysPut: true));
    }

    bool IsUnitInfoAside => UnitInfo.Get<SeeThrough>()!.IsAside;

    /// <summary>The battle reports each change by an event of its own, which leaves nothing to do here.</summary>
    public void OnDataChangedImpl() { }

    public void Endturn()
    {
        RegiseterOnChange();
        cellGrid.OrNull()?.RequestEndTurn();
    }

    public void BackHome() => Running?.EndGame(false, CellGrid.FleeCause);

    /// <summary>Ships are dressed as the battle starts, so how they are drawn cannot be changed from here.</summary>
    public void OpenSettingGUI() => GuiManager.Instance.Open<SettingsGui>().ShowModelSet(false);

    public void OnChangePlayMode()
    {
        var settings = ClientSetting.Current;
        settings.PlayMode = (PlayMode)(((int)settings.PlayMode + 1) % (int)PlayMode.Count);
        SetModeText();
    }

    public void OnMoveToggleChange(bool toggleValue) => ClientSetting.Current.ChangeMoveModel(toggleValue);

    public void SetModeText() =>
        ModeBtn.Text = ClientSetting.Current.PlayMode switch
        {
            PlayMode.Manual => "全手动移动和攻击",
            PlayMode.HalfAuto => "手动移动+自动攻击",
            _ => "全自动战斗",
        };

    public void SetRoundNum(int roundNum) => RoundNum.SetTextContent($"第{roundNum}回合");

    protected override void Shown() => RegiseterOnChange();

    /// <summary>Keeps up with what the battle announces by no event.</summary>
    protected override void Frame()
    {
        var isOurs = cellGrid?.CurrentPlayerNumber is null or CellGrid.PlayerSide;
        (phase.Text, phase.Ink) = RoundChangeGui.PhaseOf(isOurs);
        EndTurnButton.Interactable = cellGrid is { IsComputerPlaying: false, IsOver: false };
        if (shownMode == ClientSetting.Current.PlayMode)
            return;
        shownMode = ClientSetting.Current.PlayMode;
        SetModeText();
    }

    void Unbind()
    {
        if (cellGrid.IsAlive())
            foreach (var link in Links(cellGrid))
                link.Remove(link.Handler);
    }
}
