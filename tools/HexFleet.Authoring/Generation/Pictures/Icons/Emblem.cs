/*
 * Paints the badge in layers from back to front: frame, night sky, light beams, lighthouse and
 * waves, with everything inside the frame clipped to the inner hexagon.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The game's badge: a light for every ship, in a hexagon.</summary>
static class Emblem
{
    public static void Draw(Sketch sketch)
    {
        var field = Regular(0, 0, 110, 6);
        sketch.Shape(Regular(0, 0, 120, 6), Ink.Night, sketch.Down("#FBE3A0", Ink.Brass, "#A2762C"), 9);
        using (sketch.Inside(field))
        {
            sketch.Fill(field, sketch.Down("#0F2746", "0.65 #2C6690", "#2C6690"));
            sketch.BothSides(() =>
            {
                sketch.Fill("M0 -50L110 -82V-12L0 -42z", sketch.Across(Ink.Lamp.Alpha(0.95), Ink.Lamp.Alpha(0.1)));
                sketch.Fill(Star(62, 8, 6, 1.6, 4), Ink.Paper);
            });
            using (sketch.At(0, 60, 0.68))
            using (sketch.Stretched(1.35, 1))
                Lighthouse.Draw(sketch, "#F6F1E6", Ink.Signal, Ink.Lamp);
            // Rows go from far to near, each covering the last. The middle row starts 20 further
            // left, half a wave, so crests alternate; seven waves of 40 still span the field.
            foreach (var (y, x, color) in new[] { (52, -120, "#4FA8D8"), (68, -140, "#23648F"), (86, -120, "#123A5C") })
                sketch.Shape($"M{x} {y}{Repeat(7, _ => "q20 16 40 0")}V130H{x}z", color, Ink.Paper.Alpha(0.85), 2.4);
        }
        sketch.Line(field, Ink.Brass.Alpha(0.7), 1.6);
    }
}
