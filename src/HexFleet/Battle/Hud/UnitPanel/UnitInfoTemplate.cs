/*
 * Copies a unit's state into the widgets that the layout part created. SetUnit writes every text,
 * picture and gauge, then goes through the slots and the buffs. Nothing here listens to the unit,
 * so the panel changes only when SetUnit or SetBuffIcon is called again.
 */
using HexFleet.Game.Ships;
using HexFleet.Screens.Fleet.Equipment;
using HexFleet.Screens.Kit;
using HexFleet.Units;
using HexFleet.Units.Combat;

namespace HexFleet.Battle.Hud.UnitPanel;

/// <summary>All about the ship last touched, as it was at that moment. It keeps to the half of the screen the ship is not in.</summary>
public sealed partial class UnitInfoTemplate : Widget
{
    public const string EmptySlot = "——";

    public void SetUnit(Unit unit)
    {
        var role = unit.Role;
        ShipModel.Sprite = Sprites.ShipPlan(role.Model);
        // The role names one kind of escort, so both pictures show the same sprite.
        EscortModelA.Sprite = EscortModelB.Sprite = Sprites.Equip(role.Escortship);
        (NameText.Text, NameText.Ink, TypeText.Text) = (
            role.Name,
            HudStyle.ColorOf(unit.CommanderNumber),
            role.TypeName
        );
        LevelText.Show(role.Level);
        RangeText.Show(role.GetAttackRange());
        MoveText.Show(role.Move);
        BaysText.Show(role.Bays);
        HitrateText.Show(role.HitRate);
        DodgeText.Show(role.Dodge);
        DefendText.Show(unit.DefendCount);
        AntiairText.Show(role.AARate);
        ShipActrlText.Show(role.ShipActrl);
        InterceptText.Show(role.Intercept);
        AlignY = unit.Node.Position.Y < 0 ? Align.Start : Align.End;
        hp.Set(unit.Hp, unit.MaxHp);
        ammo.Set(role.RemainderAmmo, role.Ammo);
        // Visits empty slots too; otherwise the equipment of the ship shown before would stay in
        // them.
        for (var slot = 0; slot < Role.SlotCount; slot++)
            ShowSlot(slot, role.myEquipMents.GetValueOrDefault(slot));
        SetBuffIcon(unit);
    }

    public void SetBuffIcon(Unit unit)
    {
        // The old icons go first, so repeated calls do not pile up duplicates.
        BuffParent.DestroyChildren();
        foreach (var buff in unit.Role.BuffContainer.Container)
            BuffParent.Add(Ui.Picture(HudStyle.BuffPicture(buff), 20, 20));
    }

    /// <summary>
    /// An empty slot shows dashes in faint ink. Fitted equipment that is not a weapon still shows
    /// its damage, but faint; only a weapon's is brass.
    /// </summary>
    void ShowSlot(int slot, EquipMent? fitted)
    {
        AttackTypeList[slot].Text = fitted?.Equip.EquipTypeName ?? EmptySlot;
        AttackTextList[slot].Text = fitted?.GetEquipDamage().ToString() ?? EmptySlot;
        AttackTypeList[slot].Ink = fitted is null ? Theme.Faint : Theme.Quiet;
        AttackTextList[slot].Ink = fitted is { IsWeapon: true } ? Theme.Brass : Theme.Faint;
    }
}
