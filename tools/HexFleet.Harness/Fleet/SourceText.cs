/*
 * Turns a Source into a Chinese hint, using the chapter only for Stock, Shop and Prize.
 */
namespace HexFleet.Dev;

static class SourceText
{
    /// <summary>
    /// Indexed by chapter: 3 gives 三, and a chapter outside 0 to 8 throws.
    /// </summary>
    const string Numerals = "〇一二三四五六七八";

    /// <summary>Where the player is told to look.</summary>
    public static string Describe(this Source source, int chapter) =>
        source switch
        {
            Source.Stock or Source.Shop => $"商店（第{Numerals[chapter]}章起）",
            Source.Prize => $"第{Numerals[chapter]}章的战利品",
            Source.Start => "第九护航队原有",
            _ => "无法获得",
        };
}
