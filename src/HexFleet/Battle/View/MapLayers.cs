namespace HexFleet.Battle.View;

/// <summary>What is drawn over what on a map, lowest first.</summary>
public static class MapLayers
{
    public const int Terrain = 0;
    public const int Marks = 1;
    public const int Events = 10;
    public const int Wakes = 16;
    public const int Camps = 18;
    public const int Ships = 20;
    public const int Smoke = 30;
    public const int Shots = 40;
    public const int Effects = 50;
}
