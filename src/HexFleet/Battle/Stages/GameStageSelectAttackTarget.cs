/*
 * Turns touches on ships into orders while the selected ship stands on a cell it is trying out.
 * The base preview moves the ship, fills attackableCellDic and passes each touch to TryGiveOrder;
 * on false it puts the ship back and selects the touched one. An accepted order ends in Confirm,
 * which hands over to a ship action stage.
 */
using HexFleet.Battle.Cells;
using HexFleet.Game.Ships;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Settings;
using HexFleet.Units;
using HexFleet.Units.Combat;

namespace HexFleet.Battle.Stages;

/// <summary>The preview of manual play: touching a target attacks it, touching the ship itself moves without attacking.</summary>
public sealed class GameStageSelectAttackTarget(CellGrid cellGrid, Unit unit, Cell moveCell)
    : GameStagePreview(cellGrid, unit, moveCell)
{
    /// <summary>
    /// Key 0 wins; without it the first equipment enumerated serves, and with none no ship counts
    /// as a target.
    /// </summary>
    readonly EquipMent? firstEquipMent =
        unit.Role.myEquipMents.GetValueOrDefault(0) ?? unit.Role.myEquipMents.Values.FirstOrDefault();

    /// <summary>The first weapon decides whether the ship is aimed at friends or at enemies.</summary>
    public bool IsFirstEquipTarget(Unit target) =>
        firstEquipMent?.Kind is { } kind && (kind.IsService || kind.IsSupply) != Unit.IsEnemyOf(target);

    /// <summary>
    /// Reads the cells stored by the last CalcAttackableCell, so they belong to the cell where the
    /// ship stood then.
    /// </summary>
    public bool IsUnitInAttackableRange(Unit target) =>
        attackableCellDic.Values.Any(cells => cells.Contains(target.Cell));

    /// <summary>The question asked before the attack.</summary>
    public string GetAttackTip(Unit target)
    {
        var ship = target.Role;
        // The amount shown is capped by what is missing: 3 missing points and a support amount of
        // 5 give 3.
        return firstEquipMent switch
        {
            null => "",
            { Kind.IsService: true } tool =>
                $"是否为 {ship.Name} {ship.TypeName} 恢复{Math.Min(ship.MissingHp, tool.SupportAmount)}点生命？",
            { Kind.IsSupply: true } tool =>
                $"是否为 {ship.Name} {ship.TypeName} 恢复{Math.Min(ship.MissingAmmo, tool.SupportAmount)}点弹药？",
            var weapon when weapon.Pierces(ship) =>
                $"{weapon.Equip.EquipTypeName} 能够击穿{ship.Name}{ship.TypeName}，是否攻击？",
            var weapon => $"{weapon.Equip.EquipTypeName} 无法击穿{ship.Name}{ship.TypeName}，是否继续攻击？",
        };
    }

    protected override bool TryGiveOrder(Unit touched)
    {
        if (Unit.IsTheSameUnit(touched))
        {
            (Unit.MovementPoints, Unit.ActionPoints) = (0, 0);
            // With the action points already at zero, the action stage finishes on arrival instead
            // of firing.
            Confirm(new GameStageUnitMove(_cellGrid, Unit));
            return true;
        }
        if (!IsFirstEquipTarget(touched) || !IsUnitInAttackableRange(touched))
            return false;

        if (ClientSetting.Current.attackCheck == 1)
            MessageBoxS.ShowMsg(GetAttackTip(touched), () => Attack(touched), null);
        else
            Attack(touched);
        // True even while the question is still open, so that the base does not move the ship
        // back.
        return true;
    }

    void Attack(Unit target)
    {
        // The answer may come after another stage has taken over; the order then lapses.
        if (IsCurrent)
            Confirm(new GameStageAttackUnitMove(_cellGrid, Unit, target));
    }
}
