/*
 * Plays one stage from the command line and reports how it went, in one of two ways. Without
 * --window a headless game plays it through StageRun, and the sides, the survivors and the errors
 * are printed. With --window a real desktop host runs in a temporary folder and WindowBattle plays
 * it, or leaves it to a person. Either way the verb succeeds when no errors were met, whoever won;
 * a timeout in the window also fails it.
 */
using HexFleet.Battle;
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud;
using HexFleet.Battle.Support;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Dev;

sealed class BattleVerb : IVerb
{
    public string Name => "battle";
    public string Usage =>
        "STAGE [--seed N] [--strike] [--window [--mode manual|halfauto|auto] [--sprites] [--flee] [--shots DIR [--text-frames]] [--by-hand MINUTES]]  "
        + "play one stage in automatic mode with its chapter's reference fleet; --strike first calls the stage's shore "
        + "battery down on the thickest of the enemy in view; --window plays it with the mouse in the real window, under "
        + "xvfb-run, and calls the strike where the stage has one, or with --by-hand opens it and leaves the mouse to a "
        + "person for that many minutes; --text-frames also keeps every frame of the first three "
        + "rounds with floating texts up, and tells what a text covers. Both tell how many of the ships' floating texts "
        + "there were and how many of those of ships in view were never drawn for their time (texts=N unseen=K)";

    public bool Run(Arguments arguments)
    {
        // Takes exactly one plain value, and it must be a whole number; plain values end at the
        // first word that starts with two dashes.
        if (arguments.Values is not [var word] || !int.TryParse(word, out var stage))
            throw new ArgumentException($"Usage: {Name} {Usage}");
        if (arguments.Has("--window"))
            return PlayInWindow(stage, arguments);
        using var game = new HeadlessGame();
        game.LogIn();
        var strike = arguments.Has("--strike");
        // Completing these events before the stage is entered makes the shore battery available in
        // the battle.
        if (strike)
            BattleStageD.Instance.GetSupportRole(stage)?.ForEach(Global.Player.AddCompletedEvent);
        var result = new StageRun(game).Play(
            stage,
            arguments.Number("--seed", 1),
            opening: strike ? grid => CallTheStrike(game, grid) : null
        );

        foreach (var side in result.Grid.AllUnits.GroupBy(unit => unit.CommanderNumber).OrderBy(side => side.Key))
            Console.WriteLine(
                $"side {side.Key}: {side.Count()} ships, {side.Count(result.Grid.DestoryUnits.Contains)} sunk"
            );
        // What is still afloat tells why a battle that ran out of rounds never ended.
        foreach (var unit in result.Grid.AllUnits.Where(unit => !result.Grid.DestoryUnits.Contains(unit)))
            Console.WriteLine(
                $"afloat: side {unit.CommanderNumber} {unit.Role.Id} {unit.Role.TypeName} "
                    + $"hp={unit.Role.Hp}/{unit.Role.MaxHp} ammo={unit.Role.RemainderAmmo}/{unit.Role.Ammo}"
            );
        // Repeated errors are printed once.
        foreach (var error in result.Errors.Distinct())
            Console.WriteLine($"error: {error}");
        Console.WriteLine(result);
        return result.Errors.Count == 0;
    }

    /// <summary>Calls the shore battery down, as the player would, once the fleet may act: on the enemy ship in view with the most of hers in its area.</summary>
    static void CallTheStrike(HeadlessGame game, CellGrid grid)
    {
        // Waits until the round banner has gone and the strike button is there, skipping stories
        // on each check, since either could keep the tap from its button.
        game.RunUntil(
            () =>
            {
                Staging.SkipStories();
                return !GuiManager.Instance.IsOpen<RoundChangeGui>() && game.FindAll("岸炮支援").Count > 0;
            },
            seconds: 10
        );
        game.Tap("岸炮支援");
        // The tap must have brought the game into its aiming stage, or there is nothing to confirm
        // a target with.
        if (grid.GameStage is not GameStageCastSkill aiming)
            throw new InvalidOperationException("The shore battery could not be aimed.");
        var screen = new Rect(Vector2.Zero, Viewport.Size);
        var enemies = grid.Units.FindAll(unit => unit.CommanderNumber != CellGrid.PlayerSide);
        var reach = new SupportRole(SkillGui.SupportRoleId).GetAttackRange();
        // Only ships on screen can be the target, but those out of view count towards the crowd
        // around it. The distance must be below the reach: with a reach of 3, a neighbour 2 cells
        // away counts and one 3 away does not. At least one enemy has to be in view.
        var target = enemies
            .Where(enemy => screen.Contains(enemy.Node.ScreenPosition))
            .MaxBy(enemy => enemies.Count(other => other.Cell.GetDistance(enemy.Cell) < reach))!;
        aiming.ConfirmSelect(target.Cell);
        // The question comes in before it takes a tap.
        game.RunSeconds(0.5f);
        game.Tap("确定");
        // Holds the battle back until the strike has left the aiming stage.
        game.RunUntil(() => grid.GameStage is not GameStageCastSkill, seconds: 5);
    }

    static bool PlayInWindow(int stage, Arguments arguments)
    {
        // Case does not matter, so "halfauto" gives HalfAuto. An unknown mode throws here, before
        // the temporary folder exists.
        var mode = Enum.Parse<PlayMode>(arguments.Text("--mode") ?? nameof(PlayMode.Manual), ignoreCase: true);
        var shots = arguments.Text("--shots");
        if (shots is not null)
            Directory.CreateDirectory(shots);
        // The host writes here, so a run starts without earlier saves and leaves none behind.
        var folder = Directory.CreateTempSubdirectory("hexfleet-");
        try
        {
            var options = new WindowOptions { WritablePath = folder.FullName, Seed = arguments.Number("--seed", 1) };
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the folder it writes to.
            using var host = DesktopHost.Start(options, ClientMain.Launch);
            var player = new WindowPlayer(host);
            WindowVerb.LogIn(player);
            var battle = new WindowBattle(player, shots, arguments.Has("--text-frames"));
            if (arguments.Has("--by-hand"))
            {
                // Twenty minutes if --by-hand is the last word; with anything after it, that word
                // must be the number. This way returns early, so --mode, --sprites and --flee have
                // no effect on it.
                var outcome = battle.Hold(stage, TimeSpan.FromMinutes(arguments.Number("--by-hand", 20)));
                Console.WriteLine($"won={outcome?.ToString() ?? "undecided"} errors={host.Errors}");
                return host.Errors == 0;
            }
            var won = battle.Play(stage, mode, model: !arguments.Has("--sprites"), flee: arguments.Has("--flee"));
            Console.WriteLine($"won={won} clicks={player.Clicks} errors={host.Errors} {battle.Texts}");
            return host.Errors == 0;
        }
        catch (TimeoutException failure)
        {
            // Only a timeout becomes a plain failure; other exceptions pass on to the caller once
            // the folder is deleted.
            Console.WriteLine(failure.Message);
            return false;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
