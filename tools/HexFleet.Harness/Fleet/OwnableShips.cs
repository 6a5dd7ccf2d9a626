/*
 * Builds the ships a player can own from their source table, once, on first use. Each entry is
 * made with the ships before it at hand, since a refit takes its hull type, nation and livery from
 * the ship it came from. The hull plan supplies the plain ship of the chapter, and rarity,
 * percentages and slot changes from the entry set it apart. Weapons come from the armoury's
 * standard pieces of the same chapter.
 */
namespace HexFleet.Dev;

/// <summary>The ships of authoring/ships/ships.md.</summary>
public static class OwnableShips
{
    const int DestroyerPrice = 2000;
    const double PricePerRarity = 0.1;
    const double EdgePerRarity = 0.03;
    const int FirstLivery = 10;
    const int SameEraLiveries = 20;
    const double Percent = 100;

    /// <summary>In the order of the source, where a refit follows the ship she is made from.</summary>
    public static IReadOnlyList<OwnableShip> All { get; } = Read();

    /// <summary>
    /// Throws if no ship has the id.
    /// </summary>
    public static OwnableShip Find(int id) => All.First(ship => ship.Row.ClassID == id);

    static List<OwnableShip> Read()
    {
        List<OwnableShip> ships = [];
        // The list is passed on while it grows, so an entry sees only those above it; refits and
        // livery numbers both depend on that order.
        foreach (var entry in SourceTable.Read("ships/ships.md"))
            ships.Add(Make(entry, ships));
        return ships;
    }

    static OwnableShip Make(SourceRow entry, List<OwnableShip> earlier)
    {
        var from = entry.Has("from")
            ? earlier.Find(ship => ship.Row.ClassID == entry.Whole("from"))
                ?? throw entry.Error("a refit stands below the ship she is made from")
            : null;
        // For a refit the type is taken from the older ship, and a type in its own entry is not
        // read.
        var plan = HullPlan.Of(from?.Row.Rtype ?? entry.Whole("type"));
        var (chapter, rare) = (entry.Whole("chapter"), entry.Get<MyRoleRare>("rare"));
        var rarity = rare - MyRoleRare.GREEN;
        // A hull worth 1 in chapter 3, two rarities above green, costs 2000 * 1.5625 * 1.2 = 3750.
        // Rarities below green take a tenth off for each step.
        var value = Growth.Round(
            DestroyerPrice * plan.Worth * Growth.Strength(chapter) * (1 + rarity * PricePerRarity),
            50
        );
        // A refit stays one whatever source its entry gives, and is therefore not priced for sale.
        var source =
            from != null ? Source.Refit
            : entry.Has("source") ? entry.Get<Source>("source")
            : Source.Shop;
        // The first ship of a look gets 10, the next 11; refits are not counted. Inserting an
        // entry therefore shifts the liveries of later ships with that look. A refit of 11 within
        // one era gets 31. Variants have to stay below 50, or the model number reads back as a
        // boss.
        var livery =
            from != null
                ? RefitLivery(ShipModel.Of(from.Row.Model), chapter)
                : FirstLivery + earlier.Count(ship => ship.From == null && ship.Row.Icon == (int)plan.Looks);

        var row = Build(entry, plan, chapter, edge: 1 + rarity * EdgePerRarity);
        row.ClassID = entry.Whole("id");
        row.Name = entry.Text("name");
        row.RoleDescription = entry.Text("description");
        row.Nation = from?.Row.Nation ?? entry.Get<MyRoleNation>("nation");
        row.Rare = rare;
        row.Model = new ShipModel(plan.Looks, Growth.Era(chapter), livery).Id;
        row.Price = source == Source.Shop ? value : -1;
        // Carries the whole chain, newest first: a refit of a refit lists three ids. The older
        // ships do not list the newer.
        row.Similar = [row.ClassID, .. from?.Row.Similar ?? []];
        row.HandBook = true;
        row.AccessWay = from != null ? $"由{from.Row.Name}改造" : source.Describe(chapter);
        return new(row, source, value, from);
    }

    /// <summary>
    /// A refit keeps her variant and shows her new era. One that stays in her era is drawn as another variant, so that
    /// she still looks other than the ship she was made from.
    /// </summary>
    static int RefitLivery(ShipModel from, int chapter) =>
        from.Era == Growth.Era(chapter) ? from.Variant + SameEraLiveries : from.Variant;

    static RoleTemplate Build(SourceRow entry, HullPlan plan, int chapter, double edge)
    {
        // A column headed with a slot's index, counted from 0, replaces that slot. This precedes
        // the build, so load and ammunition follow the new pieces.
        var slots = plan.Slots(chapter)
            .Select((slot, index) => entry.Has($"{index}") ? Slot.Parse(entry.Text($"{index}"), entry) : slot);
        var factors = ShipFactors.Read(entry, Percent);
        var row = plan.Build(
            chapter,
            factors with
            {
                Hp = factors.Hp * edge,
                HitRate = factors.HitRate * edge,
            },
            [.. slots],
            slot => Armoury.Standard(slot.Pattern.Etype, chapter).Row.ClassID
        );
        // 3 at 50 percent is 1.5 and rounds up to 2; the floor keeps any ship from sailing free.
        row.FuelCost = Math.Max(1, Growth.Round(row.FuelCost * entry.Number("fuel", Percent) / Percent));
        // Adds the entry's to the hull's, dropping repeats.
        row.AiIndex = [.. row.AiIndex.Union(entry.Words("ai").Select(int.Parse))];
        return row;
    }
}
