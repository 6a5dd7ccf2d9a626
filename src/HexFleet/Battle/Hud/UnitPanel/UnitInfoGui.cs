/*
 * Shows one unit's name, side, main figures, gauges and slot attacks in a panel. BuildLayout
 * creates the panel and SetUnit fills it, so the layout has to exist first. The figures are copied
 * when SetUnit runs; a later change in the unit needs another call.
 */
namespace HexFleet.Battle;

/// <summary>A shorter form of <see cref="UnitInfoTemplate"/> as a screen by itself. Nothing opens it at present.</summary>
public sealed class UnitInfoGui : BaseGui
{
    public const string GuiName = nameof(UnitInfoGui);

    readonly Label name = Ui.Heading();
    readonly Label type = Ui.Quiet();
    readonly Label camp = Ui.Body().Bolded();
    readonly StatLine range = new("射程", Icons.Range);
    readonly StatLine speed = new("航速", Icons.Move);
    readonly StatLine defence = new("防御", Icons.Defend);
    readonly StatLine level = new("等级", Icons.Level);
    readonly Gauge hp = Gauge.Hp();
    readonly Gauge ammo = Gauge.Ammo();
    /// <summary>
    /// One chip for each slot; the index in the array is the slot number used as key in SetUnit.
    /// </summary>
    readonly Label[] attacks = [.. Enumerable.Range(0, Role.SlotCount).Select(_ => Ui.Chip("", Theme.Brass))];
    Widget panel = null!;

    public override int Order => DrawOrder.MapBar;

    public void SetUnit(Unit unit)
    {
        var role = unit.Role;
        (name.Text, type.Text) = (role.Name, role.TypeName);
        (camp.Text, camp.Ink) =
            unit.CommanderNumber == CellGrid.EnemySide ? ("敌方", Theme.Enemy) : ("我方", Theme.Friend);
        range.Set(role.GetAttackRange());
        speed.Set(role.Move);
        // Defence, level and hit points come from the unit, while range, speed and ammunition come
        // from its role.
        defence.Set(unit.DefendCount);
        level.Set(unit.Level);
        panel.AlignY = unit.Node.Position.Y > 0 ? Align.Start : Align.End;
        hp.Set(unit.Hp, unit.MaxHp);
        ammo.Set(role.RemainderAmmo, role.Ammo);
        // A slot without an entry gives null all along the chain and ends as the dash, which also
        // clears the previous unit's number.
        foreach (var (slot, attack) in attacks.Index())
            attack.Text =
                role.myEquipMents.GetValueOrDefault(slot)?.Equip.Attack.ToString() ?? UnitInfoTemplate.EmptySlot;
    }

    protected override Widget BuildLayout() =>
        Ui.Layers(
                panel = Ui.Panel(
                        Ui.Row(name, type, Ui.Spacer(), camp),
                        new Grid(4, range, speed, defence, level) { Gap = new(24) },
                        hp,
                        ammo,
                        Ui.Grid(Role.SlotCount, attacks)
                    )
                    .Wide(600)
                    .Aligned(Align.Center, Align.End)
            )
            .Padded(HudStyle.BarRoom)
            .Untouchable();
}
