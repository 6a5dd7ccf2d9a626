/*
 * Draws the lighthouse from its foot at y = 0 upwards into negative y, leaving place, size and
 * direction to the caller's transform. A null lamp turns windows and lantern dark and leaves out
 * the glow.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The islands' lighthouse, standing on the origin and about 190 high.</summary>
static class Lighthouse
{
    /// <summary>
    /// Near the middle of the lantern glass, which spans 142 to 168; Seascape.Light starts its beam
    /// at this height, so both must move together.
    /// </summary>
    public const double LampHeight = 156;
    static readonly string Tower = Symmetric("13,-138 22,-14 26,-12 26,4");

    /// <param name="lamp">Null when the light is out.</param>
    public static void Draw(Sketch sketch, string wall, string band, string? lamp)
    {
        var iron = band.Darker(0.55);
        sketch.Fill(Tower, wall);
        // The slanted bands and the shading are wider than the tower, and this clip trims them to
        // its outline.
        using (sketch.Inside(Tower))
        {
            sketch.Fill("M-30 -104l60 -10v22l-60 10zM-30 -54l60 -10v22l-60 10z", band);
            sketch.Rect(-26, -140, 52, 146, sketch.Across("#FFFFFF30", "0.4 #0B1B2B00", "#0B1B2B99"));
        }
        sketch.Fill("M-5 4v-16q5 -8 10 0v16z", iron);
        sketch.Fill(Rounded(-2.5, -80, 5, 10, 2) + Rounded(-2.5, -128, 5, 9, 2), lamp ?? iron);
        sketch.Rect(-11, -168, 22, 26, lamp?.Lighter(0.45) ?? wall.Darker(0.5));
        sketch.Fill(Symmetric("21,-143 21,-139 13,-132") + Symmetric("0,-190 1.5,-181 15,-170 15,-167"), iron);
        sketch.Line("M-20 -143v-8h40v8M-11 -143v-25M11 -143v-25M-4 -143v-8M4 -143v-8", iron, 1.4);
        if (lamp != null)
            sketch.Glow(0, -LampHeight, 44, 44, lamp, 0.9);
    }
}
