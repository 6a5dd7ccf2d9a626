using HexFleet.Harness;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

sealed class BattleVerb : IVerb
{
    public string Name => "battle";
    public string Usage =>
        "STAGE [--seed N] [--window [--mode manual|halfauto|auto] [--sprites] [--flee] [--shots DIR [--text-frames]]]  "
        + "play one stage in automatic mode with its chapter's reference fleet; --window plays it with the mouse in the "
        + "real window, under xvfb-run; --text-frames also keeps every frame of the first three rounds with floating texts "
        + "up, and tells what a text covers";

    public bool Run(Arguments arguments)
    {
        if (arguments.Values is not [var word] || !int.TryParse(word, out var stage))
            throw new ArgumentException($"Usage: {Name} {Usage}");
        if (arguments.Has("--window"))
            return PlayInWindow(stage, arguments);
        using var game = new HeadlessGame();
        game.LogIn();
        var result = new StageRun(game).Play(stage, arguments.Number("--seed", 1));

        foreach (var side in result.Grid.AllUnits.GroupBy(unit => unit.CommanderNumber).OrderBy(side => side.Key))
            Console.WriteLine(
                $"side {side.Key}: {side.Count()} ships, {side.Count(result.Grid.DestoryUnits.Contains)} sunk"
            );
        foreach (var error in result.Errors.Distinct())
            Console.WriteLine($"error: {error}");
        Console.WriteLine(result);
        return result.Errors.Count == 0;
    }

    static bool PlayInWindow(int stage, Arguments arguments)
    {
        var mode = Enum.Parse<PlayMode>(arguments.Text("--mode") ?? nameof(PlayMode.Manual), ignoreCase: true);
        var shots = arguments.Text("--shots");
        if (shots is not null)
            Directory.CreateDirectory(shots);
        var folder = Directory.CreateTempSubdirectory("hexfleet-");
        try
        {
            var options = new WindowOptions { WritablePath = folder.FullName, Seed = arguments.Number("--seed", 1) };
            using var host = DesktopHost.Start(options, ClientMain.Launch);
            var player = new WindowPlayer(host);
            WindowVerb.LogIn(player);
            var battle = new WindowBattle(player, shots, arguments.Has("--text-frames"));
            var won = battle.Play(stage, mode, model: !arguments.Has("--sprites"), flee: arguments.Has("--flee"));
            Console.WriteLine($"won={won} clicks={player.Clicks} errors={host.Errors}");
            return host.Errors == 0;
        }
        catch (TimeoutException failure)
        {
            Console.WriteLine(failure.Message);
            return false;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
