/*
 * Writes the bonuses of equipment as short lines of text, which EquipFacts turns into facts. The
 * public methods each serve one view and put together the same parts: hit points, handling,
 * movement, ammunition and a special effect. Effect words the special effect by ExtraClass, and
 * the views override it where their wording or totals differ. Parts without a value give no lines,
 * so the lists vary in length.
 */
using HexFleet.Game.Goods;
using HexFleet.Game.Ships;
using HexFleet.Game.Tables.Goods;
using static HexFleet.Game.Tables.Goods.EquipExtraClass;

namespace HexFleet.Screens.Fleet.Equipment;

/// <summary>What a piece of equipment adds to a ship, line by line, in the words of each screen that lists it.</summary>
public static class EquipLines
{
    /// <summary>The ammunition, in percent, that each added cell of range costs guns and torpedoes.</summary>
    const int AmmoPerCell = 50;

    /// <summary>
    /// A positive fuel cost is worded here, without a space; a zero or negative one goes the common
    /// way, where Effect words a reduction as "油耗 -5%".
    /// </summary>
    public static List<string> InDetail(EquipTemplate row) =>
        row is { ExtraClass: FUELCOST, ExtraValue: > 0 }
            ? [.. Values(row, "载弹"), $"油耗+{row.ExtraValue}%"]
            : InRecycling(row);

    /// <summary>
    /// The check for zero is needed because Effect would otherwise write lines such as "防空值 +0%"
    /// for many classes.
    /// </summary>
    public static List<string> InRecycling(EquipTemplate row) =>
        [.. Values(row, "载弹"), .. row.ExtraValue == 0 ? [] : Effect(row)];

    public static List<string> InChange(Equip equip, Role ship)
    {
        // Guns are worded here as 火炮, whereas Effect would call them 大炮.
        var row = equip.EquipTemplate;
        return
        [
            .. Values(row, "总载弹"),
            .. row.ExtraClass == CANNON ? [$"火炮输出 +{row.ExtraValue}%"] : Effect(row),
            .. NonZero(("撞击", equip.IsRam ? ship.Impact : 0)),
        ];
    }

    /// <summary>With totals for all the pieces in the slot, and the ship's own bonuses.</summary>
    public static List<string> InSlot(EquipMent fitted, Role ship)
    {
        var (row, count, value) = (fitted.Equip.EquipTemplate, fitted.EquipNum, fitted.Equip.ExtraValue);
        var ammunition = Ammunition("总载弹", row.Ammo * count);
        // Load is multiplied by the number of pieces, but command is not: it grows with the
        // flagship bonus, so 10 with a bonus of 20 gives 10 * 120 / 100 = 12. Air range swaps the
        // two lines of Effect, putting output before range.
        string[] effect = row.ExtraClass switch
        {
            LOAD => [$"总载重 {value * count}"],
            RANGEAIR => [.. Enumerable.Reverse(Effect(row))],
            COMMAND => [$"指挥 {value * (ship.BonusFlagship + 100) / 100}"],
            _ => Effect(row),
        };
        // The ammunition cost serves as a percentage of the ship's maximum hit points: cost 5 at
        // 2000 gives a loss of 100. The cast to long comes before the multiplication, so the
        // product cannot overflow an int.
        string[] ramming =
            fitted.Equip.IsRam && ship.Impact != 0
                ? [$"撞击 {ship.Impact}", $"损耗 {(long)fitted.GetEquipMentAmmoCost() * ship.MaxHp / 100}"]
                : [];
        // Total hit points are skipped for weightless pieces because EquipFacts.InSlot adds them
        // itself. For AIRDEFEND the effect goes ahead of the ammunition.
        return
        [
            .. NonZero(("总生命", row.Weight == 0 ? 0 : row.Hp * count)),
            .. Handling(row),
            .. Movement(row),
            .. row.ExtraClass == AIRDEFEND ? effect.Concat(ammunition) : ammunition.Concat(effect),
            .. ramming,
        ];
    }

    /// <summary>Short enough for a row of a list.</summary>
    public static List<string> InCandidate(EquipTemplate row) =>
        [
            .. NonZero(("生命", row.Hp)),
            .. Handling(row),
            .. NonZero(("制空", row.Airctrl), ("防空", row.Antiair)),
            .. Movement(row),
            .. Ammunition("载弹", row.Ammo),
            .. row.ExtraValue == 0 ? [] : ShortEffect(row, row.ExtraValue),
        ];

    static string[] Values(EquipTemplate row, string ammunitionCaption) =>
        [.. NonZero(("生命", row.Hp)), .. Handling(row), .. Movement(row), .. Ammunition(ammunitionCaption, row.Ammo)];

    static IEnumerable<string> Handling(EquipTemplate row) =>
        NonZero(("防御", row.Defend), ("命中", row.Hitrate), ("闪避", row.Dodge), ("拦截", row.Intercept));

    /// <summary>
    /// The format forces a sign, so 1 reads "移动 +1格" and -1 reads "移动 -1格".
    /// </summary>
    static string[] Movement(EquipTemplate row) => row.Move == 0 ? [] : [$"移动 {row.Move:+0;-0}格"];

    static string[] Ammunition(string caption, int amount) => amount > 0 ? [$"{caption} {amount}"] : [];

    /// <summary>
    /// Negative values pass, so penalties are listed as well.
    /// </summary>
    static IEnumerable<string> NonZero(params (string Caption, int Value)[] lines) =>
        lines.Where(line => line.Value != 0).Select(line => $"{line.Caption} {line.Value}");

    static string[] Effect(EquipTemplate row)
    {
        int value = row.ExtraValue;
        string arm = ArmOf(row.ExtraClass);
        // The DAMAGE classes are matched as a numeric range, so the enum's order matters. A
        // RANGEGUN value of 2 reads as range +2 and ammunition cost +100%. Zero fuel cost fails
        // its guard and falls through to no lines.
        return row.ExtraClass switch
        {
            AIRDEFEND => [$"防空值 +{value}%"],
            LOAD => [$"载重 {value}"],
            ANTITROP => [$"防雷 {value}"],
            CARRIER or CANNON or FISH or MISSILE => [$"{arm}输出 +{value}%"],
            MARINE => [$"登陆输出 +{value}%", "登陆射程 +2"],
            FUELCOST when value != 0 => [$"油耗 {value:+0;-0}%"],
            RANGEAIR => [$"航空射程 +{value}", "航空输出 +50%"],
            RANGEGUN or RANGEFISH => [$"{arm}射程 +{value}", $"{arm}弹耗 +{value * AmmoPerCell}%"],
            RANGEMISSILE or RANGEMARINE => [$"{arm}射程 +{value}"],
            >= DAMAGEAIR and <= DAMAGEMARINE => [$"{arm}攻击 +{value}", $"{arm}弹耗 +{value}%"],
            STEALTH => [$"隐形 {value}"],
            INTERFERE => [$"干扰 {value}"],
            COMMAND => [$"指挥 {value}"],
            ANTIMISSILE => [$"反导 {value}"],
            _ => [],
        };
    }

    /// <summary>
    /// Callers rule out zero first. CARRIER to MARINE is again a numeric range, and classes without
    /// a short wording here fall back to Effect.
    /// </summary>
    static string[] ShortEffect(EquipTemplate row, int value) =>
        row.ExtraClass switch
        {
            AIRDEFEND => [$"防空值+{value}%"],
            >= CARRIER and <= MARINE => [$"输出+{value}", $"弹耗+{value}%"],
            FUELCOST => [$"油耗{value:+0;-0}"],
            RANGEAIR => [$"射程+{value}", "射数+50%", "弹耗+50%"],
            RANGEGUN or RANGEFISH => [$"射程+{value}", $"弹耗+{value * AmmoPerCell}%"],
            RANGEMISSILE or RANGEMARINE => [],
            >= DAMAGEAIR and <= DAMAGEMARINE => [$"攻击+{value}", $"弹耗+{value}%"],
            _ => Effect(row),
        };

    /// <summary>
    /// Effect puts this name before its captions, so a new class worded that way needs an entry
    /// here, or its caption loses the arm. MARINE and RANGEAIR are absent because Effect spells
    /// theirs out.
    /// </summary>
    static string ArmOf(EquipExtraClass effect) =>
        effect switch
        {
            CARRIER or DAMAGEAIR => "航空",
            CANNON or RANGEGUN or DAMAGEGUN => "大炮",
            FISH or RANGEFISH or DAMAGEFISH => "鱼雷",
            MISSILE or RANGEMISSILE or DAMAGEMISSILE => "导弹",
            RANGEMARINE or DAMAGEMARINE => "登陆",
            _ => "",
        };
}
