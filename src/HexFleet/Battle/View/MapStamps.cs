using System.Globalization;
using SkiaSharp;

namespace HexFleet.Battle;

/// <summary>The plain shapes that marks and effects are made of, in any colour. Sizes are in world units.</summary>
static class MapStamps
{
    /// <summary>A cell's hexagon, a little inside its edges.</summary>
    public static Stamp Tile(Color fill, Color outline) =>
        Hexagon(
            0.88f,
            (painter, shape) =>
            {
                painter.Canvas.DrawPath(shape, painter.Fill(fill));
                painter.Canvas.DrawPath(shape, painter.Stroke(outline, 0.025f));
            }
        );

    /// <summary>A cell's whole hexagon, which joins up with its neighbours.</summary>
    public static Stamp Wash(Color color) =>
        Hexagon(1, (painter, shape) => painter.Canvas.DrawPath(shape, painter.Fill(color)));

    /// <summary>One side of a cell, along the x axis.</summary>
    public static Stamp Border(Color color)
    {
        var end = HexShape.Size.X / 4;
        return new(
            new(2 * end + 0.1f, 0.1f),
            painter => painter.Canvas.DrawLine(-end, 0, end, 0, painter.Stroke(color, 0.05f))
        );
    }

    public static Stamp Pip(Color color) =>
        new(
            new(0.2f),
            painter =>
            {
                painter.Canvas.DrawCircle(0, 0, 0.08f, painter.Fill(Theme.Ground.WithAlpha(0.6f)));
                painter.Canvas.DrawCircle(0, 0, 0.06f, painter.Fill(color));
            }
        );

    /// <summary>One unit wide, through some colours from the middle outwards, the last of which fades away.</summary>
    public static Stamp Glow(params Color[] colors) =>
        new(Vector2.One, painter => painter.Glow(Vector2.Zero, 0.5f, [.. colors, colors[^1].WithAlpha(0)]));

    /// <summary>Two units wide.</summary>
    public static Stamp Ring(Color color, float width) =>
        new(new(2), painter => painter.Canvas.DrawCircle(0, 0, 0.97f - width / 2, painter.Stroke(color, width)));

    /// <summary>A billow of smoke or spray, one unit wide.</summary>
    public static Stamp Cloud(Color color) =>
        new(
            Vector2.One,
            painter =>
            {
                for (var lobe = 0; lobe < 7; lobe++)
                {
                    var at = Scatter.Heading(lobe * 137) * (0.22f - 0.02f * lobe);
                    var shade = color.Lighten(0.025f * lobe);
                    painter.Glow(at, 0.27f, shade, shade, shade.WithAlpha(color.A * 0.8f), shade.WithAlpha(0));
                }
            }
        );

    /// <summary>A tapering streak, one unit long, with its head towards +x.</summary>
    public static Stamp Streak(Color color, float width) =>
        Shape(
            new(1.04f, 2 * width),
            string.Create(CultureInfo.InvariantCulture, $"M-.5 0L.36 {width / 2}L.5 0L.36 {-width / 2}Z"),
            color
        );

    public static Stamp Shape(Vector2 size, string outline, Color color) =>
        new(
            size,
            painter =>
            {
                using var shape = SKPath.ParseSvgPathData(outline);
                painter.Canvas.DrawPath(shape, painter.Fill(color));
            }
        );

    /// <summary>Four arcs around a ship, with a pointer in each gap.</summary>
    public static Stamp Reticle(Color color) =>
        new(
            new(1.9f),
            painter =>
            {
                using var pointer = SKPath.ParseSvgPathData("M.64 0L.88 .12V-.12Z");
                for (var quarter = 0; quarter < 4; quarter++)
                {
                    painter.Canvas.DrawArc(
                        Rect.Around(Vector2.Zero, new(1.5f)),
                        18,
                        54,
                        false,
                        painter.Stroke(color, 0.065f)
                    );
                    painter.Canvas.DrawPath(pointer, painter.Fill(color));
                    painter.Canvas.RotateDegrees(90);
                }
            }
        );

    static Stamp Hexagon(float scale, Action<Painter, SKPath> draw) =>
        new(
            BattleHexagon.Size,
            painter =>
            {
                using var shape = HexShape.Path(scale);
                draw(painter, shape);
            }
        );
}
