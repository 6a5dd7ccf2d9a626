/*
 * Runs the aiming of one support strike, from the prompt to the damage. A click on a cell or on a
 * unit leads to ConfirmSelect, which marks the area around it and asks for confirmation. Agreeing
 * spends the strike and passes each target to DealDamge, while either answer clears the marks and
 * resumes the turn. IsInArea decides both what is marked and who is hit, so the two agree as long
 * as the range stays the same in between.
 */
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Stages;
using HexFleet.Data.Logging;
using HexFleet.Game.Ships;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Pools;
using HexFleet.Units;
using HexFleet.Units.Combat;
using HexFleet.Units.Rules;

namespace HexFleet.Battle.Support;

/// <summary>The player aims the support strike, which hits every ship in its area but the player's own.</summary>
public sealed class GameStageCastSkill(CellGrid cellGrid, SupportRole supportRole) : GameStage(cellGrid)
{
    readonly GaussianRandom toolRandom = new();

    EquipMent Weapon => supportRole.EquipMent;

    public override void OnCellClicked(Cell cell) => ConfirmSelect(cell);

    public override void OnUnitClicked(Unit unit) => ConfirmSelect(unit.Cell);

    public void ConfirmSelect(Cell clickCell)
    {
        var fireArea = _cellGrid.Cells.FindAll(cell => IsInArea(cell, clickCell));
        fireArea.MarkAsAttackable(Weapon.Equip.RangeIcon);
        MessageBoxS.ShowMsg("是否攻击当前区域？", () => Answer(fire: true), () => Answer(fire: false));

        void Answer(bool fire)
        {
            fireArea.UnMark();
            if (fire)
            {
                supportRole.HasCast = true;
                TryAttackEnemy(clickCell);
                GuiManager.Instance.Close<SkillGui>();
            }
            _cellGrid.ResumeTurn();
        }
    }

    protected override void Begin()
    {
        ToastMidMsg.QuickMsg(null, "请选择范围");
        CombatGui.ShowConsole("请选择支援火炮的攻击位置");
    }

    /// <summary>
    /// Strictly nearer: with a range of 2, cells at distance 0 and 1 are in and those at 2 are out.
    /// </summary>
    bool IsInArea(Cell cell, Cell centre) => centre.GetDistance(cell) < supportRole.GetAttackRange();

    void TryAttackEnemy(Cell clickCell)
    {
        EffectManager.getInstance().PlayBombEffect(supportRole.CastEffect, clickCell.Node);
        AudioManager.getInstance().PlayFireSound(Weapon.Equip);
        var targets = _cellGrid.Units.FindAll(unit =>
            unit.CommanderNumber != CellGrid.PlayerSide && IsInArea(unit.Cell, clickCell)
        );
        // The filter is lazy, so both tests run again before each target: once a hit ends the
        // battle, the remaining targets are spared.
        foreach (var enemy in targets.Where(enemy => !enemy.HasLeft && !_cellGrid.IsOver))
        {
            LogUtils.DebugPrintf("range = " + supportRole.GetAttackRange(), PrintfColor.Red);
            DealDamge(enemy);
        }
    }

    void DealDamge(Unit enemy)
    {
        var rate = supportRole.HitRateAgainst(enemy);
        var shots = (int)(Weapon.EquipNum * Weapon.Equip.Shots);
        // With 12 shots at a rate of 0.5 the product is 6, so the draw gives 6 half of the time
        // and 5 or 7 a quarter each.
        var hits = toolRandom.GetRandomNum(0, shots, rate);
        // Interception takes away whole hits, from guns only; without the floor at zero, a strong
        // one would make the damage negative.
        if ((DamageStatement)Weapon.Equip.Statement == DamageStatement.Gun)
            hits = Math.Max(0, hits - enemy.Role.GetIntercept());

        var hit = new DamageFormulaPara(enemy.MaxHp, enemy.Role.Bays, Weapon.GetEquipDamage(), enemy.DefendCount);
        var damage = Formula.Penetrating(hit, compartments: 1, least: hit.Bays);
        LogUtils.DebugPrintf(
            $"技能{supportRole.Icon}一共{shots}发子弹，每发伤害为{damage}，命中率为: {rate},命中{hits}发，总共造成伤害{damage * hits}",
            PrintfColor.Red
        );
        // A sinking shares its experience out among the fleet, which shows after the number that sank her.
        ToastMidMsg.Instance.BeginNews();
        enemy.Defend(null, Weapon, damage * hits);
        ToastMidMsg.Instance.EndNews();
    }
}
