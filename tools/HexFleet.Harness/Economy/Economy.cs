namespace HexFleet.Dev;

/// <summary>The pace of the campaign, from authoring/ships/chapters.md: levels, and what a battle pays.</summary>
public static class Economy
{
    const int TopLevel = 80;
    const int LeastExp = 30;
    const double ExpPerLevelSquared = 0.55;

    static readonly List<SourceRow> Chapters = SourceTable.Read("ships/chapters.md");

    public static IEnumerable<RoleLevelTemplate> Levels =>
        Enumerable
            .Range(1, TopLevel)
            .Select(level => new RoleLevelTemplate
            {
                Level = level,
                NeedExp = Growth.Round(LeastExp + ExpPerLevelSquared * level * level, 5),
            });

    /// <summary>The level that the fleet is expected to have.</summary>
    /// <param name="progress">From 0 at the chapter's first battle to 1 at its last.</param>
    public static int Level(int chapter, double progress = 0) =>
        Growth.Round(double.Lerp(Plan(chapter).Number("level"), Plan(chapter).Number("until"), progress));

    public static int Battles(int chapter) => Plan(chapter).Whole("battles");

    /// <summary>The enemy's force in the chapter's battles, as a share of the usual.</summary>
    public static double Pressure(int chapter) => Plan(chapter).Number("pressure") / 100;

    /// <summary>What the force of a battle that completes a sea is multiplied by, beyond the chapter's pressure.</summary>
    public static double ClosingPressure(int chapter) => Plan(chapter).Number("closing") / 100;

    /// <summary>How much of a resource an ordinary battle of the chapter pays, on average.</summary>
    public static double Pay(int chapter, int item)
    {
        var plan = Plan(chapter);
        var fleet = ReferenceFleet.Of(chapter).Ships.Select(ship => ship.Row);
        return item switch
        {
            Const.MONEY_CLASS_ID => plan.Number("money"),
            Const.ALUMINUM_CLASS_ID => plan.Number("aluminium"),
            Const.IRON_CLASS_ID => fleet.Sum(ship => ship.Hp) * plan.Number("steel") / 100,
            Const.BOMB_CLASS_ID => fleet.Sum(ship => ship.Ammo) * plan.Number("ammo") / 100,
            Const.OIL_CLASS_ID => fleet.Sum(ship => ship.FuelCost) * plan.Number("fuel"),
            Const.DIAMOND_CLASS_ID => 0.3,
            Const.MAGIC_CLASS_ID => 0.1,
            _ => throw new ArgumentOutOfRangeException(nameof(item)),
        };
    }

    internal static SourceRow Plan(int chapter) => Chapters[chapter - 1];
}
