namespace HexFleet.Game;

/// <summary>The arguments of a stack's set-up script.</summary>
public sealed class InitArg;
