/*
 * Turns a ship's values into captioned lines with icons, shared by the fleet cards, the class page
 * and the full list of a ship. The single-value methods return uncoloured lines; InFull adds the
 * green mark on top, so other users of the same line are not affected. For hit rate and dodge it
 * compares with the growth expected at the ship's level: base 50 with growth 2 at level 6 gives 50
 * + 2 × 5 = 60, so 61 is green and 60 is not.
 */
namespace HexFleet.Screens.Fleet;

/// <summary>The lines that describe a ship's values.</summary>
public static class ShipFacts
{
    const int ShortAirControlFrom = 10_000;

    public static Fact Defence(Role ship) => new($"防御 {ship.Defend}", Icons.Defend);

    public static Fact HitRate(Role ship) => new($"命中 {ship.HitRate}", Icons.Hit);

    public static Fact Dodge(Role ship) => new($"闪避 {ship.Dodge}", Icons.Dodge);

    public static Fact Move(Role ship) => new($"移动 {ship.Move}", Icons.Move);

    public static Fact FuelCost(Role ship) => new($"油耗 {ship.FuelCost}", Icons.Route);

    public static Fact TorpedoProtection(Role ship) => new($"防雷 {ship.BonusAtrop}%", Icons.Anchor);

    public static Fact Antiair(Role ship) => new($"防空 {ship.AARate}%", Icons.Target);

    /// <summary>
    /// From the threshold on, the value is cut to whole thousands by integer division: 9999 is
    /// shown as it is, while 12,800 becomes "12k", not "13k".
    /// </summary>
    public static Fact AirControl(Role ship) =>
        new(
            ship.ShipActrl >= ShortAirControlFrom ? $"制空 {ship.ShipActrl / 1000}k" : $"制空 {ship.ShipActrl}",
            Icons.Flag
        );

    /// <summary>What a ship fights with. Green marks a value that is better than the bare hull's.</summary>
    public static List<Fact> InFull(Role ship) =>
        [
            HitRate(ship).GoodIf(ship.HitRate > ship.BasicHitRate + ship.LevelAddHitRate * (ship.Level - 1)),
            Dodge(ship).GoodIf(ship.Dodge > ship.BasicDodge + ship.LevelAddDodge * (ship.Level - 1)),
            Defence(ship).GoodIf(ship.Defend > ship.defend),
            TorpedoProtection(ship),
            new($"隔舱 {ship.Bays}", Icons.Formation),
            FuelCost(ship).GoodIf(ship.FuelCost < ship.fuelCost),
            .. Specialities(ship).Where(line => line.Value > 0).Select(line => line.Fact),
        ];

    /// <summary>What a class offers as it leaves the yard.</summary>
    public static List<Fact> OfClass(Role ship) =>
        [
            new($"生命 {ship.MaxHp}", Icons.Hp),
            new($"载弹 {ship.Ammo}", Icons.Ammo),
            new($"载重 {ship.Load}", Icons.Weight),
            Defence(ship),
            HitRate(ship),
            Dodge(ship),
            Move(ship),
            new($"命中成长 {ship.LevelAddHitRate}", Icons.Level),
            new($"闪避成长 {ship.LevelAddDodge}", Icons.Level),
            FuelCost(ship),
            TorpedoProtection(ship),
            Antiair(ship),
            AirControl(ship),
            new($"隐身度 {ship.Stealth}%", Icons.Range),
        ];

    /// <summary>
    /// Pairs each line with its raw number, because InFull drops lines whose number is not above
    /// zero and could not tell that from the finished text. The array's order is the order on
    /// screen. Air control and anti-air turn green when their bonus is at least 1, whereas several
    /// others compare the current value with the ship's lower-case or unprefixed counterpart.
    /// </summary>
    static (int Value, Fact Fact)[] Specialities(Role ship) =>
        [
            (ship.ShipActrl, AirControl(ship).GoodIf(ship.BonusCarrier >= 1)),
            (ship.AARate, Antiair(ship).GoodIf(ship.BonusAntiair >= 1)),
            Plain("隐形度", ship.Stealth, ship.Stealth > ship.stealth),
            Plain("拦截", ship.Intercept),
            Plain("干扰", ship.Interfere),
            Plain("指挥", ship.Command, ship.BonusFlagship >= 1),
            Plain("弹道", ship.Ballistic),
            Plain("反导", ship.Antimissile),
            Bonus("火炮输出", ship.BonusCannon, ship.BonusCannon > ship.Cannon),
            Bonus("鱼雷输出", ship.BonusFish, ship.BonusFish > ship.Fish),
            Bonus("航空输出", ship.BonusCarrier, ship.BonusCarrier > ship.Carrier),
            Bonus("登陆输出", ship.BonusMarine),
            Bonus("导弹输出", ship.BonusMissile),
            Bonus("指挥加成", ship.BonusFlagship),
            Bonus("防空加成", ship.BonusAntiair),
        ];

    /// <summary>
    /// Without the last argument the line never turns green. A value of 12 gives the pair (12,
    /// "caption 12").
    /// </summary>
    static (int, Fact) Plain(string caption, int value, bool isRaised = false) =>
        (value, new Fact($"{caption} {value}", Icons.Range).GoodIf(isRaised));

    /// <summary>
    /// The plus sign is fixed text, which suits InFull since it keeps only positive values: 15
    /// gives "caption+15%".
    /// </summary>
    static (int, Fact) Bonus(string caption, int percent, bool isRaised = false) =>
        (percent, new Fact($"{caption}+{percent}%", Icons.Level).GoodIf(isRaised));
}
