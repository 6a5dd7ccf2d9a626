namespace HexFleet.Battle;

/// <summary>
/// All about the ship last touched. It keeps to the half of the screen the ship is not in, and while it is open its hit
/// points, ammunition, defence and buffs follow the ship, so a salvo's harm shows at once.
/// </summary>
public sealed partial class UnitInfoTemplate : Widget
{
    public const string EmptySlot = "——";

    Unit? shown;

    public void SetUnit(Unit unit)
    {
        Follow(unit);
        var role = unit.Role;
        ShipModel.Sprite = Sprites.ShipPlan(role.Model);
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
        AntiairText.Show(role.AARate);
        ShipActrlText.Show(role.ShipActrl);
        InterceptText.Show(role.Intercept);
        AlignY = unit.Node.Position.Y < 0 ? Align.Start : Align.End;
        for (var slot = 0; slot < Role.SlotCount; slot++)
            ShowSlot(slot, role.myEquipMents.GetValueOrDefault(slot));
        ShowCondition();
    }

    public void SetBuffIcon(Unit unit)
    {
        BuffParent.DestroyChildren();
        foreach (var buff in unit.Role.BuffContainer.Container)
            BuffParent.Add(Ui.Picture(HudStyle.BuffPicture(buff), 20, 20));
    }

    /// <summary>Hiding the panel itself lets go of its ship; hiding the battle screen around it does not.</summary>
    protected override void ActiveChanged()
    {
        if (!ActiveSelf)
            Follow(null);
        else if (ActiveInHierarchy)
            ShowCondition();
    }

    void Follow(Unit? unit)
    {
        if (shown == unit)
            return;
        if (shown is not null)
        {
            shown.HpPointChange -= ShowCondition;
            shown.AmmoNumChange -= ShowCondition;
            shown.Role.BuffContainer.BuffChange -= ShowCondition;
        }
        shown = unit;
        if (unit is null)
            return;
        unit.HpPointChange += ShowCondition;
        unit.AmmoNumChange += ShowCondition;
        unit.Role.BuffContainer.BuffChange += ShowCondition;
    }

    /// <summary>What a battle changes: hit points, ammunition, defence with its battle modifier, and buffs.</summary>
    void ShowCondition()
    {
        if (shown is not { } unit)
            return;
        DefendText.Show(unit.DefendCount);
        hp.Set(unit.Hp, unit.MaxHp);
        ammo.Set(unit.Role.RemainderAmmo, unit.Role.Ammo);
        SetBuffIcon(unit);
    }

    void ShowSlot(int slot, EquipMent? fitted)
    {
        AttackTypeList[slot].Text = fitted?.Equip.EquipTypeName ?? EmptySlot;
        AttackTextList[slot].Text = fitted?.GetEquipDamage().ToString() ?? EmptySlot;
        AttackTypeList[slot].Ink = fitted is null ? Theme.Faint : Theme.Quiet;
        AttackTextList[slot].Ink = fitted is { IsWeapon: true } ? Theme.Brass : Theme.Faint;
    }
}
