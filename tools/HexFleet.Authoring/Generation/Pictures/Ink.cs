namespace HexFleet.Dev;

/// <summary>The illustrations' shared colours, and ways to mix them.</summary>
static class Ink
{
    public const string White = "#FFFFFF";
    public const string Night = "#0B1B2B";
    public const string Panel = "#13293F";
    public const string Rule = "#35597A";
    public const string Paper = "#EAF1F7";
    public const string Brass = "#E2B65A";
    public const string Ours = "#4FC3F7";
    public const string Enemy = "#FF6B5E";
    public const string Good = "#6FD08C";
    public const string Warning = "#FFB547";
    public const string Lamp = "#FFD98A";
    public const string Steel = "#9FB2C4";
    public const string Gunmetal = "#4A5C70";
    public const string Glass = "#8FE0FF";
    public const string Olive = "#7C8F5E";
    public const string Sand = "#CDB885";
    public const string Land = "#5C7F52";
    public const string Signal = "#D8483F";

    /// <summary>The colour of a rarity or quality, from 1 (common) to 6.</summary>
    public static string Rarity(int grade) =>
        new[] { "#B8C4CE", Good, "#4FA8F7", "#B583F5", "#FFA53D", "#FF5A5A" }[grade - 1];

    public static string Mix(this string color, string other, double share)
    {
        var (from, to) = (Convert.FromHexString(color[1..7]), Convert.FromHexString(other[1..7]));
        return "#" + Convert.ToHexString([.. from.Zip(to, (a, b) => (byte)Math.Round(a + (b - a) * share))]);
    }

    public static string Lighter(this string color, double share = 0.3) => color.Mix(White, share);

    public static string Darker(this string color, double share = 0.3) => color.Mix(Night, share);

    public static string Alpha(this string color, double opacity) => $"{color[..7]}{(int)Math.Round(opacity * 255):X2}";

    /// <summary>A surface lit from above.</summary>
    public static string Lit(this Sketch sketch, string color) => sketch.Down(color.Lighter(0.22), color.Darker(0.25));

    /// <summary>A solid thing: lit from above, with a dark edge.</summary>
    public static void Solid(this Sketch sketch, string path, string color, double edge = 1) =>
        sketch.Shape(path, sketch.Lit(color), color.Darker(0.72), edge);

    /// <summary>A bar or barrel: a thick line with a dark edge.</summary>
    public static void Rod(this Sketch sketch, string path, string color, double thickness, double edge = 1)
    {
        sketch.Line(path, color.Darker(0.72), thickness + 2 * edge);
        sketch.Line(path, color, thickness);
    }

    /// <summary>An upright cylinder.</summary>
    public static string Turned(this Sketch sketch, string color) =>
        sketch.Across(color.Darker(0.1), "0.3 " + color.Lighter(0.35), color.Darker(0.42));

    /// <summary>A cylinder lying on its side.</summary>
    public static string Rolled(this Sketch sketch, string color) =>
        sketch.Down(color, "0.28 " + color.Lighter(0.45), color.Darker(0.5));
}
