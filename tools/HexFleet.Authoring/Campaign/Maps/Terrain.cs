namespace HexFleet.Dev;

/// <summary>What a sea's coasts are like. authoring/campaign/seas.md explains the values.</summary>
public sealed record Terrain(List<Landform> Landforms, double Grain, double Stretch, int Land, int Sand, int Shallows)
{
    public static Terrain Read(SourceRow row) =>
        new(
            row.Get<List<Landform>>("landforms"),
            row.Number("grain"),
            row.Number("stretch"),
            row.Whole("land"),
            row.Whole("sand"),
            row.Whole("shallows")
        );

    /// <summary>The ground of a cell that has this percentage of the map above it.</summary>
    public GroundType GroundAt(double percentAbove) =>
        percentAbove < Land ? GroundType.Land
        : percentAbove < Land + Sand ? GroundType.Sand
        : percentAbove < Land + Sand + Shallows ? GroundType.ShallowWater
        : GroundType.DeepWater;
}
