/*
 * Gathers the entries of the story files into one list and answers questions about it by keyword,
 * id or file. The constructor numbers the sea stories first, and every later lookup reads that
 * finished list, so a story's id is the same wherever it is asked for. Current reads the folder
 * once, when the class is first used; a book can also be built from other entries.
 */
namespace HexFleet.Dev;

/// <summary>
/// All the campaign's prose, as written in authoring/story. Texts still hold their <see cref="ShipMention"/>s.
/// What is not written yet reads as a stand-in, so that content can be generated; the check reports it.
/// </summary>
public sealed class StoryBook
{
    public const string Folder = "story";
    const string Unwritten = "未命名海域";
    const string SinkThemAll = "击沉全部敌舰";
    const int SeaStoryRows = 900000;

    public StoryBook(IEnumerable<StoryEntry> entries)
    {
        // The list is filled at once because the numbering counts as it goes: a lazy query would
        // count on with each reading and change the ids. It must also come before the next lines,
        // as All reads Entries.
        Entries = [.. entries.Select(NumberSeaStories())];
        // A ship named twice keeps its first title; without DistinctBy the repeated key would
        // throw.
        ShipNames = All("ship").DistinctBy(ship => ship.Id).ToDictionary(ship => ship.Id, ship => ship.Title);
        Speakers = [.. All("speaker").Select(Speaker.Of)];
    }

    /// <summary>
    /// Ordinal order makes the first of two equal entries the same on every machine.
    /// </summary>
    public static StoryBook Current { get; } =
        new(
            Directory
                .EnumerateFiles(Path.Combine(Repository.Authoring, Folder), "*.txt")
                .Order(StringComparer.Ordinal)
                .SelectMany(path => StoryEntry.Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path)))
        );

    public IReadOnlyList<StoryEntry> Entries { get; }

    /// <summary>The ships whose names the story fixes.</summary>
    public IReadOnlyDictionary<int, string> ShipNames { get; }

    public IReadOnlyList<Speaker> Speakers { get; }

    public IEnumerable<StoryEntry> All(params string[] keywords) =>
        Entries.Where(entry => keywords.Contains(entry.Keyword));

    public StoryEntry? Find(string keyword, int id) => All(keyword).FirstOrDefault(entry => entry.Id == id);

    public BattleProse Battle(int id) =>
        Find("battle", id) is { } battle
            ? new(battle.Title, battle.Text, battle.Setting("win") ?? SinkThemAll)
            : new(Unwritten, Unwritten, SinkThemAll);

    public ChapterProse Chapter(int main, int sub)
    {
        // Everything but the volume's title comes from the sub-chapter's own file; that title may
        // stand in any file.
        var file = Entries.Where(entry => entry.File == $"{main}-{sub}").ToList();
        var chapter = Places("chapter").FirstOrDefault(new PlaceProse(Unwritten, Unwritten));
        return new(
            Find("volume", main)?.Title ?? Unwritten,
            chapter.Name,
            chapter.Desc,
            Places("home").FirstOrDefault(new PlaceProse(Unwritten, Unwritten)),
            [.. Places("support")],
            [.. file.Where(entry => entry.Keyword == "sea").Select(SeaStoryOf)],
            [.. Battles().Select(battle => battle.Id)]
        );

        IEnumerable<StoryEntry> Battles() => file.Where(entry => entry.Keyword == "battle");

        IEnumerable<PlaceProse> Places(string keyword) =>
            file.Where(entry => entry.Keyword == keyword).Select(entry => new PlaceProse(entry.Title, entry.Text));

        SeaStory SeaStoryOf(StoryEntry story) =>
            new(
                story.Title,
                story.Setting("hint") ?? story.Title,
                story.Id,
                Battles().LastOrDefault(battle => battle.Line < story.Line)?.Id ?? 0
            );
    }

    /// <summary>Reads the front of a conversation line: one of the cast, or 敌 or 友 and the id of the captain's ship.</summary>
    public Speaker? SpeakerOf(string label) =>
        label switch
        {
            ['敌' or '友', .. var id] when int.TryParse(id, out var ship) => new(
                label,
                label[0] == '敌' ? Speaker.EnemyCaptainHead : Speaker.FriendlyCaptainHead,
                ship
            ),
            _ => Speakers.FirstOrDefault(speaker => speaker.Name == label),
        };

    /// <summary>The second sea story of 3-1 becomes row 903102.</summary>
    static Func<StoryEntry, StoryEntry> NumberSeaStories()
    {
        // Counts the stories for each file, so one function must serve all the entries, in their
        // written order.
        Dictionary<string, int> told = [];
        return entry =>
        {
            // Other entries keep their ids, as do sea stories in a file whose name is not a number
            // once its hyphens are gone.
            if (entry.Keyword != "sea" || !int.TryParse(entry.File.Replace("-", ""), out var map))
                return entry;
            told[entry.File] = told.GetValueOrDefault(entry.File) + 1;
            // For 3-1 the map is 31, so its second story gets 900000 + 3100 + 2. Each map has room
            // for 99 stories before the next map's numbers begin.
            return entry with { Id = SeaStoryRows + map * 100 + told[entry.File] };
        };
    }
}
