/*
 * Runs a random player against the game and reports what went wrong. An Admiral first plays one
 * game up to a chosen sea, and its account is exported to a temporary folder. A second game
 * imports that account, restarts, and is handed to the Monkey. Its errors, dead ends and book
 * faults are then printed and decide the result.
 */
using HexFleet.Harness;
using HexFleet.Shell.Gui;

namespace HexFleet.Dev;

/// <summary>Random taps, drags and restarts, on a new account and on one that has played far into the campaign.</summary>
sealed class MonkeyVerb : IVerb
{
    const int MostLinesShown = 10;

    public string Name => "monkey";
    public string Usage => "[--seed N] [--taps N] [--veteran 6-1]  random taps, drags and restarts";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var folder = Directory.CreateTempSubdirectory("hexfleet-veteran-");
        try
        {
            Console.WriteLine("A veteran plays the campaign first, for an account with a past...");
            // The block disposes of the veteran's game before the second one is created.
            using (var veteran = new HeadlessGame(seed))
            {
                // Play is lazy, so it stops once this sea is won; a name that matches no sea makes
                // it throw at the end of the campaign.
                new Admiral(veteran).PlayUntil(arguments.Text("--veteran") ?? "6-1");
                veteran.Taps("quit", "确定");
                veteran.ExportAccount(folder.FullName);
            }
            using var game = new HeadlessGame(seed);
            game.ImportAccount(folder.FullName);
            game.Taps("quit", "确定");
            game.Restart();
            var monkey = new Monkey(game, seed);
            monkey.Play(arguments.Number("--taps", 5000));
            Show("error", monkey.Errors);
            Show("stuck", monkey.Stuck);
            Show("books", monkey.Faults);
            // Both sides hold plain type names, so they can be compared. Screens never opened are
            // only reported and do not fail the run.
            var never = AllScreens.Except(monkey.Screens).Order();
            Console.WriteLine($"never opened: {string.Join(' ', never)}");
            Console.WriteLine(
                $"taps={monkey.Taps} errors={monkey.Errors.Count} stuck={monkey.Stuck.Count} books={monkey.Faults.Count} "
                    + $"screens={monkey.Screens.Count}/{AllScreens.Count()}"
            );
            return monkey.Errors.Count + monkey.Stuck.Count + monkey.Faults.Count == 0;
        }
        finally
        {
            // Also runs when play throws, so the exported account is not left behind.
            folder.Delete(recursive: true);
        }
    }

    static IEnumerable<string> AllScreens =>
        typeof(BaseGui)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseGui)))
            .Select(type => type.Name);

    /// <summary>
    /// Twelve lines print as ten and "... and 2 more".
    /// </summary>
    static void Show(string kind, List<string> lines)
    {
        foreach (var line in lines.Take(MostLinesShown))
            Console.WriteLine($"{kind}: {line}");
        if (lines.Count > MostLinesShown)
            Console.WriteLine($"{kind}: ... and {lines.Count - MostLinesShown} more");
    }
}
