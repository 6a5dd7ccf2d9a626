namespace HexFleet.Dev;

/// <summary>A sub-chapter: one sea map and the battles on it.</summary>
public sealed class Sea
{
    const int FirstStorySlot = 1;
    const int FirstSupportSlot = 11;
    const int ClosingSlot = 57;

    public Sea(SourceRow row)
    {
        Name = row.Text("sea");
        (Chapter, Number) = (int.Parse(Name[..1]), int.Parse(Name[2..]));
        Terrain = Terrain.Read(row);
        Course = row.Text("course");
        Yards = row.Get<List<int>>("yards");
        Hulls = row.Get<List<Hull>>("hulls");
        Prose = StoryBook.Current.Chapter(Chapter, Number);
        Battles = PlayOrder();
        Events = [.. LayOutEvents()];
    }

    /// <summary>In order of play.</summary>
    public static IReadOnlyList<Sea> All { get; } =
    [.. SourceTable.Read("campaign/seas.md").Select(row => new Sea(row))];

    /// <summary>"1-1" to "8-7".</summary>
    public string Name { get; }
    public int Chapter { get; }
    public int Number { get; }

    /// <summary>The room of its sea map, and the first two digits of each of its events.</summary>
    public int Id => Chapter * 10 + Number;

    public string MapName => $"sea_{Name}";
    public Terrain Terrain { get; }
    public string Course { get; }
    public IReadOnlyList<int> Yards { get; }
    public IReadOnlyList<Hull> Hulls { get; }
    public ChapterProse Prose { get; }

    /// <summary>In order of play, the closing battle last.</summary>
    public IReadOnlyList<int> Battles { get; }

    /// <summary>The home first, and each event after the one that it waits for.</summary>
    public IReadOnlyList<SeaEvent> Events { get; }

    public static Sea Named(string name) => All.Single(sea => sea.Name == name);

    /// <summary>The last slots hold the closing battle, a challenge and an endurance battle; only the first is a must.</summary>
    public bool IsOptional(int battle) => battle % 100 >= ClosingSlot && battle != Battles[^1];

    /// <summary>As the story tells them; a battle that it does not tell yet comes first.</summary>
    List<int> PlayOrder()
    {
        var scripted = ScriptCatalog.All.Where(script => script.Group == Name).Select(script => script.Id).ToList();
        var told = Prose.BattleOrder.Intersect(scripted).ToList();
        return [.. scripted.Except(told).OrderBy(id => id % 100 == ClosingSlot), .. told];
    }

    List<SeaEvent> LayOutEvents()
    {
        List<SeaEvent> events = [new(Id * 100, EventType.EventHome, Prose.Home, After: null, OnTheWay: true)];
        AddStories(afterBattle: 0);
        foreach (var battle in Battles)
        {
            var closing = battle == Battles[^1];
            var prose = StoryBook.Current.Battle(battle);
            Add(
                battle,
                closing ? EventType.EventMiddle : EventType.EventSmall,
                new(prose.Name, prose.Desc),
                !IsOptional(battle)
            );
            if (!closing)
                AddStories(battle);
        }

        // The first support point opens with the closing battle, and any others at even steps before it.
        var way = events.Where(place => place is { IsBattle: true, OnTheWay: true }).ToList();
        foreach (var (index, support) in Prose.Supports.Index())
        {
            var battle = way[way.Count - 1 - index * way.Count / Prose.Supports.Count];
            events.Add(
                new(Id * 100 + FirstSupportSlot + index, EventType.EventSupport, support, battle.After, OnTheWay: false)
            );
        }
        return events;

        void Add(int id, EventType type, PlaceProse prose, bool onTheWay, int dialog = 0) =>
            events.Add(new(id, type, prose, events.Last(place => place.OnTheWay).Id, onTheWay, dialog));

        void AddStories(int afterBattle)
        {
            foreach (
                var (index, story) in Prose.SeaStories.Index().Where(story => story.Item.AfterBattle == afterBattle)
            )
                Add(
                    Id * 100 + FirstStorySlot + index,
                    EventType.EventStory,
                    new(story.Name, story.Desc),
                    onTheWay: true,
                    story.Dialog
                );
        }
    }
}
