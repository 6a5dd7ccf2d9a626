/*
 * Paints the chart in the steps that TerrainArt.Paint calls: water over the blurred depths, then
 * land, then, after the base's grid, the border. Each step covers part of the one before, so
 * strokes along the shore show only their seaward half. Placement comes from Scatter and the
 * plots' ids, which makes every painting of the same relief alike; the picture is painted in
 * bands, and they would not join up otherwise.
 */
using HexFleet.Screens.Kit;
using SkiaSharp;

namespace HexFleet.Battle.View.Terrain;

/// <summary>The sea map's terrain, as a navigator's chart: quiet enough for the markers and routes to stand out.</summary>
sealed class ChartArt(Painter painter, Relief relief, Rect area) : TerrainArt(painter, relief, area)
{
    const float GraticulePitch = 6;

    static readonly Color Paper = Color.Hex(0x8F8868);
    static readonly Color Pen = Color.Hex(0x23302E);
    static readonly Color WaterPen = Color.Hex(0x8FC4E0);

    /// <summary>
    /// Spans 0.6 by 0.38 units before its outline, which leaves a margin inside the stamp's 0.7 by
    /// 0.5. The shaded face lies over the right of the lit one, and the outline goes last to cover
    /// both edges.
    /// </summary>
    static readonly Stamp Peak = new(
        new(0.7f, 0.5f),
        painter =>
        {
            using var lit = SKPath.ParseSvgPathData("M-.3 .18L0-.2L.3 .18");
            using var shaded = SKPath.ParseSvgPathData("M0-.2L.3 .18H.04L.07 .03L-.02-.06Z");
            painter.Canvas.DrawPath(lit, painter.Fill(Paper.WithAlpha(0.6f)));
            painter.Canvas.DrawPath(shaded, painter.Fill(Pen.WithAlpha(0.55f)));
            painter.Canvas.DrawPath(lit, painter.Stroke(Pen, 0.025f));
        }
    );

    readonly Rect sheet = area;

    protected override Color Deep => Color.Hex(0x0F2E4A);

    protected override Color Shallow => Color.Hex(0x1A4E6E);

    protected override Color GridLine => Color.White.WithAlpha(0.045f);

    protected override void PaintWater(SKPath shallows, SKPath shore)
    {
        PaintGraticule();
        using var dashes = SKPathEffect.CreateDash([0.14f, 0.1f], 0);
        var pen = painter.Stroke(WaterPen.WithAlpha(0.45f), 0);
        pen.PathEffect = dashes;
        Canvas.DrawPath(shallows, pen);
        // The effect is disposed when this method ends, so the pen must let go of it first.
        pen.PathEffect = null;
        PaintSoundings();
        // The narrower stroke lies over the wider one, so the tint deepens towards the coast: 0.12
        // alone, then 1 - 0.88 * 0.84, about 0.26, nearest the land.
        Trace(shore, WaterPen.WithAlpha(0.12f), 0.5f);
        Trace(shore, WaterPen.WithAlpha(0.16f), 0.26f);
    }

    protected override void PaintLand(SKPath shore, SKPath land)
    {
        // The shore takes in sand and everything higher, so filling the land over it leaves the
        // paper colour only on the sand.
        Fill(shore, Paper);
        Trace(shore, Paper.Lighten(0.45f), 0.045f);
        Fill(land, Color.Hex(0x4F6657));
        Trace(land, Pen.WithAlpha(0.5f), 0);
        // A contour holds all plots at or above its level, so the tints add up: level 4 is
        // darkened once, level 5 twice, to about 0.23.
        for (var level = Relief.Land + 1; level <= Relief.Summit; level++)
        {
            using var hills = Contour(level);
            Fill(hills, Pen.WithAlpha(0.12f));
            Trace(hills, Pen.WithAlpha(0.45f), 0);
        }
        foreach (var (at, _) in Spots(Relief.Sand, Relief.Sand, 7, 0.5f))
            Canvas.DrawCircle(at, 0.016f, painter.Fill(Pen.WithAlpha(0.5f)));
        // Picks about 45% of the plots. The size, 0.75 to 1.15, draws on a different Scatter
        // number, so it does not depend on the pick.
        foreach (
            var (at, id) in Spots(Relief.Land, Relief.Summit, 1, 0.2f).Where(spot => Scatter.At(spot.Id, 1) < 0.45f)
        )
            painter.Stamp(Peak, at, 0.85f, 0.75f + 0.4f * Scatter.At(id, 2));
    }

    /// <summary>The chart lies on the dark table, within a graduated border.</summary>
    protected override void PaintSurroundings()
    {
        const float BorderWidth = 0.12f;
        // Aggregate throws on an empty list, so at least one plot must be on the map.
        var centres = relief.Plots.Where(plot => plot.IsOnMap).Select(plot => plot.Centre).ToList();
        var (least, most) = (centres.Aggregate(Vector2.Min), centres.Aggregate(Vector2.Max));
        var chart = new Rect(least, most - least).Inset(-HexShape.Size.Y / 2);
        // Shuts the chart's inside off from all that follows, so Clear reaches only the table
        // around it. The clip is not undone here, so this step has to stay the last in Paint.
        Canvas.ClipRect(chart, SKClipOperation.Difference);
        Canvas.Clear(Theme.Ground);
        // Dashes and gaps are 6 / 6 = 1 unit long. Butt ends keep them equal; round ones would
        // lengthen each dash by 0.06 at both ends.
        using var degrees = SKPathEffect.CreateDash([GraticulePitch / 6, GraticulePitch / 6], 0);
        var pen = painter.Stroke(Theme.Brass.Darken(0.3f), BorderWidth);
        (pen.PathEffect, pen.StrokeCap) = (degrees, SKStrokeCap.Butt);
        // A stroke is centred on its line, so half the width outwards puts its inner edge on the
        // chart's edge.
        Canvas.DrawRect(chart.Inset(-BorderWidth / 2), pen);
        (pen.PathEffect, pen.StrokeCap) = (null, SKStrokeCap.Round);
        foreach (var offset in (float[])[0.01f, BorderWidth, 2.2f * BorderWidth])
            Canvas.DrawRect(chart.Inset(-offset), painter.Stroke(Theme.Brass.Darken(0.2f), 0.025f));
    }

    void PaintGraticule()
    {
        var pen = painter.Stroke(Theme.Brass.WithAlpha(0.16f), 0);
        var reach = Math.Max(sheet.Width, sheet.Height);
        // Starts on a multiple of the pitch, so that a line runs through the map's root. With a
        // reach of 20 the lines go from -24 to 18, and those beyond the sheet do no harm.
        for (var at = -GraticulePitch * MathF.Ceiling(reach / GraticulePitch); at < reach; at += GraticulePitch)
        {
            Canvas.DrawLine(at, sheet.Y, at, sheet.Bottom, pen);
            Canvas.DrawLine(sheet.X, at, sheet.Right, at, pen);
        }
    }

    void PaintSoundings()
    {
        const float TypeSize = 11;
        const float UnitsPerPoint = 0.019f;
        Canvas.Save();
        Canvas.Scale(UnitsPerPoint);
        // Marks about 14% of the deep plots. Swell moves the number slowly between 20 and 100, so
        // neighbours read alike, and the id adds 0 to 6. Positions are divided by the canvas scale
        // to land where the spot is.
        foreach (var (at, id) in Spots(0, 0, 1, 0.4f).Where(spot => Scatter.At(spot.Id, 3) < 0.14f))
            painter.Text(
                $"{60 + (int)(40 * Scatter.Swell(at / 4, 0)) + id % 7}",
                at / UnitsPerPoint,
                TypeSize,
                WaterPen.WithAlpha(0.26f)
            );
        Canvas.Restore();
    }
}
