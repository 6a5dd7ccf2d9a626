/*
 * Parses the indented text that describes sounds into a tree of lines, and gives typed access to
 * their settings. Parse builds the tree from indentation alone; what a keyword means is left to
 * the callers, who name the settings they accept through Allow. Each line remembers its file and
 * line number, so that an error found much later still points to its source.
 */
namespace HexFleet.Dev;

/// <summary>One line of a file in authoring/sound: a keyword, plain words, and <c>name=value</c> settings.</summary>
public sealed class SoundLine
{
    readonly string place;
    readonly Dictionary<string, string> settings;

    SoundLine(string place, string[] words)
    {
        this.place = place;
        Keyword = words[0];
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        // A setting given twice on one line makes ToDictionary throw.
        settings = words
            .Select(word => word.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
    }

    public string Keyword { get; }
    public string[] Words { get; }
    public string Name => Words.FirstOrDefault() ?? throw Error("a name is missing");

    /// <summary>The lines indented under this one.</summary>
    public List<SoundLine> Children { get; } = [];

    public static List<SoundLine> Parse(string fileName, string text)
    {
        List<SoundLine> top = [];
        Stack<(int Indent, SoundLine Line)> open = [];
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Trimming the entries also removes the carriage return of a Windows line ending.
            var words = raw.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            var indent = raw.Length - raw.TrimStart().Length;
            // Closes the lines that cannot be parents, leaving the nearest shallower one on top.
            // With indents 0, 2, 4, 2 the last line closes the 4 and the first 2, and goes under
            // the 0.
            while (open.Count > 0 && open.Peek().Indent >= indent)
                open.Pop();
            var line = new SoundLine($"{fileName}:{index + 1}", words);
            (open.Count > 0 ? open.Peek().Line.Children : top).Add(line);
            open.Push((indent, line));
        }
        return top;
    }

    public string? Text(string name) => settings.GetValueOrDefault(name);

    /// <summary>
    /// The fallback stands in only for an absent setting; one that is present but no number is
    /// still an error.
    /// </summary>
    public double Number(string name, double? fallback = null) =>
        Text(name) is { } text ? ToNumber(text) : fallback ?? throw Error($"{name}= is missing");

    /// <summary>
    /// An absent setting gives an empty array, which callers tell apart by pattern.
    /// </summary>
    public double[] Numbers(string name) => [.. Text(name)?.Split(',').Select(ToNumber) ?? []];

    /// <summary>Refuses any other setting, since a misspelt one would otherwise just go unheard.</summary>
    public void Allow(params string[] names)
    {
        if (settings.Keys.Except(names).FirstOrDefault() is { } unknown)
            throw Error($"{Keyword} has no setting {unknown}");
    }

    public double ToNumber(string text) =>
        double.TryParse(text, out var number) ? number : throw Error($"{text} is not a number");

    /// <summary>
    /// Returned and not thrown, so that callers can write it after ?? or in a switch arm.
    /// </summary>
    public InvalidDataException Error(string reason) => new($"{place}: {reason}");
}
