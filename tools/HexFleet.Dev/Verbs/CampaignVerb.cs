using HexFleet.Authoring;
using HexFleet.Data;
using HexFleet.Game.Account;
using HexFleet.Game.Ships;
using HexFleet.Harness;

namespace HexFleet.Dev;

sealed class CampaignVerb : IVerb
{
    /// <summary>
    /// More repeated battles than new ones is grinding. A player who loses goes back to drills, instances and second
    /// tries, so repeats are expected; more of them than of new battles is a campaign that walls its player in.
    /// </summary>
    const double MostRepeats = 1.0;

    public string Name => "campaign";
    public string Usage =>
        "[--seed N] [--until 3-2] [--no-routes] [--save DIR]  a new account plays the campaign by taps";

    public bool Run(Arguments arguments)
    {
        var goal = Sea.Named(arguments.Text("--until") ?? Sea.All[^1].Name);
        using var game = new HeadlessGame(arguments.Number("--seed", 1));
        var admiral = new Admiral(game, usesRoutes: !arguments.Has("--no-routes"));
        var (log, told) = (admiral.Log, 0);
        var figures = new CampaignFigures(log);
        Dictionary<int, long> earned = [],
            spent = [];
        Print([
            "sea",
            "battles",
            "rounds",
            "damage",
            "level",
            "ships",
            "stock",
            .. CampaignFigures.Resources.SelectMany(resource => new[] { resource.Heading, "+", "-" }),
            "gems",
            "lost",
        ]);
        try
        {
            foreach (var sea in admiral.Play())
            {
                Report(
                    sea,
                    log.Fights[told..],
                    game.Player,
                    Since(log.Ledger.Earned, earned),
                    Since(log.Ledger.Spent, spent)
                );
                figures.EndOfSea(sea, game.Player);
                told = log.Fights.Count;
                if (sea == goal)
                    break;
            }
        }
        catch (Exception stuck) when (stuck is InvalidOperationException or TimeoutException)
        {
            game.Errors.Add($"stuck: {stuck}");
        }
        if (arguments.Text("--save") is { } folder)
            game.ExportAccount(folder);

        var scripted = Stage.All.Where(stage => stage.Script is not null).Select(stage => stage.Id).ToList();
        var missed = scripted.FindAll(stage => !log.HasSeen(stage));
        if (goal == Sea.All[^1] && missed.Count > 0)
            game.Errors.Add($"never reached: {string.Join(' ', missed)}");
        game.Errors.Distinct().ToList().ForEach(error => Console.WriteLine($"error: {error}"));
        Console.WriteLine(
            $"scripts={scripted.Count - missed.Count}/{scripted.Count} repeats={log.Repeats} "
                + $"first_try_lost_by_chapter={figures.FirstTryLossesByChapter}"
        );
        Console.WriteLine(
            $"completed={game.Player.MyCompletedMainChapter}-{game.Player.MyCompletedSubChapter} battles={log.Fights.Count} "
                + $"chapter_battles={log.ChapterBattles.Count()} drills={log.Fights.Count - log.ChapterBattles.Count()} "
                + $"lost={log.Lost} {figures} days={log.Days} errors={game.Errors.Count}"
        );
        return game.Errors.Count == 0 && log.Repeats <= MostRepeats * (log.Fights.Count - log.Repeats);
    }

    /// <summary>`ships` is the average chapter of the fleets' hulls, and `stock` that of their equipment.</summary>
    static void Report(
        Sea sea,
        List<Logbook.Fight> fights,
        Player player,
        Dictionary<int, long> earned,
        Dictionary<int, long> spent
    )
    {
        List<Role> fleets = [.. player.myRoles, .. player.myGuardRoles];
        var equipment = fleets
            .SelectMany(ship => ship.FittedEquipment)
            .Select(fitted => Armoury.Find(fitted.Equip.ClassId));
        Print([
            sea.Name,
            $"{fights.Count}",
            $"{fights.Average(fight => fight.Rounds):F1}",
            $"{fights.Average(fight => fight.Damage):P0}",
            $"{fleets.Average(ship => ship.Level):F0}",
            $"{fleets.Average(ship => ship.MainChapter):F1}",
            $"{equipment.Average(piece => piece.Chapter):F1}",
            .. CampaignFigures.Resources.SelectMany(resource =>
                new[]
                {
                    $"{player.GetPropertyAmount(resource.Item)}",
                    $"{earned.GetValueOrDefault(resource.Item)}",
                    $"{spent.GetValueOrDefault(resource.Item)}",
                }
            ),
            $"{player.GetPropertyAmount(Const.DIAMOND_CLASS_ID)}",
            string.Join(' ', fights.Where(fight => !fight.IsWon).Select(fight => fight.Stage)),
        ]);
    }

    /// <summary>What the book has gained since the tally was last brought up to date, which it now is.</summary>
    static Dictionary<int, long> Since(Dictionary<int, long> book, Dictionary<int, long> tally)
    {
        var change = book.ToDictionary(entry => entry.Key, entry => entry.Value - tally.GetValueOrDefault(entry.Key));
        foreach (var (item, amount) in book)
            tally[item] = amount;
        return change;
    }

    static void Print(string[] cells) =>
        Console.WriteLine(string.Join(' ', cells.Select(cell => $"{cell, 8}")).TrimEnd());
}
