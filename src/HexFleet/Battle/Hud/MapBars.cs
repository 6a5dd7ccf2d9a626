namespace HexFleet.Battle;

/// <summary>The heights, in window units, of the bars that the screens lay over a map's foot and head.</summary>
public readonly record struct MapBars(float Below, float Above);
