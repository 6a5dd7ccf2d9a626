using static HexFleet.Scripts.Condition;

namespace HexFleet.Dev;

/// <summary>
/// Holds the story to what the battle shows: a text names no ship that may be missing, and one battle tells no
/// closing line twice. Flags last while a sub-chapter is played, lost battles and all, so a ship that one of its
/// battles can sink is missing from every later battle that brings it unless lost, and from the next try of its own.
/// </summary>
public sealed class PresenceCheck(StoryBook book, IReadOnlyList<ScriptFacts> scripts) : IContentCheck
{
    public PresenceCheck()
        : this(StoryBook.Current, ScriptCatalog.All) { }

    public void Check(ContentSet content, Problems problems) => CheckProse(problems);

    public void CheckProse(Problems problems)
    {
        var rows = new StoryRows(book, scripts).Build().ToDictionary(row => row.ClassId);
        var closings = PatternPage
            .Kinds.SelectMany(kind => book.All(kind))
            .Select(pattern => pattern.Prose.LastOrDefault(""))
            .Where(line => line != "")
            .ToHashSet();
        HashSet<string> told = [];
        foreach (var group in scripts.GroupBy(script => script.Group))
        {
            var sinkable = group.SelectMany(script => script.FlagsSet).ToHashSet();
            foreach (var script in group)
            {
                foreach (var (where, reason) in Absent(script, sinkable, rows).Concat(Repeats(script, rows, closings)))
                    if (told.Add($"{where.File} {where.Row} {reason}"))
                        problems.Add(where.File, where.Row, reason);
            }
        }
    }

    IEnumerable<(Place, string)> Absent(ScriptFacts script, HashSet<int> sinkable, Dictionary<int, DialogTemplate> rows)
    {
        var doubtful = script
            .Summons.GroupBy(step => step.Action.Ship)
            .Where(summons => summons.All(step => step.Action.UnlessLost) && sinkable.Contains(summons.Key))
            .Select(summons => summons.Key)
            .ToHashSet();
        // The briefing is read before every try.
        if (book.Find("battle", script.Id) is { } briefing)
            foreach (var ship in ShipMention.In(briefing.Text).Where(doubtful.Contains).Distinct())
                yield return (PlaceOf(briefing), $"battle {script.Id} names {Why(ship, script)}");
        foreach (var text in script.Texts)
        {
            // A text that tells of the ship's own sinking was shown while it was there.
            var present = ScriptFacts.SunkIn(text.When).Concat(Unflagged(text.When)).ToHashSet();
            foreach (var line in Lines(text, rows))
            {
                var what = text.IsConversation ? "talk" : "page";
                foreach (var ship in ShipMention.In(line.Content).Where(doubtful.Contains).Except(present))
                    yield return (PlaceOf(text), $"{what} {text.Id} names {Why(ship, script)}");
                if (doubtful.Contains(line.Role) && !present.Contains(line.Role))
                    yield return (PlaceOf(text), $"talk {text.Id} lets the captain speak of {Why(line.Role, script)}");
            }
        }
    }

    static string Why(int ship, ScriptFacts script) =>
        $"ship {ship}, which script {script.Id} brings only unless lost and a battle of {script.Group} can sink";

    /// <summary>The ships whose flags a condition requires to be clear.</summary>
    static IEnumerable<int> Unflagged(Condition condition) =>
        condition switch
        {
            And both => Unflagged(both.Left).Concat(Unflagged(both.Right)),
            Not { Operand: ExitFlag flag } => [flag.Flag],
            _ => [],
        };

    IEnumerable<(Place, string)> Repeats(
        ScriptFacts script,
        Dictionary<int, DialogTemplate> rows,
        HashSet<string> closings
    )
    {
        var pages = script
            .Texts.Where(text => !text.IsConversation)
            .DistinctBy(text => text.Id)
            .OrderBy(text => text.Id)
            .Select(text => (text, row: rows.GetValueOrDefault(text.Id)))
            .Where(page => page.row != null);
        foreach (var same in pages.GroupBy(page => closings.FirstOrDefault(line => page.row!.Content.EndsWith(line))))
        {
            if (same.Key == null)
                continue;
            foreach (var (text, _) in same.Skip(1))
                yield return (
                    PlaceOf(text),
                    $"page {text.Id} ends as page {same.First().text.Id} does, in the same battle {script.Id}"
                );
        }
        // A page made from patterns takes the title of its first line.
        foreach (var same in pages.GroupBy(page => page.row!.Name))
        foreach (var (text, _) in same.Skip(1))
            yield return (
                PlaceOf(text),
                $"page {text.Id} has the title of page {same.First().text.Id}, in the same battle {script.Id}"
            );
    }

    static IEnumerable<DialogTemplate> Lines(ScriptText text, Dictionary<int, DialogTemplate> rows)
    {
        for (var id = text.Id; rows.TryGetValue(id, out var row); id = row.Next)
        {
            yield return row;
            if (!text.IsConversation || row.Next == 0)
                yield break;
        }
    }

    /// <summary>The entry that a writer mends; a page made from patterns is known only by its row.</summary>
    Place PlaceOf(ScriptText text) =>
        book.Find(text.IsConversation ? "talk" : "page", text.Id) is { } entry
            ? PlaceOf(entry)
            : new("story.csv", $"row {text.Id}");

    static Place PlaceOf(StoryEntry entry) =>
        new($"authoring/{StoryBook.Folder}/{entry.File}.txt", $"line {entry.Line}");

    readonly record struct Place(string File, string Row);
}
