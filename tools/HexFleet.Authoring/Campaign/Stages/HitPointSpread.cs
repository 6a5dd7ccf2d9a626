namespace HexFleet.Authoring;

/// <summary>
/// How far apart the hit points of a battle's starting enemies may lie. Beyond it the hit-point bars say nothing and the
/// choice of target is a lookup of hit points.
/// </summary>
public static class HitPointSpread
{
    /// <summary>The largest starting enemy has at most so many times the median one's hit points.</summary>
    public const int MostOverMedian = 10;

    public static double Median(IReadOnlyCollection<int> hitPoints)
    {
        var sorted = hitPoints.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
    }

    public static bool Holds(IReadOnlyCollection<int> hitPoints) =>
        hitPoints.Count == 0 || hitPoints.Max() <= MostOverMedian * Median(hitPoints);
}
