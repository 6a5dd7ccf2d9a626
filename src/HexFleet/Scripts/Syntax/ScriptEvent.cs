namespace HexFleet.Scripts.Syntax;

/// <summary>Something that happens at most once in a battle, at the first poll that finds its condition true.</summary>
public sealed record ScriptEvent(int Number, Condition When, IReadOnlyList<Statement> Body);
