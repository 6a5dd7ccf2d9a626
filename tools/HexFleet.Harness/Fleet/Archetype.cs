using HexFleet.Game.Tables.Ships;

namespace HexFleet.Harness;

/// <summary>Makes the ships that stages and scripts bring into battle.</summary>
public static class Archetype
{
    const int ServiceLiveries = 3;
    const int BossLiveries = 2;

    static readonly Dictionary<Fit, SourceRow> Fits = SourceTable
        .Read("ships/fits.md")
        .ToDictionary(row => row.Get<Fit>("fit"));

    /// <summary>Rough fighting value: a player's destroyer of the same chapter is 1.</summary>
    public static double Worth(Hull hull, Fit fit) => HullPlan.Of((int)hull).Worth * Fits[fit].Number("worth");

    /// <summary>The hit points of a player's plain ship of the hull, built in the chapter.</summary>
    public static double PlainHitPoints(Hull hull, int chapter) =>
        HullPlan.Of((int)hull).HitPoints * Growth.Strength(chapter);

    /// <summary>The weapons that a ship of a fit carries as a plain one of her kind, made in the chapter.</summary>
    public static Battery PlainBattery(Fit fit, int chapter) =>
        new(0, Math.Max(1, chapter - Fits[fit].Whole("lag")), 1);

    /// <summary>
    /// A ship's weapons. Every weapon slot of her hull is filled with as many pieces as her fit has, give or take one, so
    /// that her type tells how hard she hits; the rest of how strong a battle wants her is in the chapter whose weapons she
    /// carries and in her aim.
    /// </summary>
    /// <param name="Spare">Pieces over her fit's in every weapon slot: -1, 0 or 1.</param>
    /// <param name="Aim">Multiplies her fit's hit rate.</param>
    public sealed record Battery(int Spare, int WeaponsChapter, double Aim)
    {
        /// <summary>
        /// The pieces of each weapon slot, 0 for an empty one, where they are not the hull's: only the battery that a
        /// ship is weighed in has them.
        /// </summary>
        public int[]? Pieces { get; init; }
    }

    /// <summary>
    /// The battery that the stages' might is weighed in: her fit's, its pieces multiplied by her strength and at least one
    /// in her main weapon, a slot of less than half a piece left empty; a ship too weak for her chapter's weapons carries
    /// more pieces of an earlier chapter's.
    /// </summary>
    public static Battery WeighedBattery(Hull hull, int chapter, Fit fit, double strength, int armsChapter)
    {
        const double leastStrength = 0.4;
        var grade = Fits[fit];
        var weaponsChapter = armsChapter;
        while (
            weaponsChapter > 1
            && strength * Growth.Strength(armsChapter) / Growth.Strength(weaponsChapter) < leastStrength
        )
            weaponsChapter--;
        var arms = grade.Number("arms") * strength * Growth.Strength(armsChapter) / Growth.Strength(weaponsChapter);
        var slots = HullPlan.Of((int)hull).Slots(chapter).Where(slot => slot.Pattern.IsAttackEquip).ToList();
        return new(0, Math.Max(1, weaponsChapter - grade.Whole("lag")), 1)
        {
            Pieces =
            [
                .. slots.Select(
                    (slot, index) =>
                        index > 0 && slot.Count * arms < 0.5 ? 0 : Math.Max(1, Growth.Round(slot.Count * arms))
                ),
            ],
        };
    }

    /// <summary>
    /// A ship's hit points come from her hull, her chapter and her fit alone, so that her type tells how much she can take;
    /// how strong a battle wants her is in her battery.
    /// </summary>
    /// <param name="strength">What sinking her teaches grows with its root.</param>
    /// <param name="toughness">Multiplies hit points: a friend's, which the player does not read as a target.</param>
    /// <param name="battery">Her fit's plain one if none is given.</param>
    public static RoleTemplate Row(
        int id,
        string name,
        Hull hull,
        int chapter,
        Fit fit,
        int nation,
        double strength = 1,
        double toughness = 1,
        Battery? battery = null
    )
    {
        var (plan, grade) = (HullPlan.Of((int)hull), Fits[fit]);
        var weapons = battery ?? PlainBattery(fit, chapter);
        var factors = ShipFactors.Read(grade, plain: 1);
        var slots = plan.Slots(chapter);
        var arms = grade.Number("arms");
        var given = weapons.Pieces is { } pieces ? new Queue<int>(pieces) : null;
        var armed = Array.ConvertAll(
            slots,
            slot =>
                !slot.Pattern.IsAttackEquip || arms == 0 ? slot
                : given != null ? slot with { Count = given.Dequeue() }
                : slot with { Count = Pieces(slot) }
        );
        var ship = plan.Build(
            chapter,
            factors with
            {
                Hp = factors.Hp * toughness,
                HitRate = factors.HitRate * weapons.Aim,
            },
            armed,
            WeaponOf
        );
        // An unarmed ship carries no weapons at all.
        foreach (var (index, slot) in armed.Index())
            if (slot.Pattern.IsAttackEquip && (arms == 0 || slot.Count == 0))
                ship.EquipGroup[index][1] = 0;

        var boss = fit == Fit.Boss;
        ship.ClassID = id;
        ship.Name = name;
        ship.Nation = (MyRoleNation)nation;
        ship.Model = new ShipModel(hull, Growth.Era(chapter), id % (boss ? BossLiveries : ServiceLiveries), boss).Id;
        ship.Exp = Growth.Round(ship.Exp * grade.Number("exp") * Math.Sqrt(strength));
        ship.Rare = fit switch
        {
            Fit.Boss => MyRoleRare.ORANGE,
            Fit.Elite or Fit.Ward => MyRoleRare.BLUE,
            Fit.Line => MyRoleRare.GREEN,
            _ => MyRoleRare.WHITE,
        };
        if (grade.Has("ai") && !ship.AiIndex.Contains((int)AiStrategyType.Tarrison))
            ship.AiIndex = grade.Get<List<int>>("ai");
        return ship;

        int Pieces(Slot slot) =>
            Math.Clamp(Growth.Round(slot.Count * arms) + weapons.Spare, Math.Max(1, slot.Count - 1), slot.Count + 1);
        int WeaponOf(Slot slot) =>
            Armoury.Standard(slot.Pattern.Etype, weapons.WeaponsChapter, ownable: false).Row.ClassID;
    }
}
