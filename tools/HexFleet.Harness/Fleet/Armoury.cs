/*
 * Turns two source tables into equipment: patterns hold each type's chapter 1 figures, and the
 * list names the pieces made from them. All pieces are worked out once, when the class is first
 * used, by scaling a pattern to the piece's chapter and quality and laying the entry's own columns
 * over the result. Hull slots are read against the patterns, while ships are armed from the
 * finished pieces.
 */
namespace HexFleet.Dev;

/// <summary>All equipment, worked out from the patterns and the list in authoring/ships.</summary>
public static class Armoury
{
    const int IdsPerType = 100;
    const double ChaptersPerQuality = 0.5;
    const double PricePerQuality = 0.4;
    const double RecycledShare = 0.25;

    /// <summary>
    /// Must stay above All: static initializers run in the order they are written, and Make
    /// searches these patterns.
    /// </summary>
    static readonly List<SourceRow> Patterns = SourceTable.Read("ships/equipment-patterns.md");

    public static IReadOnlyList<Piece> All { get; } = SourceTable.Read("ships/equipment.md").ConvertAll(Make);

    /// <summary>The chapter 1 piece of the type that hulls call <paramref name="line"/>.</summary>
    public static EquipTemplate? Pattern(string line) =>
        Patterns.Find(pattern => pattern.Text("line") == line) is { } found ? ToRow(found) : null;

    /// <summary>The newest standard piece of a type by that chapter; before there is any, the first there will be.</summary>
    public static Piece Standard(int type, int chapter, bool ownable = true)
    {
        var line = All.Where(piece => piece.Row.Etype == type)
            .Where(piece => piece.Source == Source.Stock || (!ownable && piece.Source == Source.Issue))
            .OrderBy(piece => piece.Chapter);
        // With pieces of chapters 1, 3 and 6, chapter 5 gets the one of 3. Where two share a
        // chapter, the later in the list wins. A type with no such piece at all throws.
        return line.LastOrDefault(piece => piece.Chapter <= chapter) ?? line.First();
    }

    public static Piece Find(int id) => All.First(piece => piece.Row.ClassID == id);

    public static RecycleTemplate Recycling(Piece piece)
    {
        // A weapon worth 220 gives 55, 27 and 110, as the integer halving drops the fraction.
        var share = Growth.Round(piece.Value * RecycledShare);
        return new()
        {
            ClassId = piece.Row.ClassID,
            Name = piece.Row.Name,
            Item1 = share,
            Item4 = piece.Row.IsAttackEquip ? share / 2 : 0,
            Item5 = share * 2,
        };
    }

    static Piece Make(SourceRow entry)
    {
        // The digits before the last two are the type: 1203 is of type 12.
        var type = entry.Whole(nameof(EquipTemplate.ClassID)) / IdsPerType;
        var pattern =
            Patterns.Find(pattern => pattern.Whole(nameof(EquipTemplate.Etype)) == type)
            ?? throw entry.Error($"type {type} has no pattern");
        var (chapter, source) = (entry.Whole("chapter"), entry.Get<Source>("source"));
        // Blue and anything below it count as 0, so a low quality never lowers price or attack.
        var edge = Math.Max(0, entry.Get<MyEquipQuality>(nameof(EquipTemplate.Quality)) - MyEquipQuality.BLUE);

        var row = ToRow(pattern);
        // A pattern price of 100 in chapter 3, one quality above blue, gives 100 * 1.5625 * 1.4 =
        // 218.75, rounded to 220.
        var value = Growth.Round(row.Price * Growth.Strength(chapter) * (1 + edge * PricePerQuality), 10);
        var strength = Growth.Strength(chapter + edge * ChaptersPerQuality);
        // Without a growth column the power is 0 and the factor 1, so attack stays the pattern's.
        row.Attack = Growth.Round(row.Attack * Math.Pow(strength, pattern.Number("growth", 0)));
        row.Weight = Growth.Round(row.Weight * Growth.Weight(chapter));
        row.Price = source is Source.Stock or Source.Shop ? value : -1;
        row.MainChapter = Math.Max(1, chapter);
        row.EquipAccess = source.Describe(chapter);
        // Comes after the scaling so that the entry's own figures win, and before Icon, which
        // copies the class id. Value is fixed by now and does not follow a price given here.
        entry.Fill(row);
        row.Icon = row.ClassID;
        return new(row, source, chapter, value);
    }

    static EquipTemplate ToRow(SourceRow pattern)
    {
        var isWeapon = pattern.Has(nameof(EquipTemplate.Attack));
        return pattern.Fill(
            new EquipTemplate
            {
                MainType = isWeapon ? 1 : 0,
                EquipType = isWeapon ? MyEquipType.Weapon : MyEquipType.None,
            }
        );
    }
}
