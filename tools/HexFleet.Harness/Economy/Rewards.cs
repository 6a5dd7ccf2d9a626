using HexFleet.Game.Tables.Rewards;
using static HexFleet.Data.Const;

namespace HexFleet.Harness;

/// <summary>
/// Reward packs that pay what <see cref="Economy"/> plans. A battle draws once for each enemy sunk, so a pack is told how
/// many boxes to expect and spreads the battle's pay over them.
/// </summary>
public static class Rewards
{
    const int TotalWeight = 10_000;
    const double MostRareShare = 0.4;
    const double Spread = 0.25;

    // Drawn this often in the course of its chapter, a prize is missed by one player in fifty.
    const double PrizeDrawsPerChapter = 4;
    const double InstanceShare = 3;
    const double GiftShare = 1.5;
    const int DiamondsPerAchievement = 2;
    const int GiftStep = 10;

    static readonly int[] Necessities = [MONEY_CLASS_ID, IRON_CLASS_ID, BOMB_CLASS_ID, OIL_CLASS_ID];

    /// <summary>The spoils of a chapter battle, the chapter's prize ships and equipment among them.</summary>
    /// <param name="share">Of an ordinary battle's pay.</param>
    public static List<BonusTemplate> Spoils(string pack, int chapter, int boxes, double share = 1)
    {
        var prizeDraws = PrizeDrawsPerChapter * share / Economy.Battles(chapter);
        (BonusTemplate, double)[] rare =
        [
            .. Prizes(pack, chapter).Select(prize => (prize, prizeDraws)),
            .. new[] { DIAMOND_CLASS_ID, MAGIC_CLASS_ID }.Select(item =>
                (Row(pack, BonusType.Item, item, 1), Economy.Pay(chapter, item) * share)
            ),
        ];
        return Pack(pack, chapter, boxes, share, [.. Necessities, ALUMINUM_CLASS_ID], rare);
    }

    /// <summary>The four necessities, for a player who has run short.</summary>
    public static List<BonusTemplate> Tutorial(string pack, int chapter, int boxes) =>
        Pack(pack, chapter, boxes, share: 1, Necessities, []);

    /// <summary>Several battles' worth of the given resources. With none given: money, and the chapter's equipment.</summary>
    public static List<BonusTemplate> Instance(string pack, int chapter, int boxes, params int[] items)
    {
        if (items.Length > 0)
            return Pack(pack, chapter, boxes, InstanceShare, items, []);
        var pieces = Armoury.All.Where(piece => piece.Chapter == chapter && piece.Source != Source.Issue).ToList();
        var equipment = pieces.Select(piece =>
            (Row(pack, BonusType.Equip, piece.Row.ClassID, 1), InstanceShare / pieces.Count)
        );
        return Pack(pack, chapter, boxes, share: 1, [MONEY_CLASS_ID], [.. equipment]);
    }

    /// <summary>One fixed reward, so that the list can show what it will be. A sub-chapter's three differ by index.</summary>
    public static List<BonusTemplate> Achievement(string pack, int chapter, int index)
    {
        int[] items = [MONEY_CLASS_ID, ALUMINUM_CLASS_ID, DIAMOND_CLASS_ID];
        var item = items[index % items.Length];
        var amount =
            item == DIAMOND_CLASS_ID
                ? DiamondsPerAchievement
                : Math.Max(GiftStep, Growth.Round(Economy.Pay(chapter, item) * GiftShare, GiftStep));
        return [Row(pack, BonusType.Item, item, amount)];
    }

    /// <summary>One modest present of one of the necessities.</summary>
    public static List<BonusTemplate> Gift(string pack, int chapter) =>
        [
            .. Necessities.Select(item =>
                Row(pack, BonusType.Item, item, Growth.Round(Economy.Pay(chapter, item) * GiftShare, 50))
            ),
        ];

    /// <param name="items">The resources that share the boxes which hold nothing rare.</param>
    /// <param name="rare">Rewards of a fixed size, and how often one battle should draw each.</param>
    static List<BonusTemplate> Pack(
        string pack,
        int chapter,
        int boxes,
        double share,
        int[] items,
        (BonusTemplate Row, double Draws)[] rare
    )
    {
        var draws = Math.Max(1, boxes);
        var chancePerDraw = 1 / Math.Max(draws, rare.Sum(reward => reward.Draws) / MostRareShare);
        foreach (var reward in rare)
            reward.Row.Weight = Math.Max(1, Growth.Round(TotalWeight * reward.Draws * chancePerDraw));

        var weight = (TotalWeight - rare.Sum(reward => reward.Row.Weight)) / items.Length;
        return [.. items.Select(Resource), .. rare.Select(reward => reward.Row)];

        BonusTemplate Resource(int item)
        {
            var mean = Economy.Pay(chapter, item) * share * TotalWeight / weight / draws;
            var row = Row(pack, BonusType.Item, item, Math.Max(1, Growth.Round(mean * (1 - Spread))));
            row.Max = Math.Max(row.Min, Growth.Round(mean * (1 + Spread))) + 1;
            row.Weight = weight;
            return row;
        }
    }

    static IEnumerable<BonusTemplate> Prizes(string pack, int chapter) =>
        [
            .. OwnableShips
                .All.Where(ship => ship.Source == Source.Prize && ship.Row.MainChapter == chapter)
                .Select(ship => Row(pack, BonusType.Role, ship.Row.ClassID, Economy.Level(chapter))),
            .. Armoury
                .All.Where(piece => piece.Source == Source.Prize && piece.Chapter == chapter)
                .Select(piece => Row(pack, BonusType.Equip, piece.Row.ClassID, piece.Row.IsAttackEquip ? 2 : 1)),
        ];

    static BonusTemplate Row(string pack, BonusType type, int id, int amount) =>
        new()
        {
            PackId = pack,
            Type = type,
            Bonusid = id,
            Weight = 1,
            Min = amount,
            Max = amount + 1,
        };
}
