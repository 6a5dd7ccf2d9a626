using System.Diagnostics;
using HexFleet.Battle;
using HexFleet.Battle.Registry;
using HexFleet.Data.Logging;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Settings;

namespace HexFleet.Harness;

/// <summary>Takes a logged-in headless game into a battle and lets the computer play it. One game serves many battles.</summary>
public sealed class StageRun(HeadlessGame game)
{
    /// <summary>Automatic play can circle for ever, which the game allows and the workbench does not.</summary>
    public int RoundLimit { get; init; } = 60;

    /// <summary>The game time after which a round that has not ended counts as hung.</summary>
    public TimeSpan RoundTimeLimit { get; init; } = TimeSpan.FromMinutes(30);

    /// <summary>Frames run after the battle's end for its last texts to show.</summary>
    const int TextsAfterTheEnd = 600;

    /// <summary>Enters a stage and plays it. The same seed gives the same battle, whatever was played before.</summary>
    /// <param name="fleet">In place of the reference fleet of the stage's chapter. Instances and tutorials lend their own.</param>
    /// <param name="opening">What the player does as the battle opens, before the computer plays it.</param>
    public StageResult Play(int stageId, int seed, ReferenceFleet? fleet = null, Action<CellGrid>? opening = null)
    {
        game.Errors.Clear();
        game.Host.Random = new(seed);
        game.Player.combatFlags.Clear();
        ClientSetting.Current.PlayMode = PlayMode.Auto;
        Muster(stageId, fleet);
        var grid = Enter(stageId);
        opening?.Invoke(grid);
        return PlayOut(grid);
    }

    /// <inheritdoc cref="Staging.Muster"/>
    public void Muster(int stageId, ReferenceFleet? fleet = null) => Staging.Muster(stageId, fleet);

    /// <summary>Opens a battle with the account's present fleets, without sailing there.</summary>
    public CellGrid Enter(int stageId)
    {
        Staging.Request(stageId);
        game.RunFrames();
        return CombatInfoManager.getInstance().CurCombat
            ?? throw new InvalidOperationException($"No battle began. {game.Describe()}");
    }

    /// <summary>Runs a battle in automatic mode to its end, turning the pages of its stories.</summary>
    public StageResult PlayOut(CellGrid grid)
    {
        // A pointer resting on the map is hit-tested every frame, which costs more than the battle itself.
        InputQueue.RemovePointer();
        var (began, gameBegan) = (Stopwatch.GetTimestamp(), game.Host.Elapsed);
        while (!grid.IsOver && grid.RoundNum <= RoundLimit && !HasFiredItsLast(grid) && PlayRound(grid)) { }
        // A player whose ships can no longer fire has nothing left to do there, and leaves.
        var firedItsLast = !grid.IsOver && HasFiredItsLast(grid);
        if (firedItsLast)
            Leave(grid);
        SkipStories();

        var speed = (game.Host.Elapsed - gameBegan) / Stopwatch.GetElapsedTime(began);
        // The last shot's texts show as the battle ends, while the spoils are on their way.
        for (var frame = 0; frame < TextsAfterTheEnd && !ToastMidMsg.Instance.HasShownAll; frame++)
            game.RunFrames();
        var outcome =
            !grid.IsOver ? StageOutcome.Stalemate
            : grid.WinTheGame ? StageOutcome.Win
            : StageOutcome.Loss;
        return new(
            outcome,
            Math.Min(grid.RoundNum, RoundLimit),
            [.. game.Errors],
            grid,
            speed,
            TextCount.Of(ToastMidMsg.Instance)
        )
        {
            FiredItsLast = firedItsLast,
        };
    }

    /// <summary>Taps the escape button until the battle ends: a tap can land while a banner or a shot holds the screen.</summary>
    public void Leave(CellGrid grid)
    {
        const int MostTaps = 60;
        for (var tap = 0; tap < MostTaps && !grid.IsOver; tap++)
        {
            SkipStories();
            game.Taps(CellGrid.FleeCause);
            game.RunSeconds(1);
        }
        if (!grid.IsOver)
            throw new InvalidOperationException($"The battle was not left. {game.Describe()}");
    }

    /// <summary>Some of the fleet's ships afloat have spent their magazines, and none of them can fire any more.</summary>
    public static bool HasFiredItsLast(CellGrid grid)
    {
        var afloat = grid.Units.FindAll(unit => unit is { CommanderNumber: CellGrid.PlayerSide, HasLeft: false });
        return afloat.Exists(unit => unit.HasFiredHerLast) && !afloat.Exists(unit => unit.CanStillFire);
    }

    /// <inheritdoc cref="Staging.SkipStories"/>
    public void SkipStories() => Staging.SkipStories();

    /// <returns>False when the round hangs, which is logged as an error.</returns>
    bool PlayRound(CellGrid grid)
    {
        var (round, deadline) = (grid.RoundNum, game.Host.Elapsed + RoundTimeLimit);
        while (!grid.IsOver && grid.RoundNum == round)
        {
            if (game.Host.Elapsed > deadline)
            {
                LogUtils.Error("Round {0} of stage {1} never ends.", round, grid.MapId);
                return false;
            }
            SkipStories();
            game.RunFrames();
        }
        return true;
    }
}
