using static HexFleet.Scripts.Condition;
using static HexFleet.Scripts.Statement;

namespace HexFleet.Dev;

/// <summary>What a battle script asks of the content, and what it does, worked out without running it.</summary>
public sealed class ScriptFacts
{
    readonly List<ScriptStep<Statement>> steps = [];
    readonly List<Condition> conditions = [];

    public ScriptFacts(BattleScript script)
    {
        Script = script;
        foreach (var scriptEvent in script.Events)
        {
            conditions.AddRange(Parts(scriptEvent.When));
            Collect(scriptEvent, scriptEvent.Body, []);
        }
    }

    public BattleScript Script { get; }
    public int Id => Script.Id;

    /// <summary>"1-1" to "8-7", "tutorial" or "test".</summary>
    public string Group => Path.GetFileNameWithoutExtension(ScriptFile.NameFor(Id));

    public IEnumerable<ScriptStep<Summon>> Summons => Steps<Summon>();
    public IEnumerable<ScriptStep<Adjust>> Adjustments => Steps<Adjust>();

    public IEnumerable<ScriptText> Texts =>
        from step in steps
        let id = (step.Action as ShowStory)?.Story ?? (step.Action as ShowDialog)?.Dialog
        where id != null
        select new ScriptText(id.Value, step.Action is ShowDialog, step.When, CompanyOf(step));

    public IEnumerable<ScriptEnding> Endings =>
        steps
            .Select(step =>
                step.Action switch
                {
                    EndGame end => new ScriptEnding(end.PlayerWin, ByRetreat: false, step.When),
                    Retreat { Ship: AllShips } retreat => new(retreat.Side != 0, ByRetreat: true, step.When),
                    _ => null,
                }
            )
            .OfType<ScriptEnding>();

    /// <summary>The ships whose loss the script waits for.</summary>
    public IEnumerable<int> Watched => conditions.OfType<UnitDestory>().Select(loss => loss.Ship).Distinct();

    /// <summary>The ships that the script adjusts, moves, withdraws or scuttles by id.</summary>
    public IEnumerable<(int Side, int Ship)> Commanded =>
        steps
            .Select(step =>
                step.Action switch
                {
                    Adjust adjust => (adjust.Side, adjust.Ship),
                    MoveTo move => (move.Side, move.Ship),
                    Retreat retreat => (retreat.Side, retreat.Ship),
                    Suicide suicide => (suicide.Side, suicide.Ship),
                    _ => (Side: 0, Ship: AllShips),
                }
            )
            .Where(target => target.Ship != AllShips)
            .Distinct();

    /// <summary>Every ship id that the script names.</summary>
    public IEnumerable<int> Ships => Summons.Select(step => step.Action.Ship).Union(Unsummoned);

    /// <summary>The ships that the script watches or commands but does not bring, or only once they have sunk: the stage supplies them.</summary>
    public IEnumerable<int> Unsummoned =>
        Watched
            .Union(Commanded.Select(target => target.Ship))
            .Except(
                Summons.Where(step => !SunkIn(step.When).Contains(step.Action.Ship)).Select(step => step.Action.Ship)
            );

    public IEnumerable<int> FlagsSet => Steps<AddFlag>().Select(step => step.Action.Flag).Distinct();

    public IEnumerable<int> FlagsRead =>
        conditions
            .OfType<ExitFlag>()
            .Select(test => test.Flag)
            .Union(Summons.Where(step => step.Action.UnlessLost).Select(step => step.Action.Ship));

    /// <summary>The largest number of enemy ships at which something is waiting to happen; 0 if nothing is.</summary>
    public int EnemyThreshold =>
        conditions
            .OfType<Compare>()
            .Where(test => test is { Counter: Counter.EnemyUnitNum, Relation: "<" or "<=" or "=" })
            .Select(test => test.Relation == "<" ? test.Value - 1 : test.Value)
            .DefaultIfEmpty()
            .Max();

    /// <summary>The actions of one kind, in the order they are written.</summary>
    public IEnumerable<ScriptStep<T>> Steps<T>()
        where T : Statement =>
        steps
            .Where(step => step.Action is T)
            .Select(step => new ScriptStep<T>((T)step.Action, step.Event, step.Guards));

    /// <summary>The ships whose sinking makes a condition true.</summary>
    public static IEnumerable<int> SunkIn(Condition condition) =>
        Parts(condition, negated: false).OfType<UnitDestory>().Select(loss => loss.Ship);

    public static bool Counts(Condition condition, Counter counter) =>
        Parts(condition).OfType<Compare>().Any(test => test.Counter == counter);

    public static bool IsByChance(Condition condition) => Parts(condition).OfType<RandomEvent>().Any();

    /// <summary>The round from which a condition can hold, if it names one.</summary>
    public static int? RoundOf(Condition condition) =>
        Parts(condition, negated: false)
            .OfType<Compare>()
            .Where(test =>
                test is { Counter: Counter.MyRoundNum or Counter.EnemyRoundNum, Relation: "=" or ">=" or ">" }
            )
            .Min(test => (int?)(test.Relation == ">" ? test.Value + 1 : test.Value));

    /// <summary>Whether some flags and some luck make a condition true at the first poll of a well-manned battle.</summary>
    public static bool CanHoldAtOpening(Condition condition) =>
        condition switch
        {
            Compare { Counter: Counter.MyRoundNum } test => test.HoldsFor(1),
            Compare { Counter: Counter.EnemyRoundNum } test => test.HoldsFor(0),
            Compare test => test.HoldsFor(int.MaxValue),
            UnitDestory => false,
            And both => CanHoldAtOpening(both.Left) && CanHoldAtOpening(both.Right),
            Or either => CanHoldAtOpening(either.Left) || CanHoldAtOpening(either.Right),
            _ => true,
        };

    void Collect(ScriptEvent owner, IReadOnlyList<Statement> block, IReadOnlyList<Condition> guards)
    {
        foreach (var statement in block)
        {
            if (statement is not If branch)
            {
                steps.Add(new(statement, owner, guards));
                continue;
            }
            conditions.AddRange(Parts(branch.When));
            Condition[] otherwise = [.. guards, branch.When is Not not ? not.Operand : new Not(branch.When)];
            Collect(owner, branch.Then, [.. guards, branch.When]);
            Collect(owner, branch.Else, otherwise);
            if (branch.Then is [.., Stop])
                guards = otherwise;
        }
    }

    /// <summary>The other actions of the step's event, but for those in a branch that excludes the step's own.</summary>
    List<Statement> CompanyOf(ScriptStep<Statement> step) =>
        [
            .. steps
                .Where(other => other.Event == step.Event && !ReferenceEquals(other, step) && other.Action is not Stop)
                .Where(other => other.Guards.Zip(step.Guards).All(pair => pair.First == pair.Second))
                .Select(other => other.Action),
        ];

    static IEnumerable<Condition> Parts(Condition condition, bool negated = true) =>
        condition switch
        {
            And both => Parts(both.Left, negated).Concat(Parts(both.Right, negated)),
            Or either => Parts(either.Left, negated).Concat(Parts(either.Right, negated)),
            Not not => negated ? Parts(not.Operand) : [],
            _ => [condition],
        };
}
