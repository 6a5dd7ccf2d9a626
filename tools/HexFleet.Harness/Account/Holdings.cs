namespace HexFleet.Dev;

/// <summary>What an account owns at one moment: every ship, and every good counted wherever it lies, bag or slot.</summary>
public sealed class Holdings
{
    Holdings(Player player)
    {
        Ships = player.GetAllRoles();
        foreach (var stack in player.myItemList.Concat<PropertyEntity>(player.myEquipList))
            Count(stack.ClassId, stack.Amount);
        foreach (var fitted in Ships.SelectMany(ship => ship.FittedEquipment))
            Count(fitted.Equip.ClassId, fitted.EquipNum);
    }

    public List<Role> Ships { get; }

    /// <summary>By class id: resources, items and equipment.</summary>
    public Dictionary<int, int> Goods { get; } = [];

    /// <summary>The account as text, equal for two accounts that own the same; the ships' objects do not matter.</summary>
    public string Text =>
        string.Join(
            "\n",
            Goods.Where(good => good.Value != 0).OrderBy(good => good.Key).Select(good => $"{good.Key} x{good.Value}")
        )
        + "\n"
        + string.Join("\n", Ships.Select(Describe).Order(StringComparer.Ordinal));

    public static Holdings Of(Player player) => new(player);

    public int Amount(int classId) => Goods.GetValueOrDefault(classId);

    /// <summary>
    /// The classes of which there is more in this than in <paramref name="before"/>, and by how much, leaving out what
    /// came fitted to the ships that arrived.
    /// </summary>
    public Dictionary<int, int> GainsOver(Holdings before, List<Role> arrived)
    {
        Dictionary<int, int> carried = [];
        foreach (var fitted in arrived.SelectMany(ship => ship.FittedEquipment))
            carried[fitted.Equip.ClassId] = carried.GetValueOrDefault(fitted.Equip.ClassId) + fitted.EquipNum;
        return Goods
            .Select(good =>
                (good.Key, Gain: good.Value - before.Amount(good.Key) - carried.GetValueOrDefault(good.Key))
            )
            .Where(good => good.Gain > 0)
            .ToDictionary(good => good.Key, good => good.Gain);
    }

    public static string Describe(Role ship) =>
        $"ship {ship.Id} {ship.Name} level {ship.Level} exp {ship.Exp} hp {ship.Hp} ammo {ship.RemainderAmmo} "
        + string.Join(
            ",",
            ship.FittedEquipment.Select(fitted => $"{fitted.PosIndex}:{fitted.Equip.ClassId}x{fitted.EquipNum}")
        );

    void Count(int classId, int amount) => Goods[classId] = Amount(classId) + amount;
}
