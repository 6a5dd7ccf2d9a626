using HexFleet.Authoring;
using HexFleet.Data;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Harness;
using HexFleet.Screens.Cards;

namespace HexFleet.Tests;

public sealed class EconomyTests
{
    static readonly int[] Chapters = [.. Enumerable.Range(1, Growth.LastChapter)];

    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 15)]
    [InlineData(8, 90)]
    public void A_battle_pays_the_same_however_many_boxes_it_drops(int chapter, int boxes)
    {
        var pack = Rewards.Spoils("pack", chapter, boxes);

        foreach (var item in new[] { Const.MONEY_CLASS_ID, Const.IRON_CLASS_ID, Const.OIL_CLASS_ID })
        {
            var row = pack.Single(row => row.Type == BonusType.Item && row.Bonusid == item);
            var expected = (row.Min + row.Max - 1) / 2.0 * boxes * row.Weight / pack.Sum(other => other.Weight);
            Assert.InRange(expected / Economy.Pay(chapter, item), 0.97, 1.03);
        }
    }

    // The best refits are paid in gems, which battles bring in as the chapter is played: paid a chapter ahead, they would
    // only lie in store. Money comes as much from scrapping, instances and achievements as from battles, so whether it
    // buys the fleet is for the campaign to show.
    [Fact]
    public void Spoils_alone_pay_for_each_reference_fleets_gems_by_the_end_of_its_chapter()
    {
        foreach (var (chapter, earned) in Earnings(Const.DIAMOND_CLASS_ID))
            Assert.True(Refits(chapter, Const.DIAMOND_CLASS_ID) <= earned, $"chapter {chapter}: {earned} earned");
    }

    // Aluminium is taken for a refit as soon as one opens, so it must come in about as fast as they do: a chapter's
    // planned battles pay most of its reference fleet's refits, and closing battles, achievements, second tries and
    // drills the rest. The least share is chapter 2's, whose one refit chapter 1 pays, under half of it by plan, since
    // what is left over lies in store through chapter 2. Were they to pay the next fleet's as well, the metal would lie
    // in store.
    [Fact]
    public void Spoils_pay_for_aluminium_about_as_fast_as_the_refits_open()
    {
        const double PlannedShare = 0.6;
        const double ChapterTwoShare = 0.45;
        foreach (var (chapter, earned) in Earnings(Const.ALUMINUM_CLASS_ID))
        {
            var share = chapter == 2 ? ChapterTwoShare : PlannedShare;
            var next = Refits(Math.Min(chapter + 1, Growth.LastChapter), Const.ALUMINUM_CLASS_ID);
            Assert.InRange(earned, share * Refits(chapter, Const.ALUMINUM_CLASS_ID), next);
        }
    }

    /// <summary>Each chapter with the spoils that its battles and all before them pay, when each is fought once.</summary>
    static IEnumerable<(int Chapter, double Earned)> Earnings(int item)
    {
        var earned = 0.0;
        foreach (var chapter in Chapters)
        {
            earned += Economy.Pay(chapter, item) * Economy.Battles(chapter);
            yield return (chapter, earned);
        }
    }

    /// <summary>What the refits of a chapter's reference fleet and of those before it cost in the item.</summary>
    static int Refits(int chapter, int item)
    {
        HashSet<OwnableShip> bought = [];
        foreach (var fleet in Chapters.Take(chapter))
        foreach (var ship in ReferenceFleet.Of(fleet).Ships)
        {
            Assert.InRange(ship.Row.MainChapter, 1, fleet);
            bought.UnionWith(ship.Row.Similar.Select(OwnableShips.Find));
        }
        return bought.Sum(ship => Cost(ship, item));
    }

    [Fact]
    public void Either_reference_fleet_can_fight_submarines_aircraft_and_forts_alone()
    {
        var content = new ContentSet();
        foreach (var fleet in Chapters.Select(ReferenceFleet.Of).SelectMany(both => new[] { both.Main, both.Escort }))
        {
            var weapons = fleet
                .SelectMany(ship => ship.Row.EquipGroup)
                .Where(slot => slot[1] != 0)
                .Select(slot => content.Find<EquipTypeTemplate>(slot[0])!)
                .ToList();
            Assert.Contains(weapons, type => type.IsAntiSub);
            Assert.Contains(weapons, type => type.WorkType == 0);
        }
    }

    [Fact]
    public void Every_archetype_carries_her_weapons_within_her_load()
    {
        var ships =
            from hull in Enum.GetValues<Hull>()
            from chapter in Chapters
            from fit in Enum.GetValues<Fit>()
            from strength in new[] { 0.1, 1, 4 }
            select (fit, Row: Archetype.Row(1, $"{hull} {chapter} {fit} {strength}", hull, chapter, fit, 1, strength));

        foreach (var (fit, row) in ships)
        {
            var fitted = row.EquipGroup.Where(slot => slot[1] != 0);
            Assert.True(fitted.Sum(slot => Armoury.Find(slot[1]).Row.Weight * slot[2]) <= row.Load, row.Name);
            Assert.True(row.EquipGroup[0][1] != 0 == (fit != Fit.Unarmed) && row.Ammo > 0, row.Name);
        }
    }

    // A player reads a ship's type from her picture: how strong a battle wants her shows in her guns, not in a hull that
    // takes as much as another type's.
    [Theory]
    [InlineData(Hull.Destroyer, 3)]
    [InlineData(Hull.Battleship, 7)]
    public void A_weaker_ship_has_fewer_guns_on_the_same_hull(Hull hull, int chapter)
    {
        // A battle that wants her weaker gives her a piece less in every slot, older weapons and a worse aim.
        var (weak, strong) = (
            Archetype.Row(1, "weak", hull, chapter, Fit.Line, 1, strength: 0.3, battery: new(-1, chapter - 2, 0.6)),
            Archetype.Row(2, "strong", hull, chapter, Fit.Line, 1, strength: 2, battery: new(1, chapter, 1.2))
        );
        Assert.Equal(strong.Hp, weak.Hp);
        Assert.True(weak.EquipGroup.Sum(slot => slot[2]) < strong.EquipGroup.Sum(slot => slot[2]));
        Assert.True(weak.Hitrate < strong.Hitrate);
        var plain = Archetype.Row(3, "plain", hull, chapter, Fit.Line, 1);
        Assert.Equal(plain.Hp, weak.Hp);
    }

    static int Cost(OwnableShip ship, int item) =>
        ship.Transfer?.NeedItem.Where(cost => cost[0] == item).Sum(cost => cost[1]) ?? 0;
}
