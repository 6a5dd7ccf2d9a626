namespace HexFleet.Dev;

/// <summary>A ship of a reference fleet, fitted as a thrifty player would: with the stock of the chapter before.</summary>
public sealed class ReferenceShip(RoleTemplate row, int chapter)
{
    // From trial battles. Rarer ships come later, so this also stands for their better fittings.
    const double WorthPerRarity = 0.12;

    public RoleTemplate Row => row;
    public int Id => row.ClassID;

    /// <summary>What is fitted in place of, or besides, what she was delivered with.</summary>
    public IReadOnlyList<(int Slot, int Equip, int Count)> Outfit { get; } =
        chapter > 1 ? Choose(row, chapter - 1) : [];

    public double Worth =>
        HullPlan.Of(row.Rtype).Worth
        * (1 + (row.Rare - MyRoleRare.GREEN) * WorthPerRarity)
        * (Growth.Strength(row.MainChapter) / Growth.Strength(chapter));

    /// <summary>The ship herself: fitted, repaired and supplied. The game's tables must be loaded.</summary>
    public Role Launch(int level)
    {
        var ship = new Role(new RoleCreateInfo(Id, level, 0));
        foreach (var (slot, equip, count) in Outfit)
            ship.AddEquipment($"{equip}", count, slot);
        ship.Hp = ship.MaxHp;
        ship.RemainderAmmo = ship.Ammo;
        return ship;
    }

    static List<(int, int, int)> Choose(RoleTemplate row, int stockChapter)
    {
        List<(int, int, int)> outfit = [];
        var spareLoad = row.Load - row.EquipGroup.Sum(slot => WeightOf(slot[1]) * slot[2]);
        foreach (var (index, slot) in row.EquipGroup.Index())
        {
            var (type, fitted, count) = (slot[0], slot[1], slot[2]);
            var piece = Armoury.Standard(type, stockChapter);
            var addedWeight = (piece.Row.Weight - WeightOf(fitted)) * count;
            if ((fitted != 0 && Armoury.Find(fitted).Chapter >= piece.Chapter) || addedWeight > spareLoad)
                continue;
            spareLoad -= addedWeight;
            outfit.Add((index, piece.Row.ClassID, count));
        }
        return outfit;
    }

    static int WeightOf(int equip) => equip == 0 ? 0 : Armoury.Find(equip).Row.Weight;
}
