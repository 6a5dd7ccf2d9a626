using System.Text.RegularExpressions;

namespace HexFleet.Dev;

/// <summary>Prose names a ship as <c>{4301}</c>, so that it stays true when the ship is renamed.</summary>
public static partial class ShipMention
{
    public static string Of(int ship) => $"{{{ship}}}";

    public static IEnumerable<int> In(string text) => Mention().Matches(text).Select(IdOf);

    /// <summary>The text with each mention spelt out, as in “满舱”.</summary>
    public static string Fill(string text, Func<int, string> nameOf) =>
        Mention().Replace(text, mention => $"“{nameOf(IdOf(mention))}”");

    public static string Without(string text) => Mention().Replace(text, "");

    static int IdOf(Match mention) => int.Parse(mention.Groups[1].Value);

    [GeneratedRegex(@"\{([0-9]+)\}")]
    private static partial Regex Mention();
}
