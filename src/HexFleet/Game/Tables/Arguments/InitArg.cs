namespace HexFleet.Game.Tables.Arguments;

/// <summary>The arguments of a stack's set-up script.</summary>
public sealed class InitArg;
