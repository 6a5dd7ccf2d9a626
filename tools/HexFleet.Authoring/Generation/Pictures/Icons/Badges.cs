/*
 * Registers the small marks for quality, stars and speed, one picture for each value, under a name
 * that ends in that value. The constants set how far each series runs.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The marks on cards: quality, stars and speed.</summary>
static class Badges
{
    const int Qualities = 6;
    const int MostStars = 8;
    const int TopSpeed = 20;

    public static void AddTo(Gallery gallery)
    {
        foreach (var grade in Enumerable.Range(1, Qualities))
            gallery.Add($"normal/quality_{grade}", 96, 96, sketch => Quality(sketch, Ink.Rarity(grade)));
        // Zero is included, which gives an empty strip. Eight stars of 16 fill the width of 128,
        // so a higher count needs a wider picture.
        foreach (var count in Enumerable.Range(0, MostStars + 1))
            gallery.Add($"normal/stars_{count}", 128, 16, sketch => Stars(sketch, count));
        foreach (var speed in Enumerable.Range(0, TopSpeed + 1))
            gallery.Add($"UIsource/role_speed_{speed}", 64, 24, sketch => Speed(sketch, speed));
    }

    static void Quality(Sketch sketch, string color)
    {
        var tile = Rounded(1.5, 1.5, 93, 93, 10);
        sketch.Fill(tile, sketch.Down(Ink.Panel.Mix(color, 0.06), Ink.Panel.Mix(color, 0.3)));
        sketch.Glow(48, 52, 44, 42, color, 0.3);
        sketch.Line(tile, sketch.Down(color.Darker(0.25), color), 2.4);
        sketch.Fill("M94 76v9q0 9 -9 9h-9z", color);
    }

    static void Stars(Sketch sketch, int count)
    {
        for (var i = 0; i < count; i++)
            sketch.Solid(Star(8 + i * 16, 8.6, 7.6, 3.6), "#FFD269", 0.7);
    }

    /// <summary>One chevron for each cell a turn; past six they fill again in brass.</summary>
    static void Speed(Sketch sketch, int speed)
    {
        const int Chevrons = 6;
        // With speed 8, chevrons 0 and 1 are brass and the other four blue. From 12 upward all six
        // are brass.
        for (var i = 0; i < Chevrons; i++)
            sketch.Fill(
                $"M{2 + i * 9.4} 4h6l7 8l-7 8h-6l7 -8z",
                i + Chevrons < speed ? Ink.Brass
                    : i < speed ? Ink.Ours
                    : Ink.Rule.Alpha(0.7)
            );
    }
}
