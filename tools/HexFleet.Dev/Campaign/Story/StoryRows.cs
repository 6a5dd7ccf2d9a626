/*
 * Builds dialog rows from three sources: written pages, conversations, and pages composed from
 * patterns. They are joined in that order before duplicate ids are dropped, so a written page wins
 * over a later row with its id; sorting comes last. A conversation becomes a chain of rows linked
 * by Next, with its script and gift on the final row. For pattern pages the scripts supply both
 * the pages and the battles that show them, which keeps one battle from repeating a last line too
 * soon.
 */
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
            // A line without the mark splits into one part, which is then both the name looked up
            // and the speech. When no speaker is found, Role and Icon are 0.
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
            // Runs before the new row is added, so the last row here is still the previous one;
            // for the first line there is none, and nothing is set.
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
            // Only the part before the first dash counts: a File of "3-2" gives story3.
            last.Bonus = [$"story{talk.File.Split('-')[0]}"];
        }
    }

    IEnumerable<DialogTemplate> PatternPages()
    {
        // Patterns without prose are left out and pages with no patterns dropped, as FromPatterns
        // divides by the count and takes a first and a last line.
        var pages =
            from page in PatternPage.In(scripts)
            where book.Find("page", page.Id) == null
            let patterns = page.Choose(book.All(page.Kind).Where(pattern => pattern.Prose.Any()))
            where patterns.Count > 0
            select (page, patterns);
        var battles = scripts
            .SelectMany(script => script.Texts, (script, text) => (text.Id, Battle: script.Id))
            .ToLookup(showing => showing.Id, showing => showing.Battle);
        // The patterns whose last line each battle has used, shared by all groups because a battle
        // may show pages from several.
        Dictionary<int, HashSet<StoryEntry>> closed = [];
        foreach (var alike in pages.GroupBy(page => page.patterns[0]))
        foreach (var (turn, (page, patterns)) in alike.Index())
        {
            // A new battle's set is stored as well as returned, so what is added to it below is
            // seen by later pages.
            List<HashSet<StoryEntry>> told =
            [
                .. battles[page.Id]
                    .Distinct()
                    .Select(battle => closed.TryGetValue(battle, out var lines) ? lines : closed[battle] = []),
            ];
            var row = FromPatterns(
                page,
                patterns,
                turn,
                closing => told.Any(battle => battle.Contains(closing)),
                out var used
            );
            told.ForEach(battle => battle.Add(used));
            yield return row;
        }
    }

    // Each pass through the patterns pairs every first line with another last line; a battle hears a last line once
    // while it has others to tell.
    static DialogTemplate FromPatterns(
        PatternPage page,
        IReadOnlyList<StoryEntry> patterns,
        int turn,
        Func<StoryEntry, bool> toldBefore,
        out StoryEntry closing
    )
    {
        var opening = patterns[turn % patterns.Count];
        var first = turn + turn / patterns.Count;
        // Looks once round the patterns from there; if all have been told, the starting one is
        // repeated.
        closing = Enumerable
            .Range(first, patterns.Count)
            .Select(index => patterns[index % patterns.Count])
            .FirstOrDefault(candidate => !toldBefore(candidate), patterns[first % patterns.Count]);
        return Page(
            page.Id,
            opening.Title,
            (opening.Prose.First() + closing.Prose.Last()).Replace(PatternPage.Blank, page.Ships)
        );
    }
}
