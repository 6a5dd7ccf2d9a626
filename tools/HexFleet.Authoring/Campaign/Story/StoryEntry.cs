namespace HexFleet.Dev;

/// <summary>One entry of a file in authoring/story: <c>keyword [id] [title]</c> and the lines indented under it.</summary>
/// <param name="File">The file's name without its extension: "1-1", "tutorial".</param>
/// <param name="Id">0 for an entry without one.</param>
public sealed record StoryEntry(string File, int Line, string Keyword, int Id, string Title, List<string> Body)
{
    /// <summary>Body lines that begin with one of these words are settings, not prose.</summary>
    static readonly string[] SettingNames = ["win", "hint", "gift", "script", "head", "suits"];

    public IEnumerable<string> Prose => Body.Where(line => !SettingNames.Contains(line.Split(' ')[0]));

    public string Text => string.Concat(Prose);

    public string? Setting(string name) =>
        Body.FirstOrDefault(line => line.StartsWith(name + ' '))?[name.Length..].Trim();

    public static List<StoryEntry> Parse(string file, string text)
    {
        List<StoryEntry> entries = [];
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (char.IsWhiteSpace(raw[0]) && entries.Count > 0)
            {
                entries[^1].Body.Add(line);
                continue;
            }
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var hasId = int.TryParse(words.ElementAtOrDefault(1), out var id);
            entries.Add(new(file, index + 1, words[0], id, string.Join(' ', words.Skip(hasId ? 2 : 1)), []));
        }
        return entries;
    }
}
