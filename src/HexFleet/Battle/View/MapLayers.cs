namespace HexFleet.Battle;

/// <summary>What is drawn over what on a map, lowest first.</summary>
public static class MapLayers
{
    public const int Terrain = 0;
    public const int Events = 10;
    public const int Ships = 20;
    public const int Smoke = 30;
    public const int Shots = 40;
}
