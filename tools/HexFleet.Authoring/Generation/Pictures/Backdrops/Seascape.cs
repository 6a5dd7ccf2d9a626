/*
 * Paints the layers of a sea view onto one shared sketch: sky, lights, clouds, water, weather and
 * a final darkening. Shapes painted later cover earlier ones, so the caller sets the depth by the
 * order of calls, with Vignette at the end. The horizon is the y where air meets water. The random
 * placements come from one Chance, so adding, dropping or reordering a call that draws from it
 * changes the later ones too. Ripple turns a nearness into a place and size on the water for Sea
 * and Glitter.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>Paints a view over the sea, from the sky forward. This file holds the air and the water.</summary>
/// <param name="light">The colour of the light that edges everything.</param>
sealed partial class Seascape(Sketch sketch, double horizon, string light)
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// Seeded by the whole part of the horizon, so views with horizons 400.2 and 400.9 get the same
    /// sequence.
    /// </summary>
    readonly Chance chance = new((int)horizon);

    /// <summary>
    /// Reaches one unit below the horizon so that no seam shows between air and water; Sea starts
    /// at the horizon itself and covers the overlap when painted afterwards.
    /// </summary>
    public void Sky(params string[] stops) => sketch.Rect(0, 0, Width, horizon + 1, sketch.Down(stops));

    /// <summary>
    /// Paints three sizes, the larger ones brighter and fewer: a count of 100 gives about 55, 40
    /// and 15 stars. Multiplying lowest by two random factors crowds them towards the top.
    /// </summary>
    public void Stars(int count, double lowest)
    {
        foreach (var (radius, opacity) in new[] { (0.7, 0.45), (0.9, 0.6), (1.3, 0.85) })
            sketch.Fill(
                Repeat(
                    (int)(count * (1 - opacity)),
                    _ => Disc(chance.Whole(0, Width), lowest * chance.Between(0, 1) * chance.Between(0.3, 1), radius)
                ),
                Ink.Paper.Alpha(opacity)
            );
    }

    public void Sun(double x, double y, double radius)
    {
        // The wide glow has a fixed size while the inner one grows with the radius; the disc comes
        // last so that neither glow washes over it.
        sketch.Glow(x, y, 620, 300, light, 0.55);
        sketch.Glow(x, y, radius * 3.4, radius * 3.4, light.Lighter(0.4), 0.8);
        sketch.Circle(x, y, radius, light.Lighter(0.7));
    }

    public void Crescent(double x, double y)
    {
        sketch.Glow(x, y, 150, 150, Ink.Paper, 0.2);
        // The two arcs end at opposite offsets, 22 40 and -22 -40, so the second leads back to the
        // start; change them together or the shape closes with a straight edge.
        sketch.Fill($"M{x} {y - 26}a26 26 0 1 0 22 40a23 23 0 0 1 -22 -40z", "#F6F0DA");
    }

    /// <summary>Long flat clouds, lit from below.</summary>
    public void Streaks(int count, double highest, double lowest, string color, double opacity = 0.7)
    {
        var paint = sketch.Down(
            color.Alpha(opacity * 0.7),
            "0.55 " + color.Alpha(opacity),
            color.Mix(light, 0.65).Alpha(opacity)
        );
        for (var i = 0; i < count; i++)
        {
            // Steps of 0.618 of the width, wrapped round, keep successive clouds far apart: x runs
            // 0, 791, 302, 1093. The height moves evenly from highest to lowest.
            var (x, y) = (Width * (i * 0.618 % 1), double.Lerp(highest, lowest, (i + 0.5) / count));
            // Clouds high above the horizon are thicker: 260 above it gives 5 + 260 / 26 = 15, at
            // the horizon 5.
            var (length, puff) = (chance.Between(150, 300), 5 + (horizon - y) / 26);
            sketch.Fill(
                Lens(x, y, length, puff * 0.5)
                    + Lens(x - length * 0.2, y - puff * 0.5, length * 0.5, puff * 0.7)
                    + Lens(x + length * 0.5, y + puff * 0.6, length * 0.8, puff * 0.25),
                paint
            );
        }
    }

    /// <summary>A bank of heaped cloud that thins out towards its foot.</summary>
    public void CloudBank(double from, double to, double foot, double height, string color)
    {
        var outline = $"M{from} {foot}";
        for (var x = from; x < to; )
        {
            var step = chance.Between(26, 74);
            // Clamping the last step ends the loop exactly at the far end, where the sine below is
            // about 0, so the outline comes back down to the foot. The arc radii still use the
            // unclamped step.
            x = Math.Min(to, x + step);
            // Half a sine wave, highest midway: with a height of 100 the middle heaps reach 72 to
            // 100 above the foot.
            var rise = Math.Sin(Math.PI * (x - from) / (to - from)) * chance.Between(0.72, 1);
            outline += $"A{step * 0.62} {step * 0.5} 0 0 1 {x} {foot - height * rise}";
        }
        sketch.Fill(outline + "z", sketch.Down(color.Mix(light, 0.35), "0.35 " + color.Alpha(0.85), color.Alpha(0.1)));
    }

    public void Aurora(double y, string color)
    {
        var paint = sketch.Down(color.Alpha(0), "0.85 " + color.Alpha(0.26), color.Alpha(0));
        // Strips 15 wide, one every 7, overlap, so their faint colours add up to a curtain without
        // gaps.
        for (var x = -20; x < Width; x += 7)
        {
            // x is an int, so 61.0 keeps this a real division; with 61 that wave would move in
            // jumps.
            var (hem, height) = (
                y + 46 * Math.Sin((x + y * 3) / 170) + 18 * Math.Sin(x / 61.0) - x * 0.05,
                chance.Between(130, 190)
            );
            sketch.Rect(x, hem - height, 15, height, paint);
        }
    }

    public void Sea(params string[] stops)
    {
        sketch.Rect(0, horizon, Width, Height - horizon, sketch.Down(stops));
        sketch.Glow(Width / 2, horizon, 900, 26, light, 0.25);
        // Dark ripples go down first and light ones over them. The power 1.7 pulls nearness
        // towards the horizon: a draw of 0.55 becomes 0.36, which packs the distant water more
        // densely.
        foreach (var paint in new[] { Ink.Night.Alpha(0.2), light.Alpha(0.09) })
            sketch.Fill(
                Repeat(130, _ => Ripple(chance.Between(0, Width), Math.Pow(chance.Between(0.1, 1), 1.7), 1.5)),
                paint
            );
    }

    /// <summary>The path of a light across the water.</summary>
    public void Glitter(double x, double spread, string? color = null)
    {
        // The glow centres a third of the way from the horizon to the foot: (360 * 2 + 720) / 3 =
        // 480.
        sketch.Glow(x, (horizon * 2 + Height) / 3, spread * 1.3, (Height - horizon) / 2.6, color ?? light, 0.25);
        var ripples = Repeat(
            110,
            _ =>
            {
                // Squaring gathers the ripples near the horizon. The sideways offset multiplies
                // two draws, so they thicken around x, and its last factor widens the path from
                // about half the spread to 1.76 times it at the front.
                var nearness = Math.Pow(chance.Between(0.05, 0.95), 2);
                return Ripple(
                    x + chance.Between(-1, 1) * chance.Between(0, spread) * (0.5 + nearness * 1.4),
                    nearness,
                    spread / 170
                );
            }
        );
        sketch.Fill(ripples, sketch.Down((color ?? light).Lighter(0.4).Alpha(0.85), (color ?? light).Alpha(0.1)));
    }

    public void Mist(double y, string color, double strength = 0.35) =>
        sketch.Glow(Width / 2, y, 1000, 46, color, strength);

    /// <summary>Rain, or with no length, snow.</summary>
    public void Fall(int count, double length, double thickness, double opacity) =>
        sketch.Line(
            Repeat(count, _ => $"M{chance.Whole(0, Width + 40)} {chance.Whole(-20, Height)}l{-length * 0.5} {length}"),
            Ink.Paper.Alpha(opacity),
            thickness
        );

    public void Birds(double x, double y, int count, string color)
    {
        // Each bird's transform is disposed before the next begins, so place, scale and turn don't
        // add up.
        for (var i = 0; i < count; i++)
            using (
                sketch.At(
                    x + chance.Between(-130, 130),
                    y + chance.Between(-50, 50),
                    chance.Between(0.5, 1.2),
                    chance.Between(-20, 20)
                )
            )
                sketch.Fill("M-14 -3q8 -6 14 2q6 -8 14 -5q-9 0 -14 8q-6 -7 -14 -5z", color);
    }

    public void Smoke(double x, double y, double size, string color)
    {
        // Squaring i bends the plume to the left as it climbs: the last puff, i = 8, lies 3.2
        // sizes left and 3.36 up, wider and at 0.32 opacity.
        for (var i = 0; i < 9; i++)
            sketch.Glow(
                x - i * i * size * 0.05,
                y - i * size * 0.42,
                size * (0.4 + i * 0.16),
                size * (0.5 + i * 0.07),
                color,
                0.8 - i * 0.06
            );
    }

    /// <summary>Darkens the top and the foot, where the interface puts its bars.</summary>
    public void Vignette() =>
        sketch.Rect(0, 0, Width, Height, sketch.Down("#06101C55", "0.2 #06101C00", "0.72 #06101C00", "#06101C99"));

    /// <param name="nearness">0 on the horizon, 1 at the foot of the picture.</param>
    string Ripple(double x, double nearness, double size) =>
        Lens(
            x,
            double.Lerp(horizon + 1, Height, nearness),
            (10 + nearness * 60) * size * chance.Between(0.4, 1.2),
            0.5 + nearness * 1.8
        );
}
