namespace HexFleet.Dev;

/// <summary>Turns the prose into the rows of story.csv.</summary>
public sealed class StoryRows(StoryBook book, IEnumerable<ScriptFacts> scripts)
{
    /// <summary>Parts the speaker from the speech in a conversation line.</summary>
    public const char SpeechMark = '：';

    /// <summary>The further lines of conversation 112510 are rows 11251001 and on, clear of every head.</summary>
    const int LinesPerHead = 100;

    /// <summary>In order of id. Their texts still hold their <see cref="ShipMention"/>s.</summary>
    public List<DialogTemplate> Build() =>
        [
            .. book.All("page")
                .Select(page => Page(page.Id, page.Title, page.Text))
                .Concat(book.All("talk", "sea").SelectMany(Conversation))
                .Concat(PatternPages())
                .DistinctBy(row => row.ClassId)
                .OrderBy(row => row.ClassId),
        ];

    static DialogTemplate Page(int id, string title, string text) =>
        new()
        {
            ClassId = id,
            Name = title,
            Content = text,
        };

    List<DialogTemplate> Conversation(StoryEntry talk)
    {
        List<DialogTemplate> rows = [];
        foreach (var line in talk.Prose.Select(line => line.Split(SpeechMark, 2)))
        {
            var speaker = book.SpeakerOf(line[0]);
            var row = new DialogTemplate
            {
                ClassId = rows.Count == 0 ? talk.Id : talk.Id * LinesPerHead + rows.Count,
                Content = line[^1],
                Role = speaker?.Ship ?? 0,
                Icon = speaker?.Head ?? 0,
                // Skipping runs no rule script and hands over no gift.
                CanSkip = talk.Setting("script") == null && talk.Setting("gift") == null,
            };
            rows.LastOrDefault()?.Next = row.ClassId;
            rows.Add(row);
        }
        if (rows is [.., var last])
            Conclude(last, talk);
        return rows;
    }

    static void Conclude(DialogTemplate last, StoryEntry talk)
    {
        if (int.TryParse(talk.Setting("script"), out var script))
            last.ApplyScript = script;
        if (talk.Setting("gift") is { } answer)
        {
            last.Action = [answer];
            last.Bonus = [$"story{talk.File.Split('-')[0]}"];
        }
    }

    IEnumerable<DialogTemplate> PatternPages() =>
        from page in PatternPage.In(scripts)
        where book.Find("page", page.Id) == null
        group page by (page.Kind, File: PatternFileFor(page)) into pages
        let patterns = Patterns(pages.Key.Kind, pages.Key.File)
        where patterns.Count > 0
        from numbered in pages.Index()
        select FromPatterns(numbered.Item, patterns, numbered.Index);

    string PatternFileFor(PatternPage page) =>
        Patterns(page.Kind, $"patterns-{page.Chapter}") is [var own, ..] ? own.File : "patterns";

    List<StoryEntry> Patterns(string kind, string file) =>
        [.. book.All(kind).Where(pattern => pattern.File == file && pattern.Body.Count > 0)];

    // Each pass through the patterns pairs every first line with another last line.
    static DialogTemplate FromPatterns(PatternPage page, List<StoryEntry> patterns, int turn)
    {
        var opening = patterns[turn % patterns.Count];
        var closing = patterns[(turn + turn / patterns.Count) % patterns.Count];
        return Page(
            page.Id,
            opening.Title,
            (opening.Body[0] + closing.Body[^1]).Replace(PatternPage.Blank, page.Ships)
        );
    }
}
