using System.Globalization;
using HexFleet.Authoring;
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;

namespace HexFleet.Dev;

/// <summary>
/// How much a campaign made the player feel the rules: losses at the first try, how the damage grew, and how long the
/// stocks would last.
/// </summary>
public sealed class CampaignFigures(Logbook log)
{
    /// <summary>From this sea on, the stocks are held against what was spent, since the starting kit has been used.</summary>
    const string FirstCoveredSea = "2-1";
    const int FirstLateChapter = 7;
    const int FirstClosingChapter = 5;

    /// <summary>The five resources that the game accounts for, whose cover is measured, with their headings.</summary>
    public static readonly (string Heading, int Item)[] Resources =
    [
        ("money", Const.MONEY_CLASS_ID),
        ("fuel", Const.OIL_CLASS_ID),
        ("ammo", Const.BOMB_CLASS_ID),
        ("steel", Const.IRON_CLASS_ID),
        ("alu", Const.ALUMINUM_CLASS_ID),
    ];

    bool covering;

    /// <summary>For each resource, the seas ended since the first in which any of it was spent.</summary>
    readonly Dictionary<int, int> seasSpending = [];

    /// <summary>The largest stock held at the end of a sea, in seas' worth of the spending so far.</summary>
    public double CoverMax { get; private set; }

    /// <summary>The percentage of the chapter battles fought that were lost at their first try.</summary>
    public double FirstTryLossRate =>
        log.FirstTries.Any() ? 100.0 * log.FirstTries.Count(fight => !fight.IsWon) / log.FirstTries.Count() : 0;

    /// <summary>First-try losses of chapter battles in each chapter.</summary>
    public string FirstTryLossesByChapter =>
        string.Join(
            ',',
            Enumerable
                .Range(1, Growth.LastChapter)
                .Select(chapter =>
                    log.FirstTries.Count(fight => !fight.IsWon && Stage.Find(fight.Stage)?.Chapter == chapter)
                )
        );

    /// <summary>The mean damage of a chapter battle in the last two chapters, over that in the first.</summary>
    public double DamageRise
    {
        get
        {
            double first = MeanDamage(chapter => chapter == 1);
            return first > 0 ? MeanDamage(chapter => chapter >= FirstLateChapter) / first : 0;
        }
    }

    /// <summary>The mean damage, in percent, of the winning try at the closing battles of the later chapters.</summary>
    public double ClosingDamage
    {
        get
        {
            var won = log.Fights.Where(fight =>
                fight.IsWon && Stage.Find(fight.Stage) is { IsClosing: true, Chapter: >= FirstClosingChapter }
            );
            return won.Any() ? 100 * won.Average(fight => fight.Damage) : 0;
        }
    }

    /// <summary>
    /// A resource is covered from the first sea in which any of it is spent, by the mean spending of the seas since: before
    /// that, there is no spending to hold its stock against.
    /// </summary>
    public void EndOfSea(Sea sea, Player player)
    {
        covering |= sea.Name == FirstCoveredSea;
        foreach (var (_, item) in Resources)
        {
            long spent = log.Ledger.Spent.GetValueOrDefault(item);
            if (spent == 0)
                continue;
            int seas = seasSpending[item] = seasSpending.GetValueOrDefault(item) + 1;
            if (covering)
                CoverMax = Math.Max(CoverMax, player.GetPropertyAmount(item) / ((double)spent / seas));
        }
    }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"first_try_loss_rate={FirstTryLossRate:F1} damage_rise={DamageRise:F2} closing_damage={ClosingDamage:F1} "
                + $"cover_max={CoverMax:F2} waits={log.Waits} waits_for={WaitsFor}"
        );

    /// <summary>
    /// The waits by what they were for and in which chapter, as <c>fuel:0,2,5,...</c>, so that the short stock can be told.
    /// </summary>
    string WaitsFor =>
        string.Join(
            ';',
            log.WaitsFor.Select(wait => wait.Item)
                .Distinct()
                .Order()
                .Select(item =>
                    (Resources.FirstOrDefault(resource => resource.Item == item).Heading ?? item.ToString())
                    + ":"
                    + string.Join(
                        ',',
                        Enumerable
                            .Range(1, Growth.LastChapter)
                            .Select(chapter => log.WaitsFor.Count(wait => wait == (chapter, item)))
                    )
                )
        );

    double MeanDamage(Func<int, bool> chapters)
    {
        var fights = log.Fights.Where(fight =>
            Stage.Find(fight.Stage) is { Kind: RoomType.Battle } stage && chapters(stage.Chapter)
        );
        return fights.Any() ? fights.Average(fight => fight.Damage) : 0;
    }
}
