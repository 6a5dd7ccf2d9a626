/*
 * Plays one stage with a given seed in a HeadlessGame and condenses the result into a TrialReport.
 * TrialPool sends trials to its workers as JSON and uses them as dictionary keys.
 */
using HexFleet.Battle;
using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>One battle to be played in automatic mode.</summary>
/// <param name="StartingFleet">With a new account's fleet in place of the chapter's reference fleet.</param>
public sealed record Trial(int Stage, int Seed, bool StartingFleet = false)
{
    public TrialReport Play(HeadlessGame game)
    {
        // One game plays many trials in turn; without this, Goals would include achievements of
        // earlier battles.
        game.Player.completedAchievement.Clear();
        var result = new StageRun(game).Play(Stage, Seed, StartingFleet ? ReferenceFleet.Of(1) : null);
        var fleet = result.Grid.AllUnits.FindAll(unit =>
            unit is { CommanderNumber: CellGrid.PlayerSide, MapOrder: > 0 }
        );
        // The casts keep the fraction: 30 of 120 hit points left gives a Damage of 0.75.
        return new(this, result.Outcome, result.Rounds, [.. result.Errors.Distinct()])
        {
            Damage = 1 - (double)fleet.Sum(unit => unit.Hp) / fleet.Sum(unit => unit.MaxHp),
            AmmoSpent = 1 - (double)fleet.Sum(unit => unit.AmmoCount) / fleet.Sum(unit => unit.Role.Ammo),
            EnemiesMet = result.Grid.AllUnits.Count(unit => unit.CommanderNumber == CellGrid.EnemySide),
            FiredItsLast = result.FiredItsLast,
            Goals = [.. game.Player.completedAchievement],
        };
    }
}
