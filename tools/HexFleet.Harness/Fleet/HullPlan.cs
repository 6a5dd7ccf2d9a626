/*
 * Scales a hull's chapter 1 figures to any chapter and turns them into a ship's row. Callers look
 * the plan up by type, take its slots for the chapter, change them if they wish, and hand them
 * back to be built with the ship's own factors. Load and ammunition are summed from the slots
 * handed in, so changed pieces change both. Identity, rarity and model are left to the caller, and
 * the price stays -1 until one is set.
 */
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Harness;

/// <summary>A row of hulls.md: the plain ship of one type, from which both owned and script ships are built.</summary>
sealed class HullPlan(SourceRow plan)
{
    /// <summary>
    /// Ammunition is what one round of all the slots costs, times this, unless the hull gives its
    /// own number of salvos.
    /// </summary>
    const int DefaultSalvos = 18;
    const int PlainStealth = 0;
    /// <summary>
    /// Leaves a tenth over the weight of the full slots, which is the room for heavier pieces: 100
    /// in chapter 3 gives 100 * 1.1025 * 1.1, or 121.
    /// </summary>
    const double SpareLoad = 1.1;
    /// <summary>
    /// Multiplied by strength and by the root of worth: a hull worth 4 destroyers gives 80 in
    /// chapter 1, not 160.
    /// </summary>
    const int PlainExp = 40;

    /// <summary>
    /// Building the plans parses their slots, so a misspelt equipment line or a repeated type fails
    /// here, on first use of the class.
    /// </summary>
    static readonly Dictionary<int, HullPlan> ByType = SourceTable
        .Read("ships/hulls.md")
        .ToDictionary(row => row.Whole("type"), row => new HullPlan(row));

    readonly Slot[] earlySlots = [.. plan.Words("slots").Select(text => Slot.Parse(text, plan))];

    public int Type { get; } = plan.Whole("type");
    public Hull Looks => (Hull)plan.Whole("looks", Type);

    /// <summary>Its fighting value, in destroyers.</summary>
    public double Worth => plan.Number("worth");

    /// <summary>In chapter 1.</summary>
    public double HitPoints => plan.Number("hp");

    public static HullPlan Of(int type) => ByType[type];

    public Slot[] Slots(int chapter)
    {
        // A copy, because the late swaps below write into the array and the plan is shared by all
        // ships of its type.
        Slot[] slots = [.. earlySlots];
        // The missile era is chapters 7 and 8. A word such as "2=torpedo*2" replaces the third
        // slot, as the index counts from 0.
        if (Growth.Era(chapter) == ShipModel.MissileEra)
            foreach (var swap in plan.Words("late").Select(word => word.Split('=')))
                slots[int.Parse(swap[0])] = Slot.Parse(swap[1], plan);
        return slots;
    }

    /// <summary>An unnamed, unsold ship of this hull.</summary>
    /// <param name="weaponOf">The class id that a weapon slot starts with, or 0. Other slots start empty.</param>
    public RoleTemplate Build(int chapter, ShipFactors factors, Slot[] slots, Func<Slot, int> weaponOf) =>
        new()
        {
            Rtype = Type,
            Icon = (int)Looks,
            MainChapter = chapter,
            Hp = Math.Max(10, Growth.Round(HitPoints * Growth.Strength(chapter) * factors.Hp, 10)),
            Defend = Growth.Round(plan.Number("defend") * Growth.Defence(chapter) * factors.Defend),
            Hitrate = Growth.Round((plan.Number("hit") + Growth.HitRatePerChapter * (chapter - 1)) * factors.HitRate),
            Dodge = Growth.Round(plan.Number("dodge") * (1 + Growth.DodgePerChapter * (chapter - 1)) * factors.Dodge),
            Stealth = plan.Whole("stealth", PlainStealth),
            Load = Growth.Round(
                slots.Sum(slot => slot.Pattern.Weight * slot.Count) * Growth.Weight(chapter) * SpareLoad
            ),
            Ammo = slots.Sum(slot => slot.Pattern.Cost * slot.Count) * plan.Whole("salvos", DefaultSalvos),
            EquipGroup =
            [
                .. slots.Select(slot =>
                    (List<int>)[slot.Pattern.Etype, slot.Pattern.IsAttackEquip ? weaponOf(slot) : 0, slot.Count]
                ),
            ],
            Exp = Growth.Round(PlainExp * Growth.Strength(chapter) * Math.Sqrt(Worth)),
            AiIndex = plan.Get<List<int>>("ai"),
            FuelCost = plan.Whole("fuel"),
            Price = -1,
        };
}
