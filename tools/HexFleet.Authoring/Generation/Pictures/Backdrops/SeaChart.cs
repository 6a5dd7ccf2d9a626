/*
 * Draws a night-coloured sea chart in layers: hexagon grid, islands with their depth lines, dashed
 * routes and a compass rose. The shapes come from fixed numbers and sine waves, with no chance
 * involved. Colours are kept mostly transparent, so that lines crossing each other stay faint.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>A chart of the islands under a lamp, faint enough to lie behind any list.</summary>
static class SeaChart
{
    const double CellRadius = 40;

    static readonly (double X, double Y, double Size)[] Islands =
    [
        (90, 130, 120),
        (330, 600, 84),
        (560, 190, 44),
        (760, 470, 58),
        (1010, 120, 92),
        (1270, 380, 70),
        (40, 520, 34),
        (650, 690, 30),
    ];

    public static void Draw(Sketch sketch)
    {
        sketch.Rect(0, 0, Seascape.Width, Seascape.Height, Ink.Night);
        sketch.Glow(640, 300, 900, 620, "#1F4A70", 0.75);
        sketch.Line(Repeat(23 * 12, Cell), Ink.Rule.Alpha(0.16), 1);
        foreach (var (x, y, size) in Islands)
        {
            // The outer lines come first and the land last, so each ring is covered by what lies
            // closer to the shore.
            sketch.Dashes(Coast(x, y, size, 46), Ink.Rule.Alpha(0.4), 1, 2, 6);
            sketch.Shape(Coast(x, y, size, 22), "#2A739614", Ink.Rule.Alpha(0.35), 1);
            sketch.Shape(Coast(x, y, size, 0), "#1A3750", "#4A739566", 1.4);
            sketch.Line(Coast(x, y, size * 0.55, 0), Ink.Rule.Alpha(0.35), 1);
            sketch.Glow(x + size * 0.6, y, 22, 22, Ink.Brass, 0.25);
            sketch.Fill(Star(x + size * 0.6, y, 6, 2, 4), Ink.Brass.Alpha(0.5));
        }
        sketch.Dashes(
            "M200 220C300 420 470 400 590 330S860 330 960 250M400 520Q520 440 660 560T980 560",
            Ink.Brass.Alpha(0.2),
            1.6,
            8,
            9
        );
        // Moves the origin to the middle of the rose until the method ends, so any chart drawing
        // added later belongs above this line.
        using var rose = sketch.At(1110, 580);
        sketch.Line(Spokes(16, 112, 1300), Ink.Rule.Alpha(0.13), 1);
        sketch.Line(Disc(0, 0, 100) + Disc(0, 0, 88) + Disc(0, 0, 44) + Spokes(72, 88, 95), Ink.Brass.Alpha(0.2), 1);
        sketch.Shape(
            Star(0, 0, 62, 12, 4, 45) + Star(0, 0, 112, 16, 4),
            Ink.Brass.Alpha(0.1),
            Ink.Brass.Alpha(0.25),
            1
        );
    }

    /// <summary>The upper half of a hexagon; its neighbours draw the rest.</summary>
    static string Cell(int index)
    {
        var (column, rise) = (index % 23, CellRadius * Math.Sqrt(3) / 2);
        // Columns are 60 apart and odd ones sit half a cell lower. Cell 0 runs from (-40, 0) over
        // the top to (40, 0), and cell 1 starts at (20, 34.6) and climbs to that same point, so
        // the edges join. The 23rd column starts at x = 1280.
        return $"M{(column * 1.5 - 1) * CellRadius} {(index / 23 * 2 + column % 2) * rise}l{CellRadius / 2} {-rise}h{CellRadius}l{CellRadius / 2} {rise}";
    }

    static string Coast(double x, double y, double size, double offshore) =>
        Polygon(
            Enumerable
                .Range(0, 72)
                .Select(i =>
                {
                    var angle = i * Math.Tau / 72;
                    // Whole numbers of waves make the outline close after a full turn. The
                    // island's position shifts the waves, so each has its own coast, and the same
                    // one at every offshore distance.
                    var bays =
                        0.2 * Math.Sin(2 * angle + x)
                        + 0.15 * Math.Sin(3 * angle + y)
                        + 0.08 * Math.Sin(7 * angle + x)
                        + 0.03 * Math.Sin(13 * angle);
                    // Polar takes degrees while the sines take radians: 72 points at 5 degrees
                    // make the circle.
                    return Polar(x, y, size * (1 + bays) + offshore, i * 5);
                })
        );
}
