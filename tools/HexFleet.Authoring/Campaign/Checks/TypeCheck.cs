using HexFleet.Game.Tables.Ships;

namespace HexFleet.Authoring;

/// <summary>
/// A ship's type tells a player how much she can take before he taps her: over the chapter battles, no enemy dwarfs the
/// others at the opening, no lighter type outlasts a heavier one, a type grows from chapter to chapter, and only a flagship
/// stands out, and not by much. It also tells how many battles break each rule, and which open with a lighter ship somewhat
/// above a heavier one, as a few may.
/// </summary>
public sealed class TypeCheck : IContentCheck
{
    const string File = "battle_stage.csv";

    /// <summary>At the opening the largest enemy has at most so many times the median one's hit points.</summary>
    const double MostOverMedian = HitPointSpread.MostOverMedian;

    /// <summary>Over a whole battle no ship has more than so many times the hit points of one of a heavier type.</summary>
    const double MostOverHeavier = 2;

    /// <summary>At the opening a lighter ship stays nearer still to a heavier one, but in a few battles.</summary>
    const double MostOverHeavierAtOpening = 1.25;

    const int MostInvertedAtOpening = 18;

    /// <summary>A type's median hit points falls by no more than this share from one chapter to the next.</summary>
    const double MostFall = 0.1;

    /// <summary>A flagship has at most so many times the hit points of a plain ship of her hull and chapter.</summary>
    const double MostOverPlain = 3;

    public void Check(ContentSet content, Problems problems)
    {
        var names = content.Rows<RoleTypeTemplate>().ToDictionary(type => type.ClassID, type => type.Name);
        var faults = Faults(TypeSightings.Of(content), names).ToLookup(fault => fault.Rule);
        Tell(
            problems,
            Rule.Spread,
            faults,
            $"battles whose largest enemy at the opening is over {MostOverMedian} times the median"
        );
        Tell(problems, Rule.Heavier, faults, $"battles with a lighter type over {MostOverHeavier} times a heavier one");
        // A few battles may open with a lighter ship somewhat above a heavier one; the rule is of how many.
        var atOpening = faults[Rule.Opening].Count();
        Tell(
            problems,
            Rule.Opening,
            faults,
            $"battles with a lighter type over {MostOverHeavierAtOpening} times a heavier one at the opening, of at most {MostInvertedAtOpening}",
            fails: atOpening > MostInvertedAtOpening
        );
        Tell(
            problems,
            Rule.Growth,
            faults,
            $"falls of a type's median by over {MostFall:P0} from a chapter to the next"
        );
        Tell(
            problems,
            Rule.Flagship,
            faults,
            $"battles with a flagship over {MostOverPlain} times a plain ship of her hull"
        );
    }

    public enum Rule
    {
        Spread,
        Heavier,
        Opening,
        Growth,
        Flagship,
    }

    public sealed record Fault(Rule Rule, string Row, string Reason);

    /// <summary>Where the chapter battles break each rule, with the ships that break it.</summary>
    public static IEnumerable<Fault> Faults(
        IReadOnlyList<SightedBattle> battles,
        IReadOnlyDictionary<int, string> names
    )
    {
        string Named(Sighting ship) => $"{names.GetValueOrDefault(ship.Type, "?")} {ship.Ship} of {ship.HitPoints:N0}";
        foreach (var battle in battles)
        {
            var hitPoints = battle.AtOpening.Select(ship => ship.HitPoints).ToList();
            if (HitPointSpread.Holds(hitPoints))
                continue;
            var median = HitPointSpread.Median(hitPoints);
            var largest = battle.AtOpening.MaxBy(ship => ship.HitPoints)!;
            yield return new(
                Rule.Spread,
                $"row {battle.Id}",
                $"at the opening its largest enemy, {Named(largest)}, has {largest.HitPoints / median:F1} times the median one's {median:N0} hit points, more than {MostOverMedian}"
            );
        }
        foreach (var (row, reason) in Inverted(battles, battle => battle.Ships, MostOverHeavier, Named))
            yield return new(Rule.Heavier, row, reason);
        foreach (var (row, reason) in Inverted(battles, battle => battle.AtOpening, MostOverHeavierAtOpening, Named))
            yield return new(Rule.Opening, row, $"at the opening, {reason}");
        foreach (var (row, reason) in Falls(battles, names))
            yield return new(Rule.Growth, row, reason);
        foreach (var (row, reason) in Flagships(battles, Named))
            yield return new(Rule.Flagship, row, reason);
    }

    /// <summary>The battles where a lighter type has over so many times the hit points of a heavier one, with the worst pair.</summary>
    static IEnumerable<(string Row, string Reason)> Inverted(
        IEnumerable<SightedBattle> battles,
        Func<SightedBattle, IEnumerable<Sighting>> among,
        double most,
        Func<Sighting, string> named
    )
    {
        foreach (var battle in battles)
        {
            var ships = among(battle).Where(ship => ship.IsOfLadder).ToList();
            var worst = (
                from lighter in ships
                from heavier in ships
                where lighter.Weight < heavier.Weight
                orderby (double)lighter.HitPoints / heavier.HitPoints descending
                select (Lighter: lighter, Heavier: heavier)
            ).FirstOrDefault();
            if (worst.Lighter is { } light && light.HitPoints > most * worst.Heavier.HitPoints)
                yield return (
                    $"row {battle.Id}",
                    $"{named(light)} has {(double)light.HitPoints / worst.Heavier.HitPoints:F1} times the hit points of {named(worst.Heavier)}, more than {most}"
                );
        }
    }

    static IEnumerable<(string Row, string Reason)> Falls(
        IReadOnlyList<SightedBattle> battles,
        IReadOnlyDictionary<int, string> names
    )
    {
        // Both what a player sees as the battle opens and what he meets by its end, waves counted.
        foreach (
            var (among, seen) in new (Func<SightedBattle, IEnumerable<Sighting>>, string)[]
            {
                (battle => battle.AtOpening, "at the opening"),
                (battle => battle.Ships, "waves counted"),
            }
        )
        {
            var medians =
                from battle in battles
                from ship in among(battle).Where(ship => ship.IsOfLadder)
                group ship.HitPoints by (ship.Type, battle.Chapter) into type
                orderby type.Key.Chapter
                select (type.Key.Type, type.Key.Chapter, Median: HitPointSpread.Median([.. type]));
            foreach (var type in medians.GroupBy(median => median.Type).OrderBy(type => type.Key))
            foreach (var (before, after) in type.Zip(type.Skip(1)))
                if (after.Median < (1 - MostFall) * before.Median)
                    yield return (
                        $"chapter {after.Chapter}",
                        $"{seen}, the median {names.GetValueOrDefault(type.Key, "?")} has {after.Median:N0} hit points, down from {before.Median:N0} in chapter {before.Chapter}"
                    );
        }
    }

    static IEnumerable<(string Row, string Reason)> Flagships(
        IReadOnlyList<SightedBattle> battles,
        Func<Sighting, string> named
    )
    {
        var plain = battles
            .SelectMany(battle =>
                battle.Ships.Where(ship => !ship.IsFlagship).Select(ship => (battle.Chapter, Ship: ship))
            )
            .ToList();
        double? PlainOf(int chapter, Func<Sighting, bool> alike) =>
            plain
                .Where(seen => seen.Chapter == chapter && alike(seen.Ship))
                .Select(seen => seen.Ship.HitPoints)
                .ToList()
                is { Count: > 0 } hitPoints
                ? HitPointSpread.Median(hitPoints)
                : null;
        foreach (var battle in battles)
        foreach (var flagship in battle.Ships.Where(ship => ship.IsFlagship))
        {
            var median =
                PlainOf(battle.Chapter, ship => ship.Hull == flagship.Hull)
                ?? PlainOf(battle.Chapter, ship => ship.Type == flagship.Type);
            if (median is { } plainHitPoints && flagship.HitPoints > MostOverPlain * plainHitPoints)
                yield return (
                    $"row {battle.Id}",
                    $"flagship {named(flagship)} has {flagship.HitPoints / plainHitPoints:F1} times the median {plainHitPoints:N0} of the plain ships of her hull in chapter {battle.Chapter}, more than {MostOverPlain}"
                );
        }
    }

    /// <summary>Fails each fault of a rule, or, for a rule of how many, the count once it is over; and tells the count.</summary>
    static void Tell(Problems problems, Rule rule, ILookup<Rule, Fault> faults, string counted, bool? fails = null)
    {
        foreach (var fault in faults[rule])
        {
            if (fails == null)
                problems.Add(File, fault.Row, fault.Reason);
            else
                problems.Note(File, fault.Row, fault.Reason);
        }
        var told = $"{faults[rule].Count()} {counted}";
        if (fails == true)
            problems.Add(File, "all rows", $"there are {told}");
        problems.Note(File, "all rows", $"types, {rule}: {told}");
    }
}
