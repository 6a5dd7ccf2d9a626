namespace HexFleet.Game.Tables.Arguments;

/// <summary>The arguments of a conversation's script.</summary>
public sealed class DialogArg;
