/*
 * Paints a hull seen from the side. Side fills the outline, clips to it, lets Pattern add the
 * camouflage and then lays a gradient and a waterline strip on top, so that the pattern is shaded
 * like the plain paint. Upward is negative y, which is why heights enter the paths with a minus
 * sign.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>Paints a ship's side, which runs from x = 0 to its length and from the waterline at y = 0 up.</summary>
static class HullPaint
{
    public static void Side(Sketch sketch, string outline, Livery livery, double length, double height, int seed)
    {
        sketch.Fill(outline, livery.Side);
        using var inside = sketch.Inside(outline);
        Pattern(sketch, livery, length, height, new Chance(seed));
        sketch.Rect(-2, -height, length + 6, height, sketch.Down("#FFFFFF1C", "0.4 #0B1B2B00", "#0B1B2B70"));
        // The strip straddles the waterline, from y = -1.7 to 0.3. Its signal tint is dropped when
        // the windows are Ink.Lamp, as AtDusk sets them.
        sketch.Rect(
            -2,
            -1.7,
            length + 6,
            2,
            livery.Side.Darker(0.6).Mix(Ink.Signal, livery.Window == Ink.Lamp ? 0 : 0.45)
        );
    }

    /// <summary>
    /// Some shapes run past the bow, to length + 2 for instance, so the caller must clip to the
    /// outline first. Only the dazzle uses chance, and None draws nothing.
    /// </summary>
    public static void Pattern(Sketch sketch, Livery livery, double length, double height, Chance chance)
    {
        switch (livery.Pattern)
        {
            case Camouflage.Dazzle:
                foreach (
                    var (paint, offset) in new[] { (livery.Side.Darker(0.55), 0.0), (livery.Side.Lighter(0.6), 0.09) }
                )
                    sketch.Fill(
                        Repeat(
                            5,
                            i =>
                                $"M{length * (i * 0.2 + offset)} 0l{chance.Between(-12, 16)} {-height}h{chance.Between(4, 16)}L{length * (i * 0.2 + offset + 0.06)} 0z"
                        ),
                        paint
                    );
                break;
            case Camouflage.Band:
                sketch.Rect(0, -height * 0.4, length + 2, height * 0.14, livery.Accent);
                break;
            case Camouflage.Waves:
                // Each crest advances 0.17 + 0.03 = 0.2 of the length and ends at the height where
                // it began, so five form an unbroken row from stern to bow.
                var crest =
                    $"q{length * 0.1} {-height * 0.1} {length * 0.17} {-height * 0.6}q{-length * 0.02} {height * 0.5} {length * 0.03} {height * 0.6}";
                sketch.Fill($"M0 0v-2{Repeat(5, _ => crest)}v2z", livery.Side.Lighter(0.6));
                break;
            case Camouflage.BowStripe:
                sketch.Fill($"M{length * 0.72} 0l8 {-height}h9l-8 {height}z", livery.Accent);
                sketch.Fill($"M{length * 0.72 - 4} 0l8 {-height}h2.5l-8 {height}z", Ink.Paper);
                break;
            case Camouflage.Fangs:
                var jaw = length * 0.74;
                sketch.Fill($"M{jaw} {-height * 0.3}L{length + 2} {-height * 0.72}V0z", livery.Accent);
                sketch.Fill(
                    Repeat(
                        6,
                        i =>
                            $"M{jaw + length * 0.04 * (i + 1)} {-height * (0.36 + i * 0.062)}l{length * 0.022} {height * 0.2}l{length * 0.016} {-height * 0.26}z"
                    ),
                    Ink.Paper
                );
                sketch.Rect(0, -height * 0.34, jaw, 1, livery.Accent);
                break;
        }
    }
}
