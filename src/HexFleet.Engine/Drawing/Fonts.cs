using System.Collections.Concurrent;
using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>The system's Chinese font.</summary>
public static class Fonts
{
    static readonly string[] families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Source Han Sans SC"];
    static readonly Lazy<SKTypeface?> regular = new(() => Find(SKFontStyle.Normal));
    static readonly Lazy<SKTypeface?> bold = new(() => Find(SKFontStyle.Bold));

    // Off-screen painting on other cores writes text too.
    static readonly ConcurrentDictionary<(float Size, bool IsBold), SKFont> fonts = [];

    /// <summary>Without one the game would show empty boxes, so a host refuses to start.</summary>
    public static bool HasChinese => regular.Value is not null;

    /// <summary>
    /// Whether the game's fonts, plain and bold, hold a glyph for every character of a text. The game draws with these
    /// two faces alone, so a character that either lacks (an emoji, say) would show as an empty box.
    /// </summary>
    public static bool CanDraw(string text) =>
        Get(18).ContainsGlyphs(text) && Get(18, isBold: true).ContainsGlyphs(text);

    public static SKFont Get(float size, bool isBold = false) =>
        fonts.GetOrAdd(
            (size, isBold),
            key => new SKFont((key.IsBold ? bold : regular).Value ?? SKTypeface.Default, key.Size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.Slight,
                Edging = SKFontEdging.Antialias,
            }
        );

    /// <summary>Read from its file where the system says which that is; else as the font manager gives it.</summary>
    static SKTypeface? Find(SKFontStyle style) =>
        families.Select(family => FontFile.Open(family, style)).FirstOrDefault(face => face is not null)
        ?? families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => families.Contains(face?.FamilyName))
        ?? SKFontManager.Default.MatchCharacter(null, style, ["zh-Hans"], '舰');
}
