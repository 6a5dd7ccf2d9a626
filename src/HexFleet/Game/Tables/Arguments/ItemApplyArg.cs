namespace HexFleet.Game.Tables.Arguments;

/// <summary>The arguments of the script that applies an item.</summary>
public sealed class ItemApplyArg;
