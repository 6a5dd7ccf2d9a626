/*
 * Builds the lists of facts that equipment screens show, one public method per kind of view. The
 * detail, recycling and change views share Sheet and differ in the attack figure, the penetration
 * text and the lines they hand it. The slot view instead multiplies by the number of pieces and
 * applies the ship's bonuses, through Salvo for weapons and AirTotal for air values. Optional
 * facts pass through IfAny, which turns null into an empty array, so they drop out of the list
 * when spread.
 */
using System.Globalization;

namespace HexFleet.Screens.Fleet;

/// <summary>All that each screen says of a piece of equipment: a weapon's figures, or else its <see cref="EquipLines"/>.</summary>
public static class EquipFacts
{
    /// <summary>Strikes and aid from this work type up pay no heed to armour.</summary>
    const int FirstWorkWithoutPenetration = 6;
    /// <summary>
    /// Applies to the slot view alone; the other views show penetration below this too.
    /// </summary>
    const int LeastPenetrationShown = 2;
    const int AirAttack = 1;
    const int BallisticAttack = 2;

    /// <summary>
    /// Indexed by RangeType. The null at 0, like an index past the end, yields no fact.
    /// </summary>
    static readonly string?[] rangeKinds = [null, "环形单体", "射线单体", "射线穿刺", "环形溅射", "射线溅射"];
    static readonly string?[] outputKinds = [null, "火炮输出", "鱼雷输出", "航空输出", "导弹输出", "登陆输出"];
    /// <summary>
    /// Indexed directly by Airattack, so the caller first checks that it is 1 or 2.
    /// </summary>
    static readonly string?[] defences = [null, "受防空抵御", "受反导抵御"];

    public static List<Fact> InDetail(Equip equip) =>
        Sheet(equip, equip.Attack, Penetration(equip), EquipLines.InDetail(equip.EquipTemplate));

    /// <summary>
    /// Gives penetration without regard to work type and without the ballistic figure, unlike the
    /// detail view.
    /// </summary>
    public static List<Fact> InRecycling(Equip equip) =>
        Sheet(equip, equip.Attack, $"突防 {equip.IV}", EquipLines.InRecycling(equip.EquipTemplate));

    /// <summary>
    /// The attack figure comes from the fitted slot's damage, not from the equipment's own Attack.
    /// </summary>
    public static List<Fact> InChange(EquipMent fitted, Role ship) =>
        [
            new($"安装数量 {fitted.Equip.Amount}", Icons.Equipment),
            .. Sheet(
                fitted.Equip,
                fitted.GetEquipDamage(),
                Penetration(fitted.Equip),
                EquipLines.InChange(fitted.Equip, ship)
            ),
        ];

    /// <summary>How a weapon is aimed and what stops it; nothing for other equipment.</summary>
    public static List<Fact> Aim(Equip equip, bool withOutputKind) =>
        equip.IsWeapon
            ?
            [
                $"射程 {equip.RangeMin}~{equip.RangeMax}",
                .. IfAny(rangeKinds.ElementAtOrDefault(equip.RangeType)),
                .. IfAny(withOutputKind ? outputKinds.ElementAtOrDefault(equip.BonusType) : null),
                .. IfAny(equip.Airattack is AirAttack or BallisticAttack ? defences[equip.Airattack] : null),
            ]
            : [];

    /// <summary>The chances that a hit leaves lasting damage.</summary>
    public static List<Fact> BreakChances(EquipTemplate row) =>
        [
            Chance("船体进水", row.RateBreakWater),
            Chance("船体起火", row.RateBreakFire),
            Chance("武器损坏", row.RateBreakCannon),
            Chance("仪器损坏", row.RateBreakMast),
            Chance("舵机损坏", row.RateBreak),
        ];

    public static List<Fact> InCandidate(Equip equip) =>
        equip.IsWeapon
            ? [$"攻击 {equip.Attack}", $"射数 {ShotsOf(equip)}", $"弹耗 {equip.Cost}", $"重量 {equip.Weight}"]
            : [.. EquipLines.InCandidate(equip.EquipTemplate), $"重量 {equip.Weight}"];

    /// <summary>The totals of a slot. Green and red mark what the ship's bonuses have raised.</summary>
    public static List<Fact> InSlot(EquipMent fitted, Role ship)
    {
        var (equip, count) = (fitted.Equip, fitted.EquipNum);
        // The last line falls back to total hit points when the pieces weigh nothing.
        // EquipLines.InSlot leaves that total out in just this case, so it is not listed twice.
        return
        [
            .. equip.IsWeapon ? Salvo(fitted) : [.. EquipLines.InSlot(fitted, ship)],
            .. AirTotal(equip, count, ship),
            equip.Weight != 0 ? $"总重量 {equip.Weight * count}" : $"总生命 {equip.Hp * count}",
        ];
    }

    /// <summary>Shots may be a fraction: a salvo now and then lands one more.</summary>
    static string ShotsOf(Equip equip) => equip.Shots.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Two separate tests shape the sheet: IsAttackEquip admits the attack figures, penetration
    /// among them, while IsWeapon shuts out the descriptive lines. Anti-air takes precedence over
    /// air control, so a piece with both shows the former.
    /// </summary>
    static List<Fact> Sheet(Equip equip, int attack, string? penetration, List<string> lines) =>
        [
            .. equip.EquipTemplate.IsAttackEquip
                ? (Fact[])
                    [
                        new($"攻击 {attack}", Icons.Attack),
                        new($"射数 {ShotsOf(equip)}", Icons.Target),
                        new($"弹耗 {equip.Cost}", Icons.Ammo),
                        .. IfAny(penetration, Icons.Hit),
                    ]
                : [],
            new($"重量 {equip.Weight}", Icons.Weight),
            .. IfAny(
                equip.Antiair != 0 ? $"防空 {equip.Antiair}"
                    : equip.Airctrl != 0 ? $"制空 {equip.Airctrl}"
                    : null,
                Icons.Flag
            ),
            .. equip.IsWeapon ? [] : lines.Select(line => new Fact(line, IconOf(line))),
        ];

    /// <summary>
    /// Picks the icon by the first two characters, so "命中 5" gets the hit icon. A line must have at
    /// least two characters, or the slice throws. Rewording a caption in EquipLines can silently
    /// turn its icon into the default.
    /// </summary>
    static IconName IconOf(string line) =>
        line[..2] switch
        {
            "生命" => Icons.Hp,
            "防御" => Icons.Defend,
            "命中" => Icons.Hit,
            "闪避" => Icons.Dodge,
            "移动" => Icons.Move,
            _ => Icons.Level,
        };

    /// <summary>
    /// The ballistic case comes first, so such weapons show both figures whatever their work type.
    /// Null means that no penetration is shown.
    /// </summary>
    static string? Penetration(Equip equip) =>
        equip is { IsWeapon: true, Airattack: BallisticAttack } ? $"突防 {equip.IV} / 弹道 {equip.ExtraValue}"
        : equip.TypeTemplate.WorkType < FirstWorkWithoutPenetration ? $"突防 {equip.IV}"
        : null;

    static Fact[] Salvo(EquipMent fitted)
    {
        var (equip, count) = (fitted.Equip, fitted.EquipNum);
        // Damage turns green above the single piece's Attack, while cost turns red above the plain
        // cost of all pieces: at cost 5 and 3 pieces, above 15. With a bonus of 20, 1.5 shots and
        // 2 pieces, the total shots are 120 * 1.5 * 2 / 100 = 3.6.
        var (damage, cost, bonus) = (fitted.GetEquipDamage(), fitted.GetEquipMentAmmoCost(), fitted.OutputBonus);
        string? penetration =
            equip.ExtraClass == EquipExtraClass.BALLISTIC ? $"突防 {equip.IV} / 弹道 {equip.ExtraValue * count}"
            : equip.IV >= LeastPenetrationShown && equip.TypeTemplate.WorkType < FirstWorkWithoutPenetration
                ? $"突防 {equip.IV}"
            : null;
        return
        [
            new Fact($"攻击 {damage}").GoodIf(damage > equip.Attack),
            // Seven digits are all that single precision holds; more would show 3.6 as 3.6000001.
            new Fact(
                string.Create(CultureInfo.InvariantCulture, $"总射数 {(bonus + 100) * equip.Shots * count / 100:G7}")
            ).GoodIf(bonus >= 1),
            new Fact($"总弹耗 {cost}").BadIf(cost > equip.Cost * count),
            .. IfAny(penetration),
        ];
    }

    /// <summary>
    /// Multiplies before dividing by 100: anti-air 15 on 2 pieces with a bonus of 10 gives 15 * 2 *
    /// 110 / 100 = 33.
    /// </summary>
    static IEnumerable<Fact> AirTotal(Equip equip, int count, Role ship) =>
        IfAny(
                equip.Antiair != 0 ? $"总防空 {equip.Antiair * count * (ship.BonusAntiair + 100) / 100}"
                : equip.Airctrl != 0 ? $"总制空 {equip.Airctrl * count * (ship.BonusCarrier + 100) / 100}"
                : null
            )
            .Select(fact => fact.GoodIf(ship.BonusAntiair >= 1));

    /// <summary>
    /// A chance of zero is still listed, but faintly.
    /// </summary>
    static Fact Chance(string damage, int percent) =>
        new($"{damage} {percent}%", Ink: percent > 0 ? Theme.Warning : Theme.Faint);

    static Fact[] IfAny(string? text, IconName? icon = null) => text is null ? [] : [new(text, icon)];
}
