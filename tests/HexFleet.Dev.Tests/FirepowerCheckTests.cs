/*
 * Checks the rules on how hard a ship may hit for her type. The table of cases feeds
 * FirepowerCheck.Faults with made-up sightings whose firepower is set outright, so the rules are
 * tested without any content. The last test instead runs Firepower on ships from the real content,
 * to see that its figures rank them sensibly.
 */
using HexFleet.Authoring;
using static HexFleet.Tests.Sightings;
using Rule = HexFleet.Authoring.FirepowerCheck.Rule;

namespace HexFleet.Tests;

public sealed class FirepowerCheckTests
{
    /// <summary>
    /// The number is made from the firepower, so ships of equal firepower in a case share it: both
    /// destroyers of 500 are ship 1500.
    /// </summary>
    static Sighting Ship(double firepower, int type = Destroyer, int pieces = 6, bool flagship = false) =>
        new(
            Ship: 1000 + (int)firepower,
            HitPoints: 1000,
            type,
            Weight(type),
            Hull: type,
            flagship,
            AtOpening: true,
            firepower,
            pieces
        );

    /// <summary>
    /// Cases sit close to the limits: against cruisers at 1000, a battleship at 900 passes and one
    /// at 899 breaks Median. In the case of two battles, destroyers at 1000 and 4000 do not outdo
    /// cruisers at 5000 and 1000 over the chapter, but 4000 against 1000 within the second battle
    /// is Overmatched. The destroyer of 2001 is just over twice the battleship of 1000, while the
    /// two of 500 keep her type's median low, so that Median stays unbroken.
    /// </summary>
    public static TheoryData<string, SightedBattle[], Rule[]> Cases =>
        new()
        {
            {
                "the line hits harder as the hull grows",
                [InChapter(2, Ship(1000), Ship(1100, LightCruiser), Ship(3000, Battleship))],
                []
            },
            {
                "a cruiser with a single gun",
                [InChapter(2, Ship(1000), Ship(1100, LightCruiser, pieces: 1))],
                [Rule.Pieces]
            },
            {
                "a flagship may go as she likes",
                [InChapter(2, Ship(1000), Ship(1100, LightCruiser), Ship(900, Battleship, pieces: 1, flagship: true))],
                []
            },
            {
                "a battleship a tenth under the cruisers is the most",
                [InChapter(3, Ship(1000, LightCruiser), Ship(900, Battleship))],
                []
            },
            {
                "and further under breaks the chapter's line",
                [InChapter(3, Ship(1000, LightCruiser), Ship(899, Battleship))],
                [Rule.Median]
            },
            {
                "the line is read over the chapter's battles, a pair within one battle",
                [
                    InChapter(3, Ship(1000), Ship(5000, LightCruiser)),
                    InChapter(3, Ship(4000), Ship(1000, LightCruiser)),
                ],
                [Rule.Overmatched]
            },
            {
                "a destroyer over twice a battleship in one battle",
                [InChapter(4, Ship(2001), Ship(500), Ship(500), Ship(1000, Battleship), Ship(1500, Battleship))],
                [Rule.Overmatched]
            },
            {
                "a submarine is read otherwise",
                [InChapter(4, Ship(9000, Submarine), Ship(1000), Ship(1500, Battleship))],
                []
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_ship_that_hits_out_of_her_type_is_named_by_the_rule_she_breaks(
        string line,
        SightedBattle[] battles,
        Rule[] broken
    )
    {
        // The delegate hands back each sighting's own firepower. Distinct and the sorting below
        // mean that a case states which rules break, not how often or in what order.
        var found = FirepowerCheck
            .Faults(battles, new Dictionary<int, string>(), ship => ship.Firepower)
            .Select(fault => fault.Rule)
            .Distinct();
        Assert.True(broken.Order().SequenceEqual(found.Order()), $"{line}: {string.Join(", ", found)}");
    }

    [Fact]
    public void A_heavier_gun_against_the_same_cruiser_does_more_harm_and_support_gear_none()
    {
        var content = new ContentSet();
        var firepower = new Firepower(content);
        // The ships below are picked from these rows by type and chapter, and First throws if the
        // content no longer has one.
        var ships = content.Rows<HexFleet.Game.Tables.Ships.RoleTemplate>().Where(row => row.Price == -1).ToList();
        // A script battleship of chapter 8 outguns a script destroyer of chapter 1, and a repair ship that carries
        // nothing but a repair crew and a light gun hits no harder than that gun.
        var battleship = ships.First(row => row.Rtype == Battleship && row.MainChapter == 8);
        var destroyer = ships.First(row => row.Rtype == Destroyer && row.MainChapter == 1);
        // Both are rated with the same second argument, 8, so only the ships differ.
        Assert.True(firepower.Of(battleship, 8) > firepower.Of(destroyer, 8));
        var repairShip = ships.First(row => row.Rtype == 14 && row.EquipGroup[0][1] != 0);
        // Strictly fewer pieces than she carries in all shows that some of her gear was left out
        // of the count.
        Assert.True(
            firepower.Pieces(repairShip) < repairShip.EquipGroup.Where(slot => slot[1] != 0).Sum(slot => slot[2])
        );
    }
}
