/*
 * Drives a headless game through battles in three sections: played by hand, played automatically,
 * and a field laid out with effects. The sections share one game and one StageRun and follow each
 * other in a fixed order. Everything is a lazy iterator, so the game stands still at each yield
 * until the caller asks for the next name, and a picture has to be taken before then. Each battle
 * starts through Begin, which sets the play mode before the stage is entered.
 */
using HexFleet.Battle;
using HexFleet.Battle.View.Effects;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Shell.Pools;
using HexFleet.Shell.Settings;

namespace HexFleet.Dev;

/// <summary>Battles as the player sees them, from the first banner to the spoils.</summary>
public sealed class BattleShots : IShotSource
{
    const int EarlyStage = 1125;
    const int MiddleStage = 4357;
    const int LargestStage = 8129;
    const int Crowd = 40;

    /// <summary>In notches of the wheel.</summary>
    const int ClosestZoom = 6;

    public IEnumerable<string> Play(HeadlessGame game)
    {
        game.LogIn();
        var run = new StageRun(game);
        foreach (var name in ByHand(game, run).Concat(Automatic(game, run)).Concat(Effects(game, run)))
            yield return "battle-" + name;
    }

    static CellGrid Begin(HeadlessGame game, StageRun run, int stage, PlayMode mode)
    {
        ClientSetting.Current.PlayMode = mode;
        // A stage without support roles gives null, which adds nothing.
        game.Player.completedEvents.AddRange(BattleStageD.Instance.GetSupportRole(stage) ?? []);
        run.Muster(stage);
        var grid = run.Enter(stage);
        run.SkipStories();
        return grid;
    }

    static void RunUntil(HeadlessGame game, StageRun run, Func<bool> condition) =>
        game.RunUntil(
            () =>
            {
                // Skipped on each check and before the condition is asked, so that a story coming
                // up in mid-battle cannot hold up the wait.
                run.SkipStories();
                return condition();
            },
            seconds: 3600
        );

    static IEnumerable<string> ByHand(HeadlessGame game, StageRun run)
    {
        var grid = Begin(game, run, EarlyStage, PlayMode.Manual);
        game.RunSeconds(0.3f);
        yield return "banner";
        game.RunSeconds(0.5f);
        var ship = grid.UnitsOf(CellGrid.PlayerSide).MinBy(unit => unit.Node.Position.Length())!;
        game.Tap(ship.Node);
        yield return "selected";
        game.Tap(ship.GetAvailableDestinations(grid.MapCellContainer).MinBy(cell => cell.Node.Position.Length())!.Node);
        game.RunSeconds(1);
        yield return "preview";
        game.Tap("逃跑");
        yield return "defeat";

        // Models are off only while this battle is being set up, and go back on at once, so the
        // sections after this one start with them.
        ClientSetting.Current.ChangeUseModel(false);
        Begin(game, run, MiddleStage, PlayMode.HalfAuto);
        ClientSetting.Current.ChangeUseModel(true);
        game.RunSeconds(1);
        yield return "counters";
    }

    static IEnumerable<string> Automatic(HeadlessGame game, StageRun run)
    {
        var grid = Begin(game, run, MiddleStage, PlayMode.Auto);
        game.TurnWheel(Viewport.Size * new Vector2(0.5f, 0.2f), ClosestZoom);
        InputQueue.RemovePointer();
        RunUntil(game, run, () => grid.DestoryUnits.Count >= 3);
        game.RunSeconds(0.2f);
        yield return "action";
        game.Tap("战报");
        yield return "log";
        game.Tap("战报");
        // The battle may be decided before twelve ships are sunk, so its end also stops the wait.
        RunUntil(game, run, () => grid.DestoryUnits.Count >= 12 || grid.IsOver);
        grid.EndGame(true, "");
        run.SkipStories();
        game.RunSeconds(0.5f);
        yield return "victory";

        grid = Begin(game, run, LargestStage, PlayMode.Auto);
        // Both counts have to be met together, forty units on the field and six sunk, unless the
        // battle ends first.
        RunUntil(game, run, () => grid.Units.Count >= Crowd && grid.DestoryUnits.Count >= 6 || grid.IsOver);
        game.RunSeconds(1);
        yield return "crowded";
        game.TurnWheel(Viewport.Size / 2, ClosestZoom);
        yield return "crowded-close";
    }

    /// <summary>Every effect side by side, a moment after it began.</summary>
    static IEnumerable<string> Effects(HeadlessGame game, StageRun run)
    {
        const int PerRow = 5;
        Begin(game, run, EarlyStage, PlayMode.Manual);
        game.RunSeconds(2);
        foreach (var (index, name) in EffectTemplates.Names.Index())
        {
            // Rows of five, four units apart, from the top left: index 0 lands at (-8, 4), and
            // index 7 in column 2 of row 1, which is (0, 0).
            var effect = EffectManager.getInstance().GetEffect(name)!;
            (effect.Position, effect.Rotation) = (new Vector2(index % PerRow - 2, 1 - index / PerRow) * 4, 0);
        }
        game.RunSeconds(0.17f);
        yield return "effects";
    }
}
