/*
 * Adds land, harbour works, plants and ships to a seascape, shaded with the view's own light and
 * horizon. Most methods move the origin to the foot of the thing and draw upwards into negative y;
 * the transform ends with its using. Hills, crags and ships go through Mirrored, which draws them
 * twice, so their random shapes are settled beforehand. Chance is drawn on as the scene is built,
 * so adding, removing or reordering such calls can change the shapes that follow.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

sealed partial class Seascape
{
    /// <summary>Hills that rise from the water at both ends, and their reflection.</summary>
    public void Hills(double from, double to, double foot, double height, string color)
    {
        // About one point every 14 units: from -200 to 520 gives 51 steps. The span must be at
        // least 14, since the steps are divided by below.
        var (steps, phase) = ((int)((to - from) / 14), chance.Between(0, 6));
        var outline = Polygon(
            Enumerable
                .Range(0, steps + 1)
                .Select(i =>
                {
                    var along = (double)i / steps;
                    // Stays between 0.5 and about 1.015, so the height is roughly the highest the
                    // ridge can reach. The sine of the whole span brings both ends down to the
                    // water.
                    var shape =
                        0.74
                        + 0.17 * Math.Sin(phase + along * 9)
                        + 0.07 * Math.Sin(phase + along * 23)
                        + chance.Between(0, 0.035);
                    return (double.Lerp(from, to, along), -height * Math.Sin(along * Math.PI) * shape);
                })
        );
        using var shore = sketch.At(0, foot);
        Mirrored(() => sketch.Fill(outline, sketch.Down(color.Mix(light, 0.1), color)));
    }

    /// <summary>A flat-topped mass of rock or ice, cut into facets.</summary>
    public void Crag(double x, double foot, double halfWidth, double height, string color)
    {
        (double X, double Y)[] corners =
        [
            (-1, 0),
            (-0.86, 0.2),
            (-0.74, 0.26),
            (-0.64, 0.62),
            (-0.52, 0.7),
            (-0.42, 0.97),
            (-0.1, 1),
            (0.36, 1),
            (0.5, 0.84),
            (0.58, 0.52),
            (0.76, 0.4),
            (0.84, 0.14),
            (1, 0),
        ];
        // Made into a list so that the random shifts are rolled once; outline, reflection and
        // facets must share the same corners.
        var rim = corners
            .Select(corner => (X: (corner.X + chance.Between(-0.04, 0.04)) * halfWidth, Y: -corner.Y * height))
            .ToList();
        using var shore = sketch.At(x, foot);
        Mirrored(() => sketch.Fill(Polygon(rim), sketch.Down(color.Mix(light, 0.1), color.Darker(0.25))));
        // One facet hangs from each edge of the rim except the first and last, which run down to
        // the water. Light and dark alternate to make the rock look cut.
        for (var i = 1; i < rim.Count - 2; i++)
        {
            var (from, to) = (rim[i], rim[i + 1]);
            // Y is negative upwards, so a share of 0.35 to 0.7 puts this corner below the rim but
            // still above the water.
            var knee = (to.X + chance.Between(-0.1, 0.16) * halfWidth, to.Y * chance.Between(0.35, 0.7));
            sketch.Fill(
                Polygon([
                    from,
                    to,
                    knee,
                    (from.X + chance.Between(0, 0.2) * halfWidth, from.Y * chance.Between(0, 0.25)),
                ]),
                i % 2 == 0 ? light.Alpha(0.1) : Ink.Night.Alpha(0.22)
            );
        }
        // A thin line of light laid over the seam between the rock and its reflection.
        sketch.Fill(Lens(0, 0, halfWidth * 1.12, 1.5), light.Alpha(0.3));
    }

    public void Sandbar(double x, double y, double halfWidth, string color)
    {
        sketch.Fill(Lens(x, y + 2, halfWidth * 1.15, halfWidth * 0.04), light.Alpha(0.14));
        sketch.Fill(
            Lens(x, y, halfWidth, halfWidth * 0.035)
                + Lens(x + halfWidth * 0.5, y + halfWidth * 0.03, halfWidth * 0.7, halfWidth * 0.02),
            sketch.Lit(color)
        );
    }

    public void Floes(int count)
    {
        // Runs from the horizon to 1 at the bottom edge, far to near, so nearer floes cover
        // farther ones. The power crowds them in the distance: with 56 floes the first is at (4 /
        // 59)^2.2, about 0.003.
        foreach (var nearness in Enumerable.Range(0, count).Select(i => Math.Pow((i + 4.0) / (count + 3), 2.2)))
        {
            var (x, y, size) = (
                chance.Between(0, Width),
                double.Lerp(horizon, Height, nearness),
                (12 + nearness * 100) * chance.Between(0.5, 1.2)
            );
            // Seven corners about 51 degrees apart, pressed to 0.14 of their height to lie flat on
            // the water.
            var floe = Polygon(
                Enumerable
                    .Range(0, 7)
                    .Select(i => Polar(0, 0, size * chance.Between(0.7, 1.1), i * 51))
                    .Select(corner => (x + corner.X, y + corner.Y * 0.14))
            );
            // The same outline in a darker colour, shifted down by 1 far off and by 8 close up,
            // shows below the top as the floe's thickness.
            using (sketch.At(0, 1 + nearness * 7))
                sketch.Fill(floe, "#37688C");
            sketch.Fill(floe, sketch.Down("#B7D8E8", "#7CA9C8"));
        }
    }

    /// <param name="beam">How far the beam reaches: to the left when negative, none when 0.</param>
    public void Light(double x, double foot, double scale, string shade, double beam = 0, string? lamp = Ink.Lamp)
    {
        using var place = sketch.At(x, foot, scale);
        // Moves to the lamp and flips the axis for a negative beam, so that the wedges below need
        // only be drawn to the right. All this lies inside the tower's scale, so the beam's reach
        // is scaled too.
        if (lamp != null)
            using (sketch.At(0, -Lighthouse.LampHeight, mirrored: beam < 0))
            {
                sketch.Glow(0, 0, 130, 130, lamp, 0.5);
                var reach = Math.Abs(beam);
                // Three wedges of growing width overlap, which makes the middle brightest. Each is
                // tilted up a little: at reach 640 the narrowest ends between -51 and 13.
                foreach (var spread in beam == 0 ? [] : new[] { 0.05, 0.085, 0.12 })
                    sketch.Fill(
                        $"M0 -5L{reach} {-reach * (spread + 0.03)}V{reach * (spread - 0.03)}L0 5z",
                        sketch.Across(lamp.Alpha(0.3), "0.4 " + lamp.Alpha(0.1), lamp.Alpha(0))
                    );
            }
        // A lit tower takes more of its own cream and red; an unlit one stays close to the shade
        // of its surroundings.
        Lighthouse.Draw(
            sketch,
            shade.Mix("#F3E6D2", lamp == null ? 0.2 : 0.62),
            shade.Mix(Ink.Signal, lamp == null ? 0.1 : 0.5),
            lamp
        );
    }

    /// <summary>A row of gabled houses with lit windows.</summary>
    public void Town(double from, double to, double foot, double scale, string color)
    {
        // The step is at the end of the body, as it depends on the width rolled for each house. It
        // is at least 25 * scale, so scale must be above zero. The last house may reach past the
        // end.
        for (var x = from; x < to; )
        {
            var (width, storeys) = (chance.Whole(3, 6) * 9, chance.Whole(2, 5));
            // Three storeys put the eaves at -37. The walls go on to 14 below the foot, where a
            // quay or a nearer row can cover their ends.
            var eaves = -storeys * 11 - 4;
            using var plot = sketch.At(x, foot, scale);
            sketch.Rect(0, eaves, width, 14 - eaves, color.Mix(light, chance.Between(0.02, 0.16)));
            sketch.Rect(width - 4, eaves, 4, 14 - eaves, Ink.Night.Alpha(0.2));
            var roof = chance.OneIn(2)
                ? $"M-3 {eaves}l{width / 2.0 + 3} -15l{width / 2.0 + 3} 15z"
                : $"M-4 {eaves}q6 -3 8 -11h{width - 8}q2 8 8 11z";
            sketch.Fill(roof + Box(width * 0.7, eaves - 16, 4, 10), color.Darker(0.3).Mix(Ink.Signal, 0.1));
            // A house 36 wide has 3 columns, with windows at 6, 15 and 24, clear of the shaded
            // strip at its right edge.
            var columns = width / 9 - 1;
            // Each window is lit at even odds, so all may be dark; the closing M0 0 keeps the path
            // from being empty and draws nothing.
            sketch.Fill(
                Repeat(
                    columns * storeys,
                    i => chance.OneIn(2) ? Box(6 + i % columns * 9, eaves + 5 + i / columns * 11, 3.6, 5) : ""
                ) + "M0 0",
                Ink.Lamp.Alpha(0.85)
            );
            x += (width + chance.Between(-2, 7)) * scale;
        }
    }

    /// <summary>A stone quay with a row of lamps, each with its streak on the water.</summary>
    public void Quay(double from, double to, double top, double scale, string color)
    {
        // The quay's face is 18 deep before scaling, and its fading reflection begins where that
        // ends.
        var water = top + 18 * scale;
        sketch.Rect(from, water, to - from, 46 * scale, sketch.Down(color.Alpha(0.7), color.Alpha(0)));
        sketch.Rect(
            from,
            top,
            to - from,
            18 * scale,
            sketch.Down(color.Mix(light, 0.35), "0.14 " + color, color.Darker(0.4))
        );
        for (var x = from + 30 * scale; x < to; x += 96 * scale)
        {
            using var post = sketch.At(x, top, scale);
            sketch.Line("M0 0v-34M-4 -40h8M44 4v15M48 0v-3", color.Darker(0.45), 2.4);
            sketch.Glow(0, -36, 24, 24, Ink.Lamp, 0.7);
            sketch.Circle(0, -36, 3, Ink.Lamp.Lighter(0.5));
            // The streaks lie from 24 to 80 below the quay's top, so they start just under its
            // 18-deep face, and they fade with distance.
            sketch.Fill(
                Repeat(9, i => Lens(chance.Between(-4, 4), 24 + i * 7, chance.Between(5, 14), 1)),
                sketch.Down(Ink.Lamp.Alpha(0.6), Ink.Lamp.Alpha(0.05))
            );
        }
    }

    /// <param name="lit">Whether the cab shows its lamp; a lit point behind a screen's open panels reads as a fault in them.</param>
    public void Crane(double x, double foot, double scale, string color, bool mirrored = false, bool lit = true)
    {
        // The jib points right, with its tip at x = 110 before scaling; mirrored turns it to the
        // left.
        using var place = sketch.At(x, foot, scale, mirrored: mirrored);
        sketch.Line("M-20 0L-9 -96H9L20 0M-9 -112L110 -176L8 -100M-4 -116L-12 -156", color, 4);
        sketch.Line(
            "M-17 -24H17L-14 -50H14L-11 -74H11L-9 -96M-30 -112L-12 -156L110 -176v70M22 -128l6 14l12 -24l8 9l12 -20l8 6",
            color,
            1.6
        );
        sketch.Fill("M-34 -116h46l6 10v12h-52zM106 -108h8l-4 12z", color);
        if (lit)
            sketch.Rect(2, -111, 8, 6, Ink.Lamp);
    }

    public void Reeds(double from, double to, double height, string color)
    {
        for (var x = from; x < to; x += chance.Between(3, 11))
        {
            // The sine makes the clump tallest in its middle and cuts it to 0.45 at the ends. The
            // roots are on the bottom edge of the picture, so height is what shows above it.
            var tall = height * chance.Between(0.45, 1) * (0.45 + 0.55 * Math.Sin(Math.PI * (x - from) / (to - from)));
            var lean = tall * chance.Between(-0.08, 0.26);
            using var root = sketch.At(x, Height);
            sketch.Fill(
                $"M-2 0Q0 {-tall * 0.6} {lean} {-tall}Q2 {-tall * 0.6} 2 0zM0 {-tall * 0.25}q-6 {-tall * 0.3} -34 {-tall * 0.36}q22 {tall * 0.14} 34 {tall * 0.42}z",
                color
            );
            if (chance.OneIn(2))
                sketch.Fill($"M{lean - 2} {8 - tall}q0 -32 26 -44q-15 16 -26 44z", color.Mix(light, 0.16));
        }
    }

    /// <param name="shade">The colour that distance and dusk give it.</param>
    /// <param name="clarity">How much of its own paint shows, from 0 to 1.</param>
    public void Ship(
        ShipModel model,
        double x,
        double waterline,
        double scale,
        string shade,
        double clarity = 0,
        bool mirrored = false
    )
    {
        var views = UnitPictures.ViewsOf(sketch, model, Livery.Of(model).AtDusk(shade, light, clarity));
        using var place = sketch.At(x, waterline, scale, mirrored: mirrored);
        // Aircraft leave here, without reflection or streaks on the water; for them the waterline
        // is only the height at which they are placed.
        if (model.Hull is Hull.Fighter or Hull.Bomber or Hull.Airship)
        {
            views.Side();
            return;
        }
        Mirrored(views.Side);
        // A bright line along the hull and twelve broken streaks below it, from 2 to about 21
        // down, drawn last so that they lie over the reflection.
        sketch.Fill(
            Lens(-24, 0.5, 136, 0.7)
                + Repeat(12, i => Lens(chance.Between(-130, 90), 2 + i * 1.7, chance.Between(12, 36), 0.3)),
            light.Alpha(0.28)
        );
    }

    /// <summary>Draws something that stands on y = 0, and its reflection below.</summary>
    void Mirrored(Action draw)
    {
        // The reflection comes first, faint and at half height, so a point 100 above the water
        // shows 50 below it, and the thing itself then covers the seam. The action runs twice and
        // must draw the same shape both times, so random numbers are rolled before it is passed
        // in.
        using (sketch.Faded(0.26))
        using (sketch.Stretched(1, -0.5))
            draw();
        draw();
    }
}
