using HexFleet.Game.Tables.Ships;

namespace HexFleet.Authoring;

/// <summary>
/// A ship's type tells a player how hard she hits, as it tells how much she can take: over the chapter battles, no
/// cruiser or heavier surface ship goes out with one weapon piece or none, the surface line's median firepower grows
/// with the hull in every chapter, and only a few battles have a lighter ship with over twice a heavier one's firepower.
/// It also tells the figures that the rules are of, by the game's damage (<see cref="Firepower"/>) and by the crude sum.
/// </summary>
public sealed class FirepowerCheck : IContentCheck
{
    const string File = "battle_stage.csv";

    /// <summary>Light cruisers and heavier carry more weapon pieces than this.</summary>
    const int MostPiecesOfAToy = 1;

    /// <summary>A heavier type's median firepower in a chapter is at least this share of a lighter one's.</summary>
    const double LeastOfLighter = 0.9;

    /// <summary>Over a whole battle a lighter ship has at most so many times the firepower of a heavier one, but in a few battles.</summary>
    const double MostOverHeavier = 2;

    const int MostOvermatched = 18;

    /// <summary>Destroyers, light and heavy cruisers, battlecruisers and battleships, the surface line from light to heavy.</summary>
    public static readonly int[] SurfaceLine = [4, 5, 6, 7, 8];

    /// <summary>The line from the light cruiser up, which carries more than a gun or two.</summary>
    static IEnumerable<int> Cruisers => SurfaceLine.Skip(1);

    public enum Rule
    {
        Pieces,
        Median,
        Overmatched,
    }

    public sealed record Fault(Rule Rule, string Row, string Reason);

    /// <summary>The rules whose faults fail the check; the faults of the others are told beside the figures.</summary>
    static readonly HashSet<Rule> Binding = [Rule.Pieces];

    public void Check(ContentSet content, Problems problems)
    {
        var names = content.Rows<RoleTypeTemplate>().ToDictionary(type => type.ClassID, type => type.Name);
        var battles = TypeSightings.Of(content);
        var faults = Faults(battles, names, ship => ship.Firepower).ToLookup(fault => fault.Rule);
        foreach (var rule in new[] { Rule.Pieces, Rule.Median })
        foreach (var fault in faults[rule])
            Tell(problems, rule, fault.Row, fault.Reason);
        foreach (var fault in faults[Rule.Overmatched])
            problems.Note(File, fault.Row, fault.Reason);
        var overmatched = faults[Rule.Overmatched].Count();
        if (overmatched > MostOvermatched)
            Tell(
                problems,
                Rule.Overmatched,
                "all rows",
                $"there are {overmatched} battles with a lighter ship over {MostOverHeavier} times a heavier one's firepower, of at most {MostOvermatched}"
            );
        foreach (var line in Figures(battles, names))
            problems.Note(File, "all rows", line);
    }

    static void Tell(Problems problems, Rule rule, string row, string reason)
    {
        if (Binding.Contains(rule))
            problems.Add(File, row, reason);
        else
            problems.Note(File, row, reason);
    }

    /// <summary>Where the chapter battles break each rule, by the firepower that <paramref name="of"/> reads.</summary>
    public static IEnumerable<Fault> Faults(
        IReadOnlyList<SightedBattle> battles,
        IReadOnlyDictionary<int, string> names,
        Func<Sighting, double> of
    )
    {
        string Named(Sighting ship) => $"{names.GetValueOrDefault(ship.Type, "?")} {ship.Ship} of {of(ship):N0}";
        foreach (var battle in battles)
        foreach (var ship in battle.Ships.Where(ship => IsCruiser(ship) && ship.Pieces <= MostPiecesOfAToy))
            yield return new(Rule.Pieces, $"row {battle.Id}", $"{Named(ship)} carries {ship.Pieces} weapon pieces");
        foreach (var (chapter, lighter, heavier) in Falls(battles, of))
            yield return new(
                Rule.Median,
                $"chapter {chapter}",
                $"the median {names.GetValueOrDefault(heavier.Type, "?")} has a firepower of {heavier.Median:N0}, under {LeastOfLighter:P0} of the median {names.GetValueOrDefault(lighter.Type, "?")}'s {lighter.Median:N0}"
            );
        foreach (var battle in battles)
        {
            var ships = battle.Ships.Where(ship => ship.IsOfLadder).ToList();
            var worst = (
                from light in ships
                from heavy in ships
                where light.Weight < heavy.Weight
                orderby of(light) / Math.Max(1e-9, of(heavy)) descending
                select (Light: light, Heavy: heavy)
            ).FirstOrDefault();
            if (worst.Light is { } lightest && of(lightest) > MostOverHeavier * of(worst.Heavy))
                yield return new(
                    Rule.Overmatched,
                    $"row {battle.Id}",
                    $"{Named(lightest)} has over {MostOverHeavier} times the firepower of {Named(worst.Heavy)}"
                );
        }
    }

    static bool IsCruiser(Sighting ship) => !ship.IsFlagship && Cruisers.Contains(ship.Type);

    /// <summary>Each chapter's median firepower of each type of the surface line, over the chapter's battles.</summary>
    static IEnumerable<(int Chapter, int Type, double Median)> Medians(
        IEnumerable<SightedBattle> battles,
        Func<Sighting, double> of
    ) =>
        from battle in battles
        from ship in battle.Ships
        where !ship.IsFlagship && SurfaceLine.Contains(ship.Type)
        group of(ship) by (battle.Chapter, ship.Type) into type
        orderby type.Key.Chapter, Array.IndexOf(SurfaceLine, type.Key.Type)
        select (type.Key.Chapter, type.Key.Type, Median([.. type.Order()]));

    static double Median(double[] sorted) =>
        sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;

    /// <summary>The pairs of the line in a chapter whose heavier type's median is under nine tenths of the lighter's.</summary>
    static IEnumerable<(int Chapter, (int Type, double Median) Lighter, (int Type, double Median) Heavier)> Falls(
        IEnumerable<SightedBattle> battles,
        Func<Sighting, double> of
    ) =>
        from chapter in Medians(battles, of).GroupBy(median => median.Chapter)
        let line = chapter.ToList()
        from lighter in line.Index()
        from heavier in line.Skip(lighter.Index + 1)
        where heavier.Median < LeastOfLighter * lighter.Item.Median
        select (chapter.Key, (lighter.Item.Type, lighter.Item.Median), (heavier.Type, heavier.Median));

    /// <summary>The figures that the rules are of, by the game's damage and by the crude sum.</summary>
    static IEnumerable<string> Figures(IReadOnlyList<SightedBattle> battles, IReadOnlyDictionary<int, string> names)
    {
        foreach (
            var (measure, of) in new (string, Func<Sighting, double>)[]
            {
                ("damage", ship => ship.Firepower),
                ("crude", ship => ship.CrudeFirepower),
            }
        )
        {
            var overmatched = Faults(battles, names, of).Count(fault => fault.Rule == Rule.Overmatched);
            yield return $"firepower ({measure}): {overmatched} of {battles.Count} battles with a lighter ship over {MostOverHeavier} times a heavier one's";
            var falls = Falls(battles, of).Count(fall => fall.Chapter >= 2);
            yield return $"firepower ({measure}): {falls} pairs of the surface line in chapters 2 to 8 with the heavier type's median under {LeastOfLighter:P0} of the lighter's";
            foreach (var chapter in Medians(battles, of).GroupBy(median => median.Chapter))
                yield return $"firepower ({measure}): chapter {chapter.Key} medians: "
                    + string.Join(
                        ", ",
                        chapter.Select(type => $"{names.GetValueOrDefault(type.Type, "?")} {type.Median:N0}")
                    );
        }
        var cruisers = battles.SelectMany(battle => battle.Ships).Where(IsCruiser).ToList();
        var bare = cruisers.Count(ship => ship.Pieces <= MostPiecesOfAToy);
        yield return $"firepower: {bare} of {cruisers.Count} sightings of light cruisers and heavier carry one weapon piece or none ({Share(bare, cruisers.Count)}); "
            + string.Join(
                ", ",
                Cruisers.Select(type =>
                {
                    var ofType = cruisers.FindAll(ship => ship.Type == type);
                    var few = ofType.Count(ship => ship.Pieces <= MostPiecesOfAToy);
                    return $"{names.GetValueOrDefault(type, "?")} {Share(few, ofType.Count)}";
                })
            );

        static string Share(int part, int whole) => whole == 0 ? "none" : $"{100.0 * part / whole:F0} %";
    }
}
