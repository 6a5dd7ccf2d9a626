/*
 * Tests the rules by which TypeCheck finds an enemy whose hit points do not suit her type. The
 * cases build small battles with Ship and InChapter and name the rules that must break. The last
 * test instead reads the game's own content through TypeSightings, to see which ships count as on
 * the map at the opening.
 */
using HexFleet.Authoring;
using static HexFleet.Tests.Sightings;
using Rule = HexFleet.Authoring.TypeCheck.Rule;

namespace HexFleet.Tests;

public sealed class TypeCheckTests
{
    /// <summary>
    /// The id is made from the hit points, so two ships of equal strength share one. No case passes
    /// a hull, which puts all the ships in the same one.
    /// </summary>
    static Sighting Ship(
        int hitPoints,
        int type = Destroyer,
        bool opening = true,
        bool flagship = false,
        int hull = 4
    ) => new(Ship: 1000 + hitPoints, hitPoints, type, Weight(type), hull, flagship, opening);

    /// <summary>
    /// An empty rule list means that the battles pass. Pairs of cases mark the limits: with a
    /// median of 100, a ship of 1000 passes and one of 1001 breaks Spread. From 1000 in chapter 1,
    /// a fall to 900 is allowed; 1000, 500 and 500 have a median of 500 and a mean of 667, both too
    /// low.
    /// </summary>
    public static TheoryData<string, SightedBattle[], Rule[]> Cases =>
        new()
        {
            { "even line", [InChapter(1, Ship(900), Ship(1000), Ship(1100, LightCruiser))], [] },
            { "ten times the median is the most", [InChapter(1, Ship(100), Ship(100), Ship(1000))], [] },
            { "a hulk among skiffs", [InChapter(1, Ship(100), Ship(100), Ship(1001))], [Rule.Spread] },
            {
                "a hulk that comes later is not on the map at the opening",
                [InChapter(1, Ship(100), Ship(100), Ship(5000, opening: false))],
                []
            },
            {
                "a destroyer twice a light cruiser of a later wave",
                [InChapter(1, Ship(2001), Ship(1000, LightCruiser, opening: false))],
                [Rule.Heavier]
            },
            {
                "a destroyer above a light cruiser at the opening",
                [InChapter(1, Ship(1300), Ship(1000, LightCruiser))],
                [Rule.Opening]
            },
            { "and far above her", [InChapter(1, Ship(2500), Ship(1000, LightCruiser))], [Rule.Heavier, Rule.Opening] },
            {
                "a submarine is read otherwise, and a flagship may stand out",
                [InChapter(1, Ship(5000, Submarine), Ship(3000, flagship: true), Ship(1000), Ship(1000, LightCruiser))],
                []
            },
            {
                "but not over three times a plain ship of her hull",
                [InChapter(1, Ship(3001, flagship: true), Ship(1000), Ship(1000, LightCruiser))],
                [Rule.Flagship]
            },
            { "a tenth down from one chapter to the next", [InChapter(1, Ship(1000)), InChapter(2, Ship(900))], [] },
            {
                "more than a tenth down, in a wave",
                [
                    InChapter(1, Ship(1000)),
                    InChapter(2, Ship(1000), Ship(500, opening: false), Ship(500, opening: false)),
                ],
                [Rule.Growth]
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_ship_out_of_her_type_is_named_by_the_rule_she_breaks(
        string line,
        SightedBattle[] battles,
        Rule[] broken
    )
    {
        // A rule may be broken by several ships, so repeats are dropped, and both sides are
        // sorted. The sets must match exactly: an unexpected rule fails as a missing one does.
        var found = TypeCheck.Faults(battles, new Dictionary<int, string>()).Select(fault => fault.Rule).Distinct();
        Assert.True(broken.Order().SequenceEqual(found.Order()), $"{line}: {string.Join(", ", found)}");
    }

    [Fact]
    public void The_map_at_the_opening_holds_the_ships_summoned_at_the_first_poll_and_no_later_wave()
    {
        // These ids belong to shipped battles, so a change to their scripts can break this test.
        // Single also demands that ship 10350 is listed just once in battle 5345.
        var battles = TypeSightings.Of(new ContentSet()).ToDictionary(battle => battle.Id);
        var opening = battles[5344].Ships.Where(ship => ship.AtOpening).Select(ship => ship.Ship).ToList();
        Assert.Contains(534401, opening);
        Assert.Contains(11465, opening);
        var wave = battles[5345].Ships.Single(ship => ship.Ship == 10350);
        Assert.False(wave.AtOpening);
        // Our own ships that a script brings are not the enemy's line.
        Assert.DoesNotContain(battles[5345].Ships, ship => ship.Ship == 11017);
    }
}
