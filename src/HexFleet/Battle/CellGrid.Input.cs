using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Stages;
using HexFleet.Battle.Support;
using HexFleet.Game.Account;
using HexFleet.Shell.Settings;
using HexFleet.Units;

namespace HexFleet.Battle;

partial class CellGrid
{
    /// <summary>
    /// What touches mean just now; none before the first turn. Setting it leaves the old stage and enters the new one,
    /// which may itself move on at once. Nothing follows the end of the battle.
    /// </summary>
    public GameStage? GameStage
    {
        get;
        set
        {
            if (field is GameStageGameOver)
                return;
            field?.OnStateExit();
            field = value;
            value?.OnStateEnter();
        }
    }

    /// <summary>The play mode as it was when this turn began.</summary>
    public PlayMode ThisRoundMode { get; set; }

    /// <summary>Switching between the two manual modes counts at once, switching to automatic play at the next turn.</summary>
    public PlayMode EffectivePlayMode => Settings.PlayMode == PlayMode.Auto ? ThisRoundMode : Settings.PlayMode;

    public bool IsComputerPlaying => CurrentPlayerNumber != PlayerSide || ThisRoundMode == PlayMode.Auto;

    /// <summary>One of the player's ships is under way or firing.</summary>
    public bool IsPlayerShipBusy =>
        GameStage is GameStageShipAction
        || Units.Exists(unit => unit.CommanderNumber == PlayerSide && (unit.IsMoving || unit.DealingDamage));

    public bool CanPlayerEndTurn => !IsOver && GameStage is not null && !IsComputerPlaying && !IsPlayerShipBusy;

    public bool CanPlayerCommand(Unit unit) => unit.CommanderNumber == PlayerSide && !IsComputerPlaying;

    /// <summary>The end-turn button.</summary>
    public void RequestEndTurn()
    {
        if (CanPlayerEndTurn)
            EndTurn(PlayerSide);
    }

    /// <summary>The support button: lets the player aim the strike, in any side's turn.</summary>
    public void RequestSupportStrike(SupportRole role)
    {
        if (IsOver || GameStage is null || IsPlayerShipBusy || role.HasCast)
            return;
        (GameStage as GameStagePreview)?.Back2OrginCell();
        GameStage = new GameStageCastSkill(this, role);
    }

    /// <summary>Goes back to the running turn after an interruption.</summary>
    public void ResumeTurn() =>
        GameStage = IsComputerPlaying ? new GameStageAiTurn(this) : new GameStageWaitingForInput(this);

    public void OnCellHighlighted(object? sender, EventArgs e) => GameStage?.OnCellSelected((Cell)sender!);

    void OnCellDehighlighted(object? sender, EventArgs e) => GameStage?.OnCellDeselected((Cell)sender!);

    void OnCellClicked(object? sender, EventArgs e)
    {
        if (sender is not Cell cell || !Player.CanMoveByUI())
            return;
        GameStage?.OnCellClicked(cell);
        CombatGui.HideUnitInfo();
    }

    void OnUnitClicked(object? sender, EventArgs e)
    {
        if (sender is not Unit unit || !Player.CanMoveByUI())
            return;
        GameStage?.OnUnitClicked(unit);
        if (GameStage is not GameStageCastSkill)
            CombatGui.SetUnitInfo(unit);
    }
}
