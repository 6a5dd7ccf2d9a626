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

    /// <summary>
    /// A ship's hit points come from her hull, her chapter and her fit alone, so that her type tells how much she can take;
    /// how strong a battle wants her is in her guns.
    /// </summary>
    /// <param name="strength">Multiplies the number of weapons.</param>
    /// <param name="toughness">Multiplies hit points: a friend's, which the player does not read as a target.</param>
    /// <param name="armsChapter">The chapter whose weapons she carries, if older than her own.</param>
    public static RoleTemplate Row(
        int id,
        string name,
        Hull hull,
        int chapter,
        Fit fit,
        int nation,
        double strength = 1,
        double toughness = 1,
        int? armsChapter = null
    )
    {
        var (plan, grade) = (HullPlan.Of((int)hull), Fits[fit]);
        var factors = ShipFactors.Read(grade, plain: 1);
        var slots = plan.Slots(chapter);
        var arms = grade.Number("arms") * strength;
        var armed = Array.ConvertAll(
            slots,
            slot => slot.Pattern.IsAttackEquip ? slot with { Count = Pieces(slot) } : slot
        );
        var ship = plan.Build(chapter, factors with { Hp = factors.Hp * toughness }, armed, WeaponOf);

        // However weak she is, a ship keeps her main weapon; the others go once less than half a piece is left.
        foreach (var (index, slot) in slots.Index())
            if (arms == 0 || (index > 0 && slot.Count * arms < 0.5))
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

        int Pieces(Slot slot) => Math.Max(1, Growth.Round(slot.Count * arms));
        int WeaponOf(Slot slot) =>
            Armoury
                .Standard(slot.Pattern.Etype, (armsChapter ?? chapter) - grade.Whole("lag"), ownable: false)
                .Row.ClassID;
    }
}
