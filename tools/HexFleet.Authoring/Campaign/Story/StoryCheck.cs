/*
 * Holds the entries of the story book against the facts of the scripts and the content tables, and
 * adds each mismatch to the Problems it is given. Check runs CheckProse first, then the two passes
 * that need a ContentSet: ships named in the prose, and speakers of unnamed dialog rows.
 * CheckProse collects the faults of single entries through FaultsOf, then looks for entries that
 * the scripts need and the book lacks, then for repeats. The fault methods only return sentences;
 * Report adds the file and line of the entry.
 */
using System.Text.RegularExpressions;

namespace HexFleet.Dev;

/// <summary>Holds the prose against the scripts: nothing missing, nothing unused, nothing said twice, nothing too long.</summary>
public sealed partial class StoryCheck(StoryBook book, IReadOnlyList<ScriptFacts> scripts) : IContentCheck
{
    const int LongestTitle = 10;
    const int LongestSpeech = 70;
    const int LongestBriefing = 90;
    const int LongestPage = 150;
    const int LongestVictoryText = 40;

    /// <summary>A ship's name of three characters, in its quotation marks.</summary>
    const int MentionLength = 5;

    public StoryCheck()
        : this(StoryBook.Current, ScriptCatalog.All) { }

    public void Check(ContentSet content, Problems problems)
    {
        CheckProse(problems);
        foreach (var entry in book.Entries)
        foreach (var ship in entry.Body.SelectMany(ShipMention.In).Where(ship => !content.Has<RoleTemplate>(ship)))
            Report(problems, entry, $"ship {ship} has no row");
        // StoryRows gives a title to pages but not to lines of conversation, so an empty name
        // picks out the rows that need a speaker. A speaker unknown to the book leaves Role and
        // Icon at 0.
        foreach (var row in content.Rows<DialogTemplate>().Where(row => row.Name == ""))
        {
            problems.Require(content.Has<RoleTemplate>(row.Role), row, "its speaker is no ship row");
            problems.Require(content.HasFile($"sprite/rolehead/h_{row.Icon}.svg"), row, "its speaker has no picture");
        }
    }

    /// <summary>The rules that need no generated content.</summary>
    public void CheckProse(Problems problems)
    {
        foreach (var entry in book.Entries)
        foreach (var fault in FaultsOf(entry))
            Report(problems, entry, fault);
        CheckMissing(problems);
        // Pages and talks share one pass because their rows land in one table, where StoryRows
        // keeps only the first row of an id and drops the later ones silently.
        CheckRepeats(problems, book.All("page", "talk"), entry => entry.Id, "id");
        CheckRepeats(problems, book.All("battle"), entry => entry.Id, "id");
        CheckRepeats(problems, book.All("ship"), entry => entry.Id, "id");
        CheckRepeats(problems, book.All("ship"), entry => entry.Title, "name");
        // Entries without prose are left out, since their empty wordings would all count as
        // repeats of one another.
        CheckRepeats(problems, book.Entries.Where(entry => entry.Text != ""), WordingOf, "text");
    }

    /// <summary>
    /// Yields the rules common to all keywords first, then those of the entry's own kind, so one
    /// entry can be reported several times.
    /// </summary>
    IEnumerable<string> FaultsOf(StoryEntry entry)
    {
        // The && binds before the ||: a talk may go without a title, but a title of 11 characters
        // is a fault there too.
        if (entry.Title.Length > LongestTitle || entry.Title == "" && entry.Keyword != "talk")
            yield return $"a title has 1 to {LongestTitle} characters";
        // Reads the whole body, settings included, as well as the title. Plain first takes out
        // ship mentions and pattern blanks, so their own characters cannot trip the rule.
        if (entry.Body.Append(entry.Title).Any(line => TableTrap().IsMatch(Plain(line))))
            yield return "holds an ASCII comma, quote or bracket";
        if (entry.Prose.Any(line => RawId().IsMatch(Plain(SpeechOf(entry, line)))))
            yield return "shows a raw id";
        // The first matching arm wins, so pattern kinds are asked about only after the fixed
        // keywords, and whatever is left is reported as unknown.
        var faults = entry.Keyword switch
        {
            "volume" or "speaker" or "ship" => [],
            "chapter" => Length(entry.Text, LongestPage),
            "home" or "support" => Length(entry.Text, LongestBriefing),
            "battle" => BattleFaults(entry),
            "page" => Length(entry.Text, LongestPage).Concat(ShowingFaults(entry)),
            "talk" => ConversationFaults(entry).Concat(ShowingFaults(entry)),
            "sea" => ConversationFaults(entry).Concat(HintFaults(entry)),
            var kind when PatternPage.Kinds.Contains(kind) => PatternFaults(entry),
            _ => [$"{entry.Keyword} is no kind of entry"],
        };
        foreach (var fault in faults)
            yield return fault;
    }

    IEnumerable<string> BattleFaults(StoryEntry battle)
    {
        // Stays null when no script has this id. The group test below then fails for every file
        // but "instances", where a battle may stand without a script and only its text is
        // measured.
        var script = scripts.FirstOrDefault(script => script.Id == battle.Id);
        if (battle.File != "instances" && script?.Group != battle.File)
            return [$"{battle.File} has no script {battle.Id}"];
        // With a win line both texts are measured, whether or not the script has endings of its
        // own.
        if (battle.Setting("win") is { } victory)
            return Length(battle.Text, LongestBriefing).Concat(Length(victory, LongestVictoryText));
        return script?.Endings.Any() == true
            ? ["its script has endings of its own, which a win line must tell"]
            : Length(battle.Text, LongestBriefing);
    }

    // The guide's conversations are opened by the screens, not by scripts.
    IEnumerable<string> ShowingFaults(StoryEntry entry) =>
        entry.File == "guide"
        || scripts.Any(script =>
            script.Texts.Any(text => text.Id == entry.Id && text.IsConversation == (entry.Keyword == "talk"))
        )
            ? []
            : [$"no script shows {entry.Keyword} {entry.Id}"];

    /// <summary>
    /// An entry without prose is treated as one empty line, which has no speech mark and so is
    /// reported instead of passing unseen. The split stops at two parts, so a further mark stays
    /// inside the speech.
    /// </summary>
    IEnumerable<string> ConversationFaults(StoryEntry talk) =>
        talk
            .Prose.DefaultIfEmpty("")
            .SelectMany(line =>
                line.Split(StoryRows.SpeechMark, 2) is [var label, var speech] && book.SpeakerOf(label) != null
                    ? Length(speech, LongestSpeech).Concat(Figures(speech))
                    : [$"no known speaker says: {line}"]
            );

    // People say numbers; only the screens write them in figures.
    static IEnumerable<string> Figures(string speech) =>
        Digit().IsMatch(Plain(speech)) ? [$"speech writes a number in figures: {speech}"] : [];

    static IEnumerable<string> HintFaults(StoryEntry story) =>
        story.Setting("hint") is { } hint ? Length(hint, LongestBriefing) : ["a sea story needs a hint line"];

    /// <summary>
    /// Exactly two prose lines are needed because StoryRows joins the first line of one pattern to
    /// the last line of another and puts the ships in place of the blank.
    /// </summary>
    static IEnumerable<string> PatternFaults(StoryEntry pattern) =>
        pattern.Prose.ToList() is [var first, _] && first.Contains(PatternPage.Blank)
            ? PatternPage.HullsOf(pattern).Except(Enum.GetNames<Hull>()).Select(word => $"{word} is no hull")
            : [$"a pattern has two lines, the first with {PatternPage.Blank}"];

    /// <summary>
    /// Each mention counts as five characters, whatever its length in the source: 60 other
    /// characters and two mentions make 70, which just fits a speech. The "is var" always matches
    /// and only names the sum. Empty text is a fault as well.
    /// </summary>
    static IEnumerable<string> Length(string text, int longest) =>
        ShipMention.Without(text).Length + ShipMention.In(text).Count() * MentionLength is var length
        && (length == 0 || length > longest)
            ? [$"a text of {length} characters, where 1 to {longest} fit"]
            : [];

    void CheckMissing(Problems problems)
    {
        // Builds the same rows as the generator, so a page that is filled from patterns counts as
        // written although the book has no entry for it.
        var rows = new StoryRows(book, scripts).Build().Select(row => row.ClassId).ToHashSet();
        foreach (var file in scripts.GroupBy(script => script.Group))
        {
            var texts = file.SelectMany(script => script.Texts)
                .Where(text => !rows.Contains(text.Id))
                .Select(text => $"{(text.IsConversation ? "talk" : "page")} {text.Id}");
            var battles = file.Where(script => file.Key != "test" && book.Find("battle", script.Id) == null)
                .Select(script => $"battle {script.Id}");
            // The keywords that each script group needs at least once in its own file. The groups
            // "test" and "tutorial" need none, but their texts are still looked for, and so are
            // the battles of "tutorial".
            string[] frame = file.Key is "test" or "tutorial" ? [] : ["chapter", "home", "sea"];
            var places = frame.Where(keyword => book.All(keyword).All(entry => entry.File != file.Key));
            // Several scripts may show the same text, so Distinct keeps it to one report.
            foreach (var missing in places.Concat(battles).Concat(texts).Distinct())
                problems.Add(PathOf(file.Key), missing, "is not written");
        }
    }

    /// <summary>
    /// The first entry of each key passes and each later one is reported with the place of the
    /// first: three entries with one id give two problems.
    /// </summary>
    static void CheckRepeats<T>(
        Problems problems,
        IEnumerable<StoryEntry> entries,
        Func<StoryEntry, T> key,
        string what
    )
    {
        foreach (var same in entries.GroupBy(key))
        foreach (var repeat in same.Skip(1))
            Report(problems, repeat, $"has the same {what} as {same.First().File}.txt line {same.First().Line}");
    }

    /// <summary>What is left of a text when the names in it are taken out.</summary>
    static string WordingOf(StoryEntry entry) =>
        string.Concat(entry.Prose.Select(line => Plain(SpeechOf(entry, line))));

    /// <summary>
    /// Cuts off the speaker, so that the label is not judged as prose. A line without the mark
    /// comes back whole, as [^1] is then its only part.
    /// </summary>
    static string SpeechOf(StoryEntry entry, string line) =>
        entry.Keyword is "talk" or "sea" ? line.Split(StoryRows.SpeechMark, 2)[^1] : line;

    static string Plain(string text) => ShipMention.Without(text).Replace(PatternPage.Blank, "");

    static void Report(Problems problems, StoryEntry entry, string reason) =>
        problems.Add(PathOf(entry.File), $"line {entry.Line}", reason);

    static string PathOf(string file) => $"authoring/{StoryBook.Folder}/{file}.txt";

    /// <summary>
    /// Matches only the ASCII forms; full-width commas, quotes and brackets pass.
    /// </summary>
    [GeneratedRegex("""[,"\[\]{}]""")]
    private static partial Regex TableTrap();

    /// <summary>
    /// Not anchored, so four ASCII digits in a row match inside a longer number too, while 999
    /// passes.
    /// </summary>
    [GeneratedRegex("[0-9]{4}")]
    private static partial Regex RawId();

    /// <summary>
    /// Takes full-width digits as well as ASCII ones; numbers written out in words or characters
    /// pass.
    /// </summary>
    [GeneratedRegex("[0-9０-９]")]
    private static partial Regex Digit();
}
