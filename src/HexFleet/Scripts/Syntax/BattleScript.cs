namespace HexFleet.Scripts.Syntax;

/// <summary>The scripted course of one battle. Its events stand in ascending order of number.</summary>
public sealed record BattleScript(int Id, IReadOnlyList<ScriptEvent> Events);
