/*
 * Checks equipment, equipment types, items and recycling rows against one another. Check goes
 * through single rows first, with CheckEquipment and CheckType, then has CheckVariety ask whether
 * the equipment as a whole covers each kind that is wanted. A reference that leads nowhere is
 * reported once, and the rules that depend on it are passed over.
 */
namespace HexFleet.Dev;

/// <summary>Equipment and its types, items and recycling.</summary>
sealed class EquipmentCheck : IContentCheck
{
    const int LeastEquipment = 120;
    const int WorkTypes = 9;
    const int DamageRules = 8;
    const int RamRule = 4;
    const int RamMainType = 2;

    // A ram takes its cost, in percent, from its own ship, and is not used with less than twice that left.
    const int RamCostLimit = 50;

    // Damage squares the attack in 32 bits.
    const int AttackLimit = 32768;

    public void Check(ContentSet content, Problems problems)
    {
        foreach (var equip in content.Rows<EquipTemplate>())
            CheckEquipment(equip, content, problems);
        foreach (var type in content.Rows<EquipTypeTemplate>())
            CheckType(type, content, problems);
        CheckVariety(content, problems);

        // Both ends are included. A missing item gives a null Icon, which equals no id, so one
        // test catches a missing row and a wrong icon.
        for (var id = Const.MONEY_CLASS_ID; id <= Const.MAGIC_CLASS_ID; id++)
            problems.RequireOf<ItemTemplate>(
                content.Find<ItemTemplate>(id)?.Icon == id,
                $"item {id} with Icon {id} is missing"
            );
        foreach (var row in content.Rows<RecycleTemplate>())
        {
            var equip = content.Find<EquipTemplate>(row.ClassId);
            var yield = row.Item1 + row.Item3 + row.Item4 + row.Item5;
            problems.Require(equip != null || content.Has<ItemTemplate>(row.ClassId), row, "there are no such goods");
            // Goods that are no equipment, and equipment with a price of -1, are exempt. Otherwise
            // the sum must stay below the price: at a price of 100, a yield of 99 passes and 100
            // fails.
            problems.Require(equip is null or { Price: -1 } || yield < equip.Price, row, "it yields its price or more");
        }
    }

    static void CheckEquipment(EquipTemplate equip, ContentSet content, Problems problems)
    {
        var type = content.Find<EquipTypeTemplate>(equip.Etype);
        problems.Require(type != null, equip, $"there is no equipment type {equip.Etype}");
        problems.Require(equip.Icon == equip.ClassID, equip, "Icon is not the class id");
        problems.Require(equip is { Name: not "", EquipDesc: not "" }, equip, "it has no name or no description");
        // Recycling rows look up their class id among both equipment and items, so an id found in
        // both would be ambiguous.
        problems.Require(!content.Has<ItemTemplate>(equip.ClassID), equip, "an item has the same id");
        problems.Require(content.Has<RecycleTemplate>(equip.ClassID), equip, "it has no recycling row");
        // The rules below are for weapons and read the type, whose absence has been reported
        // above.
        if (!equip.IsAttackEquip || type is null)
            return;
        problems.Require(
            type is { Statement: >= 1 and <= DamageRules, CV: > 0 },
            equip,
            "a weapon's type has Statement 1 to 8 and CV above 0"
        );
        problems.Require(
            equip is { IV: >= 1, Attack: < AttackLimit, Shots: > 0 },
            equip,
            "a weapon has shots, IV from 1 and Attack below 32768"
        );
        // Holds in both directions: statement 4 demands MainType 2, and any other statement
        // forbids it. A cost of 49 can be paid with 98 percent left, while 50 would need the full
        // 100.
        problems.Require(
            type.Statement == RamRule
                ? equip is { MainType: RamMainType, Cost: < RamCostLimit }
                : equip.MainType != RamMainType,
            equip,
            "a ram, and only a ram, has statement 4 and MainType 2; its cost is below 50"
        );
    }

    static void CheckType(EquipTypeTemplate type, ContentSet content, Problems problems)
    {
        problems.Require(type.Id != 0, type, "0 is no type id");
        problems.Require(type.Range_min <= type.Range_max, type, "its range is empty");
        // Types with Statement 0 need no sound.
        problems.Require(type.Statement == 0 || content.HasSound(type.Sound), type, $"there is no sound {type.Sound}");
        // The test is turned round: an effect name fails when a sound file of that name exists.
        problems.Require(
            !new[] { type.FireEffect, type.BreakEffect, type.NoBreakEffect }.Any(content.HasSound),
            type,
            "an effect has the name of a sound"
        );
    }

    static void CheckVariety(ContentSet content, Problems problems)
    {
        var equipment = content.Rows<EquipTemplate>().ToList();
        // Types are reached through the equipment, so a type that no equipment uses covers
        // nothing. OfType drops the nulls of unknown types, which CheckEquipment has reported.
        var types = equipment
            .Select(equip => content.Find<EquipTypeTemplate>(equip.Etype))
            .OfType<EquipTypeTemplate>()
            .ToList();
        problems.RequireOf<EquipTemplate>(equipment.Count >= LeastEquipment, $"fewer than {LeastEquipment} rows");
        Covers("work type", Enumerable.Range(1, WorkTypes), types.Select(type => type.WorkType));
        Covers("damage rule", Enumerable.Range(1, DamageRules), types.Select(type => type.Statement));
        Covers("range pattern", Enum.GetValues<AttackType>(), types.Select(type => (AttackType)type.Range_type));
        Covers("special effect", Enum.GetValues<EquipExtraClass>(), equipment.Select(equip => equip.ExtraClass));

        // Reports each wanted value that is not found, one problem apiece. Found values outside
        // the wanted ones are ignored.
        void Covers<T>(string what, IEnumerable<T> wanted, IEnumerable<T> found)
        {
            foreach (var missing in wanted.Except(found))
                problems.RequireOf<EquipTemplate>(false, $"nothing has {what} {missing}");
        }
    }
}
