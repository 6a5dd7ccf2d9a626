/*
 * Gives each cell of a chart a height, which Landscape uses to rank cells for land, sand and
 * water. The constructor fixes the axes and draws a table of random knots; HeightAt then adds the
 * landform from Shape to two layers of noise read from that table.
 */
namespace HexFleet.Dev;

/// <summary>The height of the sea bed across one map: a landform, roughened by noise. Only its order matters.</summary>
sealed class Relief
{
    /// <summary>
    /// Must be a power of two, because Knot wraps with a bit mask.
    /// </summary>
    const int NoiseSize = 32;

    readonly Terrain terrain;
    readonly Landform landform;
    readonly Vector2 middle;
    readonly Vector2 ahead;
    readonly Vector2 abeam;
    readonly Vector2 peak;
    readonly double[] noise;

    /// <param name="heading">The way the fleet sails, of length 1.</param>
    public Relief(Chart chart, Terrain terrain, Landform landform, Vector2 heading, Chance chance)
    {
        (this.terrain, this.landform) = (terrain, landform);
        middle = chart.Extent / 2;
        ahead = heading;
        // The random sign mirrors the landform, so that a coast may lie on either hand.
        abeam = new Vector2(-heading.Y, heading.X) * chance.Among(-1, 1);
        peak = new((float)chance.Between(-0.2, 0.4), (float)chance.Between(0.3, 0.6));
        noise = [.. Enumerable.Range(0, NoiseSize * NoiseSize).Select(_ => chance.Between(-1, 1))];
    }

    /// <summary>How far the landform prevails over the noise.</summary>
    public double Boldness { get; init; } = 1;

    public double HeightAt(HexCoord cell)
    {
        var offset = cell.Centre - middle;
        // A larger Stretch draws the noise out along the heading. Adding 16 puts the map's middle
        // at the middle of the table.
        var along = Vector2.Dot(offset, ahead) / (terrain.Grain * terrain.Stretch) + NoiseSize / 2;
        var across = Vector2.Dot(offset, abeam) / terrain.Grain + NoiseSize / 2;
        // The finer layer has 0.4 of the weight, so rough stays within 1.4 either way and adds at
        // most 0.84 to the height.
        var rough = NoiseAt(along, across) + 0.4 * NoiseAt(along * 2.1, across * 2.1);
        return Boldness * Shape(new(Vector2.Dot(offset / middle, ahead), Vector2.Dot(offset / middle, abeam)))
            + 0.6 * rough;
    }

    /// <param name="at">X ahead and Y abeam, from -1 to 1 between the map's edges.</param>
    double Shape(Vector2 at)
    {
        var (forward, aside) = (Math.Abs(at.X), Math.Abs(at.Y));
        // Isles take the default of 0 and are shaped by noise alone. Ring peaks at 1.3 where the
        // distance from the middle is 0.85, and is flat below 0.525 and above 1.175.
        return landform switch
        {
            Landform.Coast => 1.3 * Math.Max(at.Y, -0.1),
            Landform.Strait => 1.8 * aside,
            Landform.Bay => 1.9 * Math.Max(0.85 * aside, at.X) + 0.3 * at.X,
            Landform.Harbour => Math.Max(1.9 * Math.Max(0.8 * aside, at.X), 2.2 - 7 * forward),
            Landform.Capes => 2 * aside - 1.7 * forward,
            Landform.Channels => -0.55 * PortableMath.Sin(1.1 * at.Y + 0.25),
            Landform.Belt => Math.Max(1.1 - 3 * Math.Abs(at.X + 0.3 * at.Y), 0),
            Landform.Ring => Math.Max(1.3 - 4 * Math.Abs(at.Length() - 0.85), 0),
            Landform.Rock => Math.Max(2.2 - 3 * Vector2.Distance(at, peak), 0),
            _ => 0,
        };
    }

    double NoiseAt(double x, double y)
    {
        var (column, row) = ((int)Math.Floor(x), (int)Math.Floor(y));
        return Blend(
            Blend(Knot(column, row), Knot(column + 1, row), x - column),
            Blend(Knot(column, row + 1), Knot(column + 1, row + 1), x - column),
            y - row
        );
    }

    /// <summary>
    /// The table repeats in both directions, also for negative indexes: -1 reads knot 31.
    /// </summary>
    double Knot(int column, int row) => noise[(row & (NoiseSize - 1)) * NoiseSize + (column & (NoiseSize - 1))];

    /// <summary>
    /// The slope is zero at both ends, so no crease shows at the knots. A share of 0.25 counts as
    /// about 0.16.
    /// </summary>
    static double Blend(double from, double to, double share) => from + (to - from) * share * share * (3 - 2 * share);
}
