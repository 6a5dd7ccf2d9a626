namespace HexFleet.Game;

/// <summary>The arguments of the script that applies an item.</summary>
public sealed class ItemApplyArg;
