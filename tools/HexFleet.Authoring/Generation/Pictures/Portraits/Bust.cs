using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>
/// Paints a head and shoulders, back to front, around the bridge of the nose: the eyes are at (±19, 5), the mouth at
/// (0, 37) and the foot of the picture at y = 140. This file holds the face.
/// </summary>
/// <param name="jaw">From 0, a pointed chin, to 20, a square one.</param>
sealed partial class Bust(Sketch sketch, string skin, string hair, double jaw)
{
    const string Pen = "#2A1D22";

    string Crease => skin.Mix("#6A2E28", 0.5);

    string Head
    {
        get
        {
            var (half, chin) = (42 + jaw * 0.2, 56 + jaw * 0.35);
            return $"M{-half} -20C{-half} -70 {half} -70 {half} -20V8C{half} {32 + jaw} {15 + jaw} {chin} 0 {chin}C{-15 - jaw} {chin} {-half} {32 + jaw} {-half} 8z";
        }
    }

    public void Backdrop(string color)
    {
        sketch.Rect(-128, -118, 256, 258, sketch.Down(color.Darker(0.3), color.Darker(0.65)));
        sketch.Glow(-10, -10, 160, 160, color.Lighter(0.25), 0.8);
        sketch.Shape(Regular(0, 6, 118, 6), Ink.White.Alpha(0.06), Ink.White.Alpha(0.14), 1.5);
    }

    /// <summary>An inked shape.</summary>
    public void Patch(string path, string color) =>
        sketch.Shape(
            path,
            sketch.Across(color.Lighter(0.08), "0.55 " + color, color.Darker(0.2)),
            color.Darker(0.66),
            1.8
        );

    /// <summary>An inked shape and its mirror image.</summary>
    public void Pair(string path, string color) =>
        sketch.BothSides(() => sketch.Shape(path, color, color.Darker(0.66), 1.8));

    public void Stroke(string path, string color, double thickness) => sketch.Line(path, color, thickness);

    public void Strokes(string path, string color, double thickness) =>
        sketch.BothSides(() => Stroke(path, color, thickness));

    public void Face()
    {
        var ear = 41 + jaw * 0.2;
        sketch.BothSides(() => sketch.Shape($"M{ear} 0q10 -8 10 5q-1 14 -11 17z", skin.Mix(Crease, 0.2), Crease, 1.6));
        sketch.Shape(Head, skin, Crease.Darker(0.3), 1.8);
        using (sketch.Inside(Head))
        {
            sketch.Fill("M30 -60Q42 0 32 26T0 66H60V-60z", Crease.Alpha(0.2));
            sketch.BothSides(() => sketch.Glow(27, 24, 17, 11, "#F0605A", jaw < 8 ? 0.42 : 0.2));
        }
        Stroke(jaw < 8 ? "M2 18l2 6l-4 1.5" : "M3 6q1 10 5 17q-3 5 -10 3.4", Crease, 1.7);
    }

    /// <param name="open">From 3, half shut, to 8, wide.</param>
    public void Eyes(string iris, double open)
    {
        var lid = $"M-10 2Q-7 {-open} 1 {-open}Q8 {-open} 11 0";
        var eye = $"{lid}Q8 {2 + open * 0.55} 0 {2 + open * 0.55}Q-7 {2 + open * 0.55} -10 2z";
        sketch.BothSides(() =>
        {
            using var socket = sketch.At(20, 5);
            sketch.Fill(eye, "#FBF6F0");
            using (sketch.Inside(eye))
            {
                sketch.Circle(0, 0, jaw < 8 ? 6.6 : 5.2, sketch.Down(iris.Darker(0.55), iris.Lighter(0.15)));
                sketch.Circle(0, 0, 2.7, Pen);
            }
            Stroke(lid + (jaw < 8 ? "l3 -2.4" : ""), Pen, jaw < 8 ? 2.8 : 2.3);
        });
        sketch.Fill(Disc(-22.4, 3.4, 1.6) + Disc(17.6, 3.4, 1.6), Ink.White);
    }

    public void SmilingEyes() => Strokes("M10 7q10 -9 21 0", Pen, 2.6);

    /// <param name="frown">How far the inner ends drop; below 0 they rise in worry.</param>
    public void Brows(double frown, double thickness) =>
        Strokes($"M9 {-10 + frown}Q20 {-15 + frown * 0.2} 32 {-11 - frown * 0.4}", hair.Darker(0.25), thickness);

    /// <param name="smile">How far the middle drops; below 0 the mouth turns down.</param>
    /// <param name="tilt">How far one corner rises.</param>
    public void Mouth(double smile, double tilt = 0)
    {
        var half = 8 + jaw * 0.25;
        Stroke($"M{-half} 38Q0 {38 + smile} {half} {38 - tilt}", Crease.Darker(0.35), 2);
        Stroke($"M-3 {43.5 + smile * 0.5}h6", Crease.Alpha(0.45), 1.8);
    }

    public void Laugh(double half)
    {
        var mouth = $"M{-half} 34Q0 37 {half} 34C{half - 1} 52 {1 - half} 52 {-half} 34z";
        sketch.Shape(mouth, "#8A3238", Crease.Darker(0.4), 1.6);
        using (sketch.Inside(mouth))
            sketch.Fill("M-20 30h40v9.4q-20 3 -40 0z", "#FFFAF0");
    }

    public void Wrinkles() => Strokes("M12 26q7 5 8 14M13 15q7 3 14 0M34 6l4 2", Crease.Alpha(0.6), 1.3);

    public void Stubble()
    {
        using (sketch.Inside(Head))
            sketch.Fill("M-48 14Q-30 40 -14 31Q0 27 14 31Q30 40 48 14V70H-48z", hair.Alpha(0.24));
    }

    public void Beard(double length) =>
        Patch(
            $"M-46 4Q-42 30 -20 31Q0 22 20 31Q42 30 46 4C52 44 34 {length} 0 {length}C-34 {length} -52 44 -46 4zM-12 39Q0 48 12 39Q0 35 -12 39z",
            hair
        );

    public void Moustache() => Pair("M0 29Q14 24 25 41Q10 42 0 34z", hair);

    /// <summary>Hair or a hat over the forehead, with the shadow it casts there.</summary>
    public void Over(string path, string? color = null)
    {
        using (sketch.Inside(Head))
        using (sketch.At(1, 5))
            sketch.Fill(path, Crease.Alpha(0.35));
        Patch(path, color ?? hair);
    }

    public void Hair(string path) => Patch(path, hair);

    public void Sheen() => Stroke("M-33 -44q10 -13 26 -15M2 -59q8 0 14 3", hair.Lighter(0.45).Alpha(0.6), 3.4);

    public void Sideburns() => Pair("M36 -34h13q3 20 -3 38l-5 2q1 -24 -5 -40z", hair);

    /// <summary>A plait that hangs from a point, drifting sideways with each link.</summary>
    public void Plait(double x, double y, int links, double drift, string ribbon)
    {
        var (endX, endY) = (x + links * drift, y + links * 13);
        Hair($"M{endX} {endY - 8}q-15 14 0 27q15 -13 0 -27z");
        for (var i = links - 1; i >= 0; i--)
            Hair(Oval(x + i * drift + (i % 2 * 4 - 2), y + i * 13, 10.5 - i * 0.4, 9));
        Patch(Rounded(endX - 7, endY - 7, 14, 6, 2), ribbon);
    }
}
