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

    // Refits are paid in aluminium and gems, which battles bring in as the chapter is played: paid a chapter ahead, they
    // would only lie in store. Money comes as much from scrapping, instances and achievements as from battles, so
    // whether it buys the fleet is for the campaign to show.
    [Theory]
    [InlineData(Const.ALUMINUM_CLASS_ID)]
    [InlineData(Const.DIAMOND_CLASS_ID)]
    public void Spoils_alone_pay_for_each_reference_fleets_refits_by_the_end_of_its_chapter(int item)
    {
        HashSet<OwnableShip> bought = [];
        var earned = 0.0;
        foreach (var chapter in Chapters)
        {
            foreach (var ship in ReferenceFleet.Of(chapter).Ships)
            {
                Assert.InRange(ship.Row.MainChapter, 1, chapter);
                bought.UnionWith(ship.Row.Similar.Select(OwnableShips.Find));
            }
            var spent = bought.Sum(ship => Cost(ship, item));
            var income = Economy.Pay(chapter, item) * Economy.Battles(chapter);
            earned += income;
            Assert.True(spent <= earned, $"chapter {chapter}: {spent} spent, {earned} earned");
        }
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

    static int Cost(OwnableShip ship, int item) =>
        ship.Transfer?.NeedItem.Where(cost => cost[0] == item).Sum(cost => cost[1])
        ?? (item == Const.MONEY_CLASS_ID ? Math.Max(0, ship.Row.Price) : 0);
}
