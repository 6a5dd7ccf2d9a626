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

    IEnumerable<DialogTemplate> PatternPages()
    {
        var pages =
            from page in PatternPage.In(scripts)
            where book.Find("page", page.Id) == null
            let patterns = page.Choose(book.All(page.Kind).Where(pattern => pattern.Prose.Any()))
            where patterns.Count > 0
            select (page, patterns);
        var battles = scripts
            .SelectMany(script => script.Texts, (script, text) => (text.Id, Battle: script.Id))
            .ToLookup(showing => showing.Id, showing => showing.Battle);
        Dictionary<int, Told> toldIn = [];
        foreach (var alike in pages.GroupBy(page => page.patterns[0]))
        foreach (var (turn, (page, patterns)) in alike.Index())
        {
            List<Told> told =
            [
                .. battles[page.Id]
                    .Distinct()
                    .Select(battle => toldIn.TryGetValue(battle, out var lines) ? lines : toldIn[battle] = new()),
            ];
            // Each pass through the patterns pairs every first line with another last line.
            var opening = Fresh(patterns, turn, pattern => told.Any(battle => battle.Openings.Contains(pattern)));
            var closing = Fresh(
                patterns,
                turn + turn / patterns.Count,
                pattern => told.Any(battle => battle.Closings.Contains(pattern))
            );
            foreach (var battle in told)
            {
                battle.Openings.Add(opening);
                battle.Closings.Add(closing);
            }
            yield return Page(
                page.Id,
                opening.Title,
                (opening.Prose.First() + closing.Prose.Last()).Replace(PatternPage.Blank, page.Ships)
            );
        }
    }

    /// <summary>The pattern at that place in the turn, or the next one that the battle has not heard yet.</summary>
    static StoryEntry Fresh(IReadOnlyList<StoryEntry> patterns, int place, Func<StoryEntry, bool> heard) =>
        Enumerable
            .Range(place, patterns.Count)
            .Select(index => patterns[index % patterns.Count])
            .FirstOrDefault(pattern => !heard(pattern), patterns[place % patterns.Count]);

    /// <summary>The first and last lines of patterns that a battle has already told.</summary>
    sealed class Told
    {
        public HashSet<StoryEntry> Openings { get; } = [];
        public HashSet<StoryEntry> Closings { get; } = [];
    }
}
