using HexFleet.Game.Tables.Campaign;
using HexFleet.Harness;
using HexFleet.Scripts.Syntax;

namespace HexFleet.Authoring;

// A ship's might is its fighting value over that of an ordinary ship of its hull and chapter.
public sealed partial class Stage
{
    const int EnduranceWaves = 6;

    /// <summary>The enemy's force in an ordinary battle, as a share of ours.</summary>
    const double UsualOdds = 0.45;

    /// <summary>The most that the allies together are worth, as a share of the player's fleet.</summary>
    const double AlliedShare = 0.5;

    /// <summary>
    /// What the stage's own extras' might and hit points are multiplied by, the script's ships left as they are: the
    /// pressure also sets how strong the script's ships are in every battle that they are in.
    /// </summary>
    public double ExtrasShare => Percent("extras");

    /// <summary>The enemies that the script brings, one list for each time that it does.</summary>
    public List<List<ScriptStep<Statement.Summon>>> Waves =>
        field ??= [
            .. Summons(side: 1).GroupBy(step => step.AtOpening ? 0 : step.Event.Number).Select(wave => wave.ToList()),
        ];

    /// <summary>The treasure boxes that a win is likely to bring.</summary>
    public int Boxes
    {
        get
        {
            var brought = Enemies.Count + Summons(side: 1).Sum(Likelihood);
            var withdraws = Script?.Endings.Any(ending => ending.PlayerWin) ?? false;
            return (int)Math.Ceiling(brought * (withdraws ? 0.8 : 1));
        }
    }

    /// <summary>
    /// The might at which every enemy, starting or summoned, would make up the force wanted. It is taken of the line that
    /// the sea would have drawn, so that the heavier hulls drawn beside the script's ships do not make those weaker.
    /// </summary>
    public double EvenMight => Budget / Force(_ => 1, LighterEnemies);

    /// <summary>
    /// The most that the allies of an endurance battle are worth together. Its waves bring dozens of ships, each of whose
    /// weapons hits about once a turn however poor her aim, and the fleet that fights them alone is worn down.
    /// </summary>
    const double EnduranceAlliedShare = 2;

    /// <summary>So that they can come to that share, an endurance battle's allies may be made up to so many times as mighty.</summary>
    const double MostEnduranceAllyMight = 2;

    public double AlliedMight =>
        Math.Min(
            IsEndurance ? MostEnduranceAllyMight : 1,
            (IsEndurance ? EnduranceAlliedShare : AlliedShare)
                * FleetWorth
                / Summons(side: 0).Sum(step => ScriptHulls.Of(step.Action.Ship).Worth)
        );

    double FleetWorth =>
        Kind == RoomType.Battle
            ? Sortie.Sum(ship => ship.Worth)
            : Lent.Sum(ship => Archetype.Worth(ship.Hull, Fit.Elite));

    double Budget
    {
        get
        {
            var allies = Summons(side: 0).Sum(step => ScriptHulls.Of(step.Action.Ship).Worth);
            return UsualOdds
                * Percent("pressure")
                * ChapterPressure
                * (FleetWorth + Math.Min(allies, AlliedShare * FleetWorth) / 2);
        }
    }

    /// <summary>
    /// The chapter's own weight on its battles. Drills are measured against the ships that they lend, and optional battles
    /// are as hard as their own waves make them.
    /// </summary>
    double ChapterPressure =>
        Kind != RoomType.Battle || IsOptional ? 1
        : IsClosing ? Economy.Pressure(Chapter) * Economy.ClosingPressure(Chapter)
        : Economy.Pressure(Chapter);

    public IEnumerable<ScriptStep<Statement.Summon>> Summons(int side) =>
        Script?.Summons.Where(step => step.Action.Side == side) ?? [];

    /// <summary>
    /// The might of the stage's own extra enemies. Script ships are only as strong as their hardest battle allows, so the
    /// extras make up what those leave, and are far weaker where those are strong.
    /// </summary>
    /// <param name="lineUp">The starting enemies, if not the stage's own.</param>
    /// <param name="bound">What an extra's might comes to where the battle would have it at the might given.</param>
    public double ExtraMight(
        Func<int, double> mightOfScriptShip,
        IReadOnlyList<StageShip>? lineUp = null,
        Func<StageShip, double, double>? bound = null
    )
    {
        bound ??= (_, might) => might;
        var (budget, low, high) = (Budget, EvenMight / 16, Math.Max(4 * EvenMight, 2));
        for (var halving = 0; halving < 12; halving++)
        {
            var middle = (low + high) / 2;
            var tooMuch =
                Force(ship => ship.IsExtra ? bound(ship, middle) : mightOfScriptShip(ship.Id), lineUp) > budget;
            (low, high) = tooMuch ? (low, middle) : (middle, high);
        }
        return low;
    }

    /// <summary>Waves that come one after another count for less than their sum, since each is fought nearly alone.</summary>
    double Force(Func<StageShip, double> might, IReadOnlyList<StageShip>? lineUp = null)
    {
        var opening = (lineUp ?? Enemies).Sum(Value) + Waves.Where(wave => wave[0].AtOpening).Sum(WaveValue);
        var waves = Waves.Where(wave => !wave[0].AtOpening).Select(WaveValue).Append(opening).ToList();
        return (waves.Sum() + 2 * Math.Sqrt(waves.Sum(wave => wave * wave))) / 3;

        double Value(StageShip ship) => ship.Worth * might(ship);

        double WaveValue(List<ScriptStep<Statement.Summon>> wave) =>
            wave.Sum(step => Likelihood(step) * Value(ScriptHulls.Of(step.Action.Ship)));
    }

    static double Likelihood(ScriptStep<Statement.Summon> step) => ScriptFacts.IsByChance(step.When) ? 0.4 : 1;
}
