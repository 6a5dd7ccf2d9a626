namespace HexFleet.Dev;

/// <summary>Path data for common figures. Paths join by concatenation.</summary>
static class Figure
{
    public static string Box(double x, double y, double w, double h) => $"M{x} {y}h{w}v{h}h{-w}z";

    public static string Rounded(double x, double y, double w, double h, double r) =>
        $"M{x + r} {y}h{w - 2 * r}q{r} 0 {r} {r}v{h - 2 * r}q0 {r} {-r} {r}h{2 * r - w}q{-r} 0 {-r} {-r}v{2 * r - h}q0 {-r} {r} {-r}z";

    /// <summary>A long, thin shape that tapers to both ends.</summary>
    public static string Lens(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}q{rx} {-2 * ry} {2 * rx} 0q{-rx} {2 * ry} {-2 * rx} 0z";

    /// <summary>A shape that is the same left and right of x = 0, from the "x,y" corners of its right half.</summary>
    public static string Symmetric(string corners)
    {
        var right = corners
            .Split(' ')
            .Select(corner => corner.Split(','))
            .Select(xy => (X: double.Parse(xy[0]), Y: double.Parse(xy[1])))
            .ToList();
        return Polygon([.. right, .. right.Select(corner => (-corner.X, corner.Y)).Reverse()]);
    }

    /// <summary>Lines that run outward between two circles round the origin.</summary>
    public static string Spokes(int count, double inner, double outer, double turn = 0) =>
        Repeat(
            count,
            i =>
            {
                var bearing = turn + i * 360.0 / count;
                var (from, to) = (Polar(0, 0, inner, bearing), Polar(0, 0, outer, bearing));
                return $"M{from.X} {from.Y}L{to.X} {to.Y}";
            }
        );

    public static string Disc(double x, double y, double r) => Oval(x, y, r, r);

    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z";

    public static string Polygon(IEnumerable<(double X, double Y)> corners) =>
        $"M{string.Join('L', corners.Select(corner => $"{corner.X} {corner.Y}"))}z";

    /// <summary>A regular polygon with a corner at the top, before it is turned.</summary>
    public static string Regular(double x, double y, double r, int sides, double turn = 0) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Polar(x, y, r, turn + i * 360.0 / sides)));

    public static string Hexagon(double x, double y, double r) => Regular(x, y, r, 6, 30);

    public static string Star(double x, double y, double outer, double inner, int points = 5, double turn = 0) =>
        Polygon(
            Enumerable
                .Range(0, points * 2)
                .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, turn + i * 180.0 / points))
        );

    /// <summary>The point at a distance and compass bearing from another.</summary>
    public static (double X, double Y) Polar(double x, double y, double distance, double bearing) =>
        (
            x + distance * Math.Sin(double.DegreesToRadians(bearing)),
            y - distance * Math.Cos(double.DegreesToRadians(bearing))
        );

    public static string Repeat(int count, Func<int, string> figure) =>
        string.Concat(Enumerable.Range(0, count).Select(figure));
}
