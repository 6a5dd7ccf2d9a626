namespace HexFleet.Dev;

/// <summary>One action of a script, with its event and the branch conditions it stands under.</summary>
public sealed record ScriptStep<T>(T Action, ScriptEvent Event, IReadOnlyList<Condition> Guards)
    where T : Statement
{
    /// <summary>Everything that must hold for the action to run.</summary>
    public Condition When => Guards.Aggregate(Event.When, (all, guard) => new Condition.And(all, guard));

    /// <summary>The round that the event names, if it names one.</summary>
    public int? Round => ScriptFacts.RoundOf(Event.When);

    /// <summary>Whether the event can fire at the battle's very first poll, with nothing sunk.</summary>
    public bool AtOpening => ScriptFacts.CanHoldAtOpening(Event.When);
}
