namespace HexFleet.Battle;

// STUB
public sealed class AStarPathfinding : IPathfinding;
