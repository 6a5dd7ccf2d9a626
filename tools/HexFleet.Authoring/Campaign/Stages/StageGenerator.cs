/*
 * Turns the planned seas and stages into the rows, maps and pictures that the game loads. Generate
 * charts each sea once, writes the seas in order of play, then hands each stage, with the chart of
 * its sea, to AddBattle in parallel. Reward rows come last, since several stages may name one
 * pack. A battle's event, room and stage rows share one id, and PackOf is called both for the
 * stage row and for the reward rows, so it must give the same answer each time.
 */
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>Makes the campaign's rooms, events, stages and rewards, with their maps and pictures.</summary>
sealed class StageGenerator : IContentGenerator
{
    public const string QuestionnairePack = "wenjuan";
    const int AlwaysOpen = -1;
    const int MostRewardIcons = 4;

    /// <summary>Every tutorial is open from the start, so none may pay as a late chapter does.</summary>
    const int TutorialPayChapter = 3;

    public void Generate(ContentOutput output)
    {
        output.Own(MapFile.Folder);
        output.Own(ChartPicture.Folder);
        var seaMaps = Sea.All.ToDictionary(sea => sea, sea => new SeaMap(sea));
        // The first sea has none before it, so its room needs no earlier win.
        foreach (var (index, sea) in Sea.All.Index())
            AddSea(output, sea, seaMaps[sea], before: Sea.All.ElementAtOrDefault(index - 1));
        // Stages run on several threads at once, so what AddBattle shares must bear that, and the
        // order in which their rows are added is not fixed.
        Parallel.ForEach(Stage.All, stage => AddBattle(output, stage, seaMaps[stage.Sea]));

        var chapters = Sea.All.Select(sea => sea.Chapter).Distinct();
        // A pack that several stages share is added once, from the first of them. This holds only
        // while a pack's id tells everything that decides its rows.
        output.AddRows([
            .. Rewards.Gift(QuestionnairePack, chapter: 2),
            .. chapters.SelectMany(chapter => Rewards.Gift($"story{chapter}", chapter)),
            .. Stage.All.Select(PackOf).DistinctBy(pack => pack[0].PackId).SelectMany(pack => pack),
            .. Achievements.All.SelectMany(Achievements.PackOf),
        ]);
        output.AddRows(Achievements.All);
        output.AddRows(Achievements.Descriptions);
    }

    static void AddSea(ContentOutput output, Sea sea, SeaMap chart, Sea? before)
    {
        output.Write(MapFile.PathOf(sea.MapName), MapFile.Of(sea, chart));
        output.AddRows(sea.Events.Select(place => EventRow(sea, place)));
        var room = Room(sea.Id, RoomType.Chapter, sea.MapName, new(sea.Prose.Name, sea.Prose.Desc), sea, before);
        output.AddRows([room]);
        // Battles are left out here because AddBattle adds their rooms; a second room would have
        // the same id.
        output.AddRows(
            sea.Events.Where(place => !place.IsBattle)
                .Select(place => Room(place.Id, RoomType.Battle, sea.MapName, place.Prose, sea, needs: null))
        );
    }

    static void AddBattle(ContentOutput output, Stage stage, SeaMap seaMap)
    {
        var chart = new BattleMap(stage);
        output.Write(MapFile.PathOf(stage.MapName), MapFile.Of(chart));
        output.Write(ChartPicture.PathOf(stage.MapName), ChartPicture.Of(stage, chart));

        // Only a chapter battle gets its sea's numbers, volume and supporters; tutorials and
        // instances show reward icons instead.
        var inChapter = stage.Kind == RoomType.Battle;
        var (prose, pack) = (stage.Prose, PackOf(stage));
        var room = Room(
            stage.Id,
            stage.Kind,
            stage.MapName,
            new(prose.Name, prose.Desc),
            inChapter ? stage.Sea : null,
            stage.OpensAfter
        );
        room.WinDesc = Spell(prose.WinDesc);
        room.BonusIcon = inChapter ? [] : IconsOf(pack);
        output.AddRows([room]);
        output.AddRows([
            new BattleStageTemplate
            {
                ID = stage.Id,
                Map = stage.MapName,
                Level = stage.Level,
                Enemy = [.. stage.Enemies.Select(ship => ship.Id)],
                Player = [.. stage.Lent.Select(ship => ship.Id)],
                Bonus = pack[0].PackId,
                Script = stage.Script?.Id.ToString() ?? "",
                Type = stage.Kind.ToString().ToLowerInvariant(),
                Supporter = inChapter ? seaMap.SupportersOf(stage.Id) : [],
                CourseEnemy = chart.TheirCourse,
                CoursePlayer = chart.OurCourse,
                bgm = stage.IsClosing || stage.IsOptional ? "music_boss" : "music_battle",
            },
        ]);
    }

    /// <summary>
    /// Without a sea the chapter numbers are 0 and the volume is empty; without a sea to win first,
    /// both needs are AlwaysOpen.
    /// </summary>
    static RoomTemplate Room(int id, RoomType type, string map, PlaceProse prose, Sea? sea, Sea? needs) =>
        new()
        {
            Id = id,
            Name = map,
            MyType = type,
            MainChapter = sea?.Chapter ?? 0,
            SubChapter = sea?.Number ?? 0,
            Chapter = Spell(prose.Name),
            Volume = sea?.Prose.Volume ?? "",
            Desc = Spell(prose.Desc),
            NeedMC = needs?.Chapter ?? AlwaysOpen,
            NeedSC = needs?.Number ?? AlwaysOpen,
        };

    static EventTemplate EventRow(Sea sea, SeaEvent place)
    {
        var stage = Stage.Find(place.Id);
        // The named types come first because such a place may have no stage; any other type must
        // have one. Endurance is asked before optional, since every endurance battle is optional
        // too and would otherwise get the elite icon.
        var icon = place.Type switch
        {
            EventType.EventHome => "event_home",
            EventType.EventSupport => "event_support",
            EventType.EventStory => "event_story",
            EventType.EventMiddle => "event_boss",
            _ when stage!.IsEndurance => "event_endless",
            _ => stage.IsOptional ? "event_elite" : "event_battle",
        };
        return new()
        {
            ClassId = place.Id,
            Name = Spell(place.Prose.Name),
            MyType = place.Type,
            Icon = icon,
            FinishedIcon = icon + "_done",
            Dialog = place.Dialog,
            MainChapter = sea.Chapter,
            SubChapter = sea.Number,
            FleetType = stage?.Fleet ?? TeamType.All,
        };
    }

    /// <summary>A box holds the less, the more a battle brings. Battles with about as many boxes share a pack.</summary>
    static List<BonusTemplate> PackOf(Stage stage)
    {
        // The nearest size wins, and the smaller on a tie: 9 boxes become 8, 5 become 4, and
        // anything above 240 becomes 240.
        int[] sizes = [2, 3, 4, 6, 8, 11, 15, 20, 28, 40, 56, 80, 120, 240];
        var (chapter, boxes) = (stage.Chapter, sizes.MinBy(size => Math.Abs(size - stage.Boxes)));
        // Tutorials and instances are neither closing nor optional, so their cases must stand
        // before the plain spoils. They keep their exact box count and a pack of their own; only
        // chapter battles use the rounded one.
        return stage switch
        {
            { Kind: RoomType.Tutorial } => Rewards.Tutorial(
                $"tutorial{stage.Id}",
                Math.Min(chapter, TutorialPayChapter),
                stage.Boxes
            ),
            { Kind: RoomType.Ectype } => Rewards.Instance($"instance{stage.Id}", chapter, stage.Boxes, stage.Pays),
            { IsClosing: false, IsOptional: false } => Rewards.Spoils($"spoils{chapter}_{boxes}", chapter, boxes),
            _ => Rewards.Spoils($"rich{chapter}_{boxes}", chapter, boxes, share: 2),
        };
    }

    /// <summary>
    /// Sorting comes before removing repeats, so a reward listed twice is placed by its heavier
    /// row, and repeats do not use up the few icons.
    /// </summary>
    static List<int> IconsOf(List<BonusTemplate> pack) =>
        [
            .. pack.Where(row => row.Type is BonusType.Item or BonusType.Equip)
                .OrderByDescending(row => row.Weight)
                .Select(row => row.Bonusid)
                .Distinct()
                .Take(MostRewardIcons),
        ];

    /// <summary>
    /// Story texts still hold mentions such as {4301}, so names, descriptions and win texts pass
    /// through here on their way into a row.
    /// </summary>
    static string Spell(string text) => ScriptShips.Current.Spell(text);
}
