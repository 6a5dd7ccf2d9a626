namespace HexFleet.Battle.Cells;

/// <summary>The values are those of the "terrain" property in map files.</summary>
public enum GroundType
{
    DeepWater = 1,
    ShallowWater = 2,
    Sand = 5,
    Land = 6,
}
