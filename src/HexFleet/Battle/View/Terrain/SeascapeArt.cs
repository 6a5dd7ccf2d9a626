/*
 * Paints the aerial view in the steps that TerrainArt.Paint calls: water, then sand, land, hills
 * and woods, then, after the base's grid, a veil over what lies off the map. Every layer hides
 * part of the one below, so shadows come before the shapes that cast them and trees after the
 * ground. Choices rest on Scatter and a spot's id, with a different second number for each
 * question, so they are repeatable yet independent of one another.
 */
using HexFleet.Screens.Kit;
using SkiaSharp;

namespace HexFleet.Battle.View.Terrain;

/// <summary>The battle's terrain, as seen from the air with the sun in the north-west.</summary>
sealed class SeascapeArt(Painter painter, Relief relief, Rect area) : TerrainArt(painter, relief, area)
{
    /// <summary>
    /// Points right and down, away from the sun. Shadows are shifted along it and lit sides against
    /// it.
    /// </summary>
    static readonly Vector2 Shade = new(0.05f, 0.07f);
    static readonly Color Foam = Color.Hex(0xDFF6FA);
    static readonly Color Upland = Color.Hex(0x8C9A68);

    static readonly Stamp Ripple = new(
        new(0.6f, 0.2f),
        painter =>
        {
            using var crests = SKPath.ParseSvgPathData(
                "M-.26 .02q.07 0 .13-.07q.06 .07 .13 .07q.07 0 .13-.07q.06 .07 .13 .07"
            );
            painter.Canvas.DrawPath(crests, painter.Stroke(Foam, 0.022f));
        }
    );

    /// <summary>
    /// Order matters: the last kind is the one on sand, the first the one on summits, and the woods
    /// use them all.
    /// </summary>
    static readonly Stamp[] Trees = [Tree(0x35603F), Tree(0x3F6E43), Tree(0x2E5640), Tree(0x527C45)];

    static readonly Stamp Boulder = Lump(Color.Hex(0x8E8B7C), 0.06f, [new(0, 0), new(0.07f, 0.04f)]);

    protected override Color Deep => Theme.DeepWater;

    protected override Color Shallow => Theme.Shallows;

    protected override Color GridLine => Color.White.WithAlpha(0.085f);

    protected override void PaintWater(SKPath shallows, SKPath shore)
    {
        Fill(shallows, Shallow.Lighten(0.1f).WithAlpha(0.2f));
        Trace(shallows, Foam.WithAlpha(0.1f), 0);
        // Keeps about 42% of the spots, one to a plot, over deep and shallow water alike.
        foreach (var (at, id) in Spots(0, Relief.Shallows, 1, 0.5f).Where(spot => Scatter.At(spot.Id, 1) < 0.42f))
            painter.Stamp(Ripple, at, 0.07f + 0.1f * Scatter.At(id, 2));
        // The land hides the inner half of both strokes, and the sand's edge another 0.075, so the
        // bright foam shows from 0.075 to 0.12 off the shore.
        Trace(shore, Foam.WithAlpha(0.13f), 0.46f);
        Trace(shore, Foam.WithAlpha(0.6f), 0.24f);
    }

    protected override void PaintLand(SKPath shore, SKPath land)
    {
        Fill(shore, Theme.Sand);
        Trace(shore, Theme.Sand.Darken(0.12f), 0.15f);
        foreach (var (at, id) in Spots(Relief.Sand, Relief.Sand, 2, 0.4f).Where(spot => Scatter.At(spot.Id, 3) < 0.3f))
            painter.Stamp(Scatter.At(id, 4) < 0.5f ? Boulder : Trees[^1], at, scale: 0.7f);
        // The land then covers all of this shadow but a sliver at the lower right.
        Fill(land, Theme.Land.Darken(0.35f).WithAlpha(0.55f), Shade);
        Fill(land, Theme.Land);
        Trace(land, Theme.Land.Lighten(0.14f), 0);
        // Goes upwards, since each higher contour lies within the lower one and would be hidden by
        // its fill.
        for (var level = Relief.Land + 1; level <= Relief.Summit; level++)
            PaintHills(level);
        PaintWoods();
    }

    protected override void PaintSurroundings()
    {
        // Uses the cells' straight outlines, not the weathered contours, so the veil ends exactly
        // at the map's cells.
        using var surroundings = HexShape.Polygons(relief.Outlines(plot => plot.IsOnMap));
        Trace(surroundings, Theme.Quiet.WithAlpha(0.35f), 0);
        // From here the path stands for everything outside the cells, so the outline is traced
        // before.
        surroundings.FillType = SKPathFillType.InverseEvenOdd;
        Fill(surroundings, Theme.Ground.WithAlpha(0.46f));
    }

    static Stamp Tree(uint leaves) =>
        Lump(Color.Hex(leaves), 0.085f, [new(-0.05f, 0.03f), new(0.055f, 0.025f), new(0, -0.045f)]);

    /// <summary>Round masses with a shadow and a lit side.</summary>
    static Stamp Lump(Color color, float radius, Vector2[] centres) =>
        new(
            new(0.42f),
            painter =>
            {
                // Draws one layer for all the masses before the next begins, so no mass casts its
                // shadow on its neighbour.
                void Layer(Vector2 shift, float scale, Color ink) =>
                    Array.ForEach(
                        centres,
                        centre => painter.Canvas.DrawCircle(centre + shift, radius * scale, painter.Fill(ink))
                    );
                Layer(Shade * 0.7f, 1, Color.Black.WithAlpha(0.16f));
                Layer(Vector2.Zero, 1, color);
                // For a tree the lit circle is 0.049 wide in radius and shifted by 0.026, so it
                // stays inside the mass of 0.085.
                Layer(Shade * -0.3f, 0.58f, color.Lighten(0.12f));
            }
        );

    void PaintHills(int level)
    {
        using var hills = Contour(level);
        // Level 4 gives 1 / 2, midway to Upland, and level 5 gives 1. The cast keeps the division
        // from being a whole-number one.
        var color = Color.Lerp(Theme.Land, Upland, (float)(level - Relief.Land) / (Relief.Summit - Relief.Land));
        Fill(hills, Color.Black.WithAlpha(0.16f), 1.6f * Shade);
        Fill(hills, color);
        Trace(hills, color.Lighten(0.14f), 0);
    }

    void PaintWoods()
    {
        // Swell makes clumps: above 0.3 every spot has a tree, below -0.4 none. At 0 the spot's
        // own fraction must pass 0.43, which leaves about 57%. Spots come from the top down, so
        // nearer trees overlap those behind.
        foreach (var (at, id) in Spots(Relief.Land, Relief.Summit - 1, 16, 0.54f))
            if (Scatter.Swell(at * 0.7f, 5) + 0.7f * Scatter.At(id, 5) > 0.3f)
                painter.Stamp(Trees[id % Trees.Length], at);
        foreach (
            var (at, id) in Spots(Relief.Summit, Relief.Summit, 4, 0.6f).Where(spot => Scatter.At(spot.Id, 6) < 0.5f)
        )
            painter.Stamp(id % 3 == 0 ? Trees[0] : Boulder, at);
    }
}
