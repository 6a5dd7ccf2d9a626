namespace HexFleet.Game;

/// <summary>The arguments of a conversation's script.</summary>
public sealed class DialogArg;
