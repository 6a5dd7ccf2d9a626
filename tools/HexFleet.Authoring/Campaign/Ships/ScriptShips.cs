using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>The rows of every ship that the campaign brings: those that scripts name, each stage's extras, and the cast.</summary>
public sealed class ScriptShips
{
    const double LeastMight = 0.02;
    const double MostMight = 3;
    const double WardStrength = 1.6;

    /// <summary>
    /// A ship that starts a battle has at least this share of the might that the battle would give her. Her other battles,
    /// where she is one of a wave, would leave her far weaker than the ships that the stage adds beside her.
    /// </summary>
    const double StarterShare = 0.5;

    /// <summary>How much stronger than the battle would have her a ship may be in a battle of the chapter's course.</summary>
    const double MostOverCourse = 1.25;

    /// <summary>A ship that the story knows by name does not go down at the first shot.</summary>
    const double LeastMightOfTheNamed = 0.8;

    /// <summary>A ship's aim is at least and at most so many times her fit's.</summary>
    const double LeastAim = 0.1;
    const double MostAim = 1.3;

    /// <summary>
    /// A lighter enemy is made to hit at most so many times as hard as a heavier one beside her: under twice, since the
    /// batteries come only near the firepower wanted.
    /// </summary>
    const double MostOverHeavier = 1.5;

    /// <summary>As a player meets them in battle, where the batteries made are weighed, a lighter enemy hits at most so many times as hard as a heavier.</summary>
    const double MostOverHeavierFound = 1.9;

    const int MostPasses = 8;
    const int MostRounds = 10;

    /// <summary>A heavier type's middle ship in a chapter hits at least so many times as hard as a lighter type's.</summary>
    const double LeastOfLighterFound = 0.93;

    /// <summary>How far past the middle ship of the other type a ship in the way is moved.</summary>
    const double MedianMargin = 0.97;

    /// <summary>A ship in the way of a chapter's types is moved at most so far at a time.</summary>
    const double MostMedianStep = 2;

    /// <summary>So many ids in a row are sisters from one yard.</summary>
    const int Sisters = 4;

    /// <summary>The fighting types whose firepower follows their fighting value, from the torpedo boat to the carrier.</summary>
    static readonly Hull[] LadderHulls = [.. Enumerable.Range((int)Hull.Boat, 10).Select(type => (Hull)type)];

    static readonly Dictionary<(Hull, int, Fit, int), double> HullShares = [];

    /// <summary>
    /// How heavy a player reads each type to be, by the compartments that her picture shows: a battlecruiser and a carrier
    /// weigh alike.
    /// </summary>
    static readonly Dictionary<Hull, int> Weights = SourceTable
        .Read("ships/ship-types.md")
        .ToDictionary(row => (Hull)row.Whole("ClassID"), row => row.Whole("Bays"));

    /// <summary>Destroyers, light and heavy cruisers, battlecruisers and battleships.</summary>
    static readonly Hull[] SurfaceLine =
    [
        Hull.Destroyer,
        Hull.LightCruiser,
        Hull.HeavyCruiser,
        Hull.Battlecruiser,
        Hull.Battleship,
    ];

    readonly SortedDictionary<int, RoleTemplate> rows = [];
    readonly Dictionary<int, (int Chapter, double Might)> grades = [];
    readonly Dictionary<int, Made> builds = [];
    readonly Dictionary<RoleTemplate, double[]> weighed = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<(int Ship, bool Up), RoleTemplate> unmoved = [];
    bool raisingFloors;

    /// <summary>The enemies that endurance battles bring back.</summary>
    readonly HashSet<int> gauntleted =
    [
        .. Stage
            .All.Where(stage => stage.IsEndurance)
            .SelectMany(stage => stage.Summons(side: 1))
            .Select(step => step.Action.Ship),
    ];
    readonly ShipNamer namer = new(
        StoryBook.Current.ShipNames.Values.Concat(OwnableShips.All.Select(ship => ship.Row.Name))
    );

    ScriptShips()
    {
        var appearances = Stage.All.SelectMany(Appearances).ToLookup(appearance => appearance.Ship);
        foreach (var ship in ScriptHulls.All)
            Grade(ship, [.. appearances[ship.Id]]);
        KeepTypesInStep();
        foreach (var ship in ScriptHulls.All)
            AddScriptShip(ship, [.. appearances[ship.Id]]);
        foreach (var stage in Stage.All)
            AddExtras(stage);
        KeepFirepowerInStep();
        foreach (var stage in Stage.All)
        foreach (var (ship, piece) in stage.Exhibits)
            FitLastSlot(rows[ship.Id], Armoury.All.First(known => known.Row.ClassID == piece).Row);
        foreach (var speaker in StoryBook.Current.Speakers)
            rows[speaker.Ship] = Archetype.Row(
                speaker.Ship,
                speaker.Name,
                Hull.Boat,
                chapter: 1,
                Fit.Unarmed,
                nation: 1
            );
    }

    public static ScriptShips Current { get; } = new();

    public IEnumerable<RoleTemplate> Rows => rows.Values;

    public string NameOf(int id) => Find(id).Name;

    /// <summary>A text of the story with the ships that it mentions named.</summary>
    public string Spell(string text) => ShipMention.Fill(text, NameOf);

    public Hull HullOf(int id) => (Hull)Find(id).Icon;

    RoleTemplate Find(int id) =>
        rows.GetValueOrDefault(id)
        ?? OwnableShips.All.FirstOrDefault(ship => ship.Row.ClassID == id)?.Row
        ?? throw new InvalidDataException($"There is no ship {id}.");

    static IEnumerable<Appearance> Appearances(Stage stage)
    {
        var (hostile, allied) = (stage.EvenMight, stage.AlliedMight);
        return
        [
            .. stage.Enemies.Select(ship => new Appearance(ship.Id, stage, Hostile: true, hostile)),
            .. stage.Summons(side: 1).Select(step => new Appearance(step.Action.Ship, stage, Hostile: true, hostile)),
            .. stage
                .Summons(side: 0)
                .Select(step => step.Action.Ship)
                .Select(ship => new Appearance(ship, stage, Hostile: false, allied, AlliedStamina(ship, stage))),
            .. stage.Lent.Select(ship => new Appearance(ship.Id, stage, Hostile: false, LentMight(ship))),
        ];
    }

    /// <summary>
    /// One row serves every battle that a ship is in, so the battle that can bear least decides her guns; her hit points
    /// are those of her hull in the middle chapter of her battles.
    /// </summary>
    void Grade(StageShip ship, List<Appearance> appearances)
    {
        var deciding = Deciding(ship, appearances);
        var home = deciding.MinBy(appearance => appearance.Stage.Chapter)!.Stage;
        double MightIn(IEnumerable<Appearance> among) =>
            among.Min(appearance => Rescale(appearance.Might, appearance.Stage.Chapter, home.Chapter));
        var might = MightIn(deciding);
        // Where she starts a battle she stands beside its other enemies, so she is not left far weaker than they are; but
        // not so strong that a battle of the chapter's course, where she comes in a wave, is far harder than it should be.
        var starts = deciding.FindAll(appearance => appearance.Stage.Enemies.Any(enemy => enemy.Id == ship.Id));
        var course = deciding.FindAll(appearance => !appearance.Stage.IsOptional);
        if (starts.Count > 0)
            might = Math.Max(
                might,
                Math.Min(
                    MightIn(starts) * StarterShare,
                    course.Count > 0 ? MightIn(course) * MostOverCourse : double.PositiveInfinity
                )
            );
        if (StoryBook.Current.ShipNames.ContainsKey(ship.Id))
            might = Math.Max(might, LeastMightOfTheNamed);
        // An endurance battle brings back the ships of its sea's battles, wave after wave, and is fought to the last of
        // them: her guns are what it can bear, even if the story knows her by name, and the battles that she first fights
        // in make up the rest with their own.
        var gauntlets = appearances.FindAll(appearance => appearance.Hostile && appearance.Stage.IsEndurance);
        if (gauntlets.Count > 0)
            might = Math.Min(might, MightIn(gauntlets));
        grades[ship.Id] = (home.Chapter, might);
    }

    void AddScriptShip(StageShip ship, List<Appearance> appearances)
    {
        var deciding = Deciding(ship, appearances);
        var home = deciding.MinBy(appearance => appearance.Stage.Chapter)!.Stage;
        var might = grades[ship.Id].Might;
        var isWard = appearances.Exists(appearance => appearance.Stage.Wards.Contains(ship.Id));
        (Fit Fit, double Strength) build = isWard ? (Fit.Ward, WardStrength) : FitFor(ship, might);
        // An enemy's hit points are her hull's, her chapter's and her fit's, whatever battle she is in, so that her type
        // tells a player how much she can take. A friend is not read as a target, and is kept alive to be met again.
        var toughness = deciding.Exists(appearance => appearance.Hostile)
            ? 1
            : build.Strength * deciding.Min(appearance => appearance.Stamina);
        Add(ship, home, build, toughness, HullChapter(appearances));
    }

    /// <summary>
    /// No enemy hits far harder than a heavier one that she sails with, so that a player who reads the heavier type as
    /// the greater threat is not misled: a script ship that sails beside a weaker heavier one is made as weak as that
    /// allows, in every battle that she is in. Only a lighter ship is ever made weaker, so it settles.
    /// </summary>
    void KeepTypesInStep()
    {
        var battles = LineBattles(
                stage => stage.Enemies.Where(ship => !ship.IsExtra),
                ship => grades.ContainsKey(ship.Id)
            )
            .Where(battle => battle.Ships.Count > 1)
            .ToList();
        for (var changed = true; changed; )
        {
            changed = false;
            foreach (var (chapter, ships) in battles)
            {
                // The heaviest first, so that one pass takes each lighter ship down to what all heavier ones allow.
                for (var heavier = ships.Count - 1; heavier > 0; heavier--)
                {
                    var most = FirepowerIn(ships[heavier], chapter) * MostOverHeavier;
                    for (var lighter = heavier - 1; lighter >= 0; lighter--)
                    {
                        var ship = ships[lighter];
                        // A little over, as what was just made as weak as allowed reads a rounding above it.
                        if (!IsLighter(ship, ships[heavier]) || FirepowerIn(ship, chapter) <= most * 1.001)
                            continue;
                        var (home, might) = grades[ship.Id];
                        grades[ship.Id] = (home, might * most / FirepowerIn(ship, chapter));
                        changed = true;
                    }
                }
            }
        }

        // Firepower follows might times fighting value, as the hull's share makes it.
        double FirepowerIn(StageShip ship, int chapter) =>
            Rescale(grades[ship.Id].Might, grades[ship.Id].Chapter, chapter) * ship.Worth;
    }

    static bool IsLighter(StageShip ship, StageShip than) => Weights[ship.Hull] < Weights[than.Hull];

    /// <summary>
    /// Each chapter battle with the ships of its line that a player meets there, the stage's own that <paramref name="own"/>
    /// gives and those that its script brings, such as <paramref name="keeps"/> takes, lightest first.
    /// </summary>
    static IEnumerable<(int Chapter, List<StageShip> Ships)> LineBattles(
        Func<Stage, IEnumerable<StageShip>> own,
        Func<StageShip, bool> keeps
    ) =>
        Stage
            .All.Where(stage => stage.Kind == RoomType.Battle)
            .Select(stage =>
                (
                    stage.Chapter,
                    Ships: own(stage)
                        .Concat(stage.Summons(side: 1).Select(step => ScriptHulls.Of(step.Action.Ship)))
                        .Where(ship => IsInLine(ship) && keeps(ship))
                        .DistinctBy(ship => ship.Id)
                        .OrderBy(ship => Weights[ship.Hull])
                        .ToList()
                )
            );

    /// <summary>A ship of the line or a carrier that is no flagship: one whose type tells a player how hard she hits.</summary>
    static bool IsInLine(StageShip ship) => !ship.IsBoss && LadderHulls.Contains(ship.Hull);

    /// <summary>
    /// The chapter whose hull an enemy met in several chapters has: the middle one of the chapter battles that she is in,
    /// so that she stands neither far above the ships of her first chapter nor far below those of her last. An endurance
    /// battle brings back ships that were met before, and does not make their hulls newer than their other battles do: a
    /// ship that only endurance battles bring has the hull of the first of them.
    /// </summary>
    static int? HullChapter(List<Appearance> appearances)
    {
        var fought = appearances.FindAll(appearance => appearance.Hostile && appearance.Stage.Kind == RoomType.Battle);
        if (fought.Count == 0)
            return null;
        var elsewhere = fought.FindAll(appearance => !appearance.Stage.IsEndurance);
        return elsewhere.Count == 0
            ? fought.Min(appearance => appearance.Stage.Chapter)
            : Math.Min(Middle(fought), Middle(elsewhere));

        static int Middle(List<Appearance> among)
        {
            var chapters = among.Select(appearance => appearance.Stage.Chapter).Distinct().Order().ToList();
            return chapters[chapters.Count / 2];
        }
    }

    /// <summary>The appearances that matter most to how strong a ship is.</summary>
    static List<Appearance> Deciding(StageShip ship, List<Appearance> all)
    {
        // Only the test scripts' ships are in no stage.
        if (all.Count == 0)
            return [new(ship.Id, Stage.All[0], Hostile: true, Might: 1)];
        var inChapters = Prefer(all, appearance => appearance.Stage.Kind == RoomType.Battle);
        var hostile = Prefer(inChapters, appearance => appearance.Hostile);
        var firstChapter = hostile.Min(appearance => appearance.Stage.Chapter);
        return Prefer(
            hostile,
            appearance => appearance.Stage.Chapter == firstChapter && appearance.Stage.IsQuarry(ship)
        );

        static List<Appearance> Prefer(List<Appearance> among, Predicate<Appearance> test) =>
            among.Exists(test) ? among.FindAll(test) : among;
    }

    void AddExtras(Stage stage)
    {
        double MightOfScriptShip(int id) => Rescale(grades[id].Might, grades[id].Chapter, stage.Chapter);
        var inLine = stage
            .Enemies.Where(ship => !ship.IsExtra)
            .Concat(stage.Summons(side: 1).Select(step => ScriptHulls.Of(step.Action.Ship)))
            .Where(ship => IsInLine(ship) && grades.ContainsKey(ship.Id))
            .DistinctBy(ship => ship.Id)
            .Select(ship => (Ship: ship, Firepower: MightOfScriptShip(ship.Id) * ship.Worth))
            .ToList();
        // An extra hits neither far harder than a heavier script ship beside her nor far softer than a lighter one.
        double Bound(StageShip ship, double might)
        {
            if (!IsInLine(ship))
                return might;
            var heavier = inLine.Where(other => IsLighter(ship, other.Ship)).Select(other => other.Firepower);
            var lighter = inLine.Where(other => IsLighter(other.Ship, ship)).Select(other => other.Firepower);
            var most = heavier
                .Select(firepower => firepower * MostOverHeavier / ship.Worth)
                .Append(double.MaxValue)
                .Min();
            var least = lighter.Select(firepower => firepower / MostOverHeavier / ship.Worth).Append(0).Max();
            return Math.Max(least, Math.Min(most, might));
        }
        var might = stage.ExtraMight(MightOfScriptShip, bound: Bound);
        // Heavier hulls than the sea would have drawn are as strong together as those would have been, which cannot be
        // made stronger than a ship may be.
        if (stage.LighterEnemies is { } lighter)
        {
            var lighterMight = Math.Clamp(stage.ExtraMight(MightOfScriptShip, lighter, Bound), LeastMight, MostMight);
            might = Math.Min(might, lighterMight * ExtrasWorth(lighter) / ExtrasWorth(stage.Enemies));
        }
        // The battle's force is in their number and their guns; their hit points are their hulls'.
        might *= stage.ExtrasShare;
        foreach (var ship in stage.Enemies.Where(ship => ship.IsExtra))
            Add(ship, stage, FitFor(ship, Bound(ship, might)), toughness: 1);
        foreach (var ship in stage.Lent.Where(ship => ship.IsExtra))
        {
            Add(ship, stage, (Fit.Elite, 1), toughness: 1);
            rows[ship.Id].Ammo = (int)(rows[ship.Id].Ammo * stage.Magazines);
        }
    }

    static double ExtrasWorth(IEnumerable<StageShip> lineUp) =>
        lineUp.Where(ship => ship.IsExtra).Sum(ship => ship.Worth);

    static void FitLastSlot(RoleTemplate ship, EquipTemplate piece)
    {
        ship.EquipGroup[^1] = [piece.Etype, piece.ClassID, 1];
        ship.Load += piece.Weight;
    }

    void Add(StageShip ship, Stage home, (Fit Fit, double Strength) build, double toughness, int? hullChapter = null)
    {
        var yard = namer.HomelandOf(ship.Id) ?? home.Sea.Yards[ship.Id / Sisters % home.Sea.Yards.Count];
        var (name, nation) = StoryBook.Current.ShipNames.TryGetValue(ship.Id, out var given)
            ? (given, yard)
            : namer.Christen(ship, yard);
        var made = new Made(ship, home, build, toughness, name, nation, hullChapter ?? home.Chapter);
        var (row, reached) = made.Row();
        rows[ship.Id] = row;
        builds[ship.Id] = made;
        // Her battery comes only so near a very weak or very strong might: the stages' own ships make up the rest.
        if (grades.TryGetValue(ship.Id, out var grade))
            grades[ship.Id] = grade with { Might = grade.Might * reached };
    }

    /// <summary>
    /// The batteries come only near the firepower wanted, and a ship's row, made for the chapter where she is first met,
    /// hits softer in a later one, where armour is thicker. So each battle is looked at as a player meets it, and where a
    /// lighter enemy hits far harder than a heavier one, the lighter is made weaker; where she cannot be, as a weapon
    /// hits about once a turn however poor her aim, the heavier is made stronger.
    /// </summary>
    void KeepFirepowerInStep()
    {
        var battles = LineBattles(
                stage => stage.Enemies,
                ship => builds.ContainsKey(ship.Id) && builds[ship.Id].Build.Fit != Fit.Ward
            )
            .ToList();
        for (var round = 0; round < MostRounds; round++)
        {
            KeepBattlesInStep(battles);
            raisingFloors = true;
            var raised = KeepFloorsInStep(battles);
            raisingFloors = false;
            if (!KeepChaptersInStep(battles) && !raised)
                break;
        }
        KeepBattlesInStep(battles);
        for (var round = 0; round < MostRounds && KeepChaptersInStep(battles); round++) { }
        SoftenTheGauntlets(battles);
        MendOvermatchedBattles(battles);
    }

    /// <summary>
    /// The chapters' types are kept in step last, which can leave a battle where a lighter ship hits far harder than a
    /// heavier one. Each such battle's worst pair is mended, the lighter made weaker or else the heavier stronger, where
    /// that leaves fewer faults over every battle and chapter that the ship moved is in.
    /// </summary>
    void MendOvermatchedBattles(List<(int Chapter, List<StageShip> Ships)> battles)
    {
        var sightings = battles
            .SelectMany(battle => battle.Ships, (battle, ship) => (Battle: battle, Ship: ship))
            .ToLookup(sighting => sighting.Ship.Id);
        for (var round = 0; round < MostRounds; round++)
        {
            var mended = false;
            foreach (var battle in battles)
            {
                if (WorstPair(battle) is not { } pair)
                    continue;
                var chapter = battle.Chapter;
                var heavyFirepower = Math.Max(pair.HeavyFirepower, 1);
                // Every lighter ship that hits far harder than the heavier one is made weaker together, or the heavier
                // one is made stronger, as far as her battery allows, over them all.
                var over = battle
                    .Ships.Where(ship =>
                        IsLighter(ship, pair.Heavy)
                        && FirepowerOf(ship, chapter) > MostOverHeavierFound * heavyFirepower
                    )
                    .ToList();
                var hardest = over.Max(ship => FirepowerOf(ship, chapter));
                List<List<(StageShip Ship, double Share)>> ways =
                [
                    [
                        .. over.Select(ship =>
                            (ship, MostOverHeavierFound * heavyFirepower / FirepowerOf(ship, chapter))
                        ),
                    ],
                    .. Enumerable
                        .Range(0, 4)
                        .Select(step => new List<(StageShip, double)>
                        {
                            (pair.Heavy, hardest / MostOverHeavierFound / heavyFirepower * Math.Pow(ReweighStep, step)),
                        }),
                ];
                foreach (var way in ways)
                {
                    var moved = way.Select(step => step.Ship).ToList();
                    var kept = moved.Select(ship => (rows[ship.Id], builds[ship.Id])).ToList();
                    var before = Faults(moved);
                    var any = false;
                    foreach (var (ship, share) in way)
                        any |= Reweigh(ship, share, chapter, FirepowerOf(ship, chapter));
                    if (any && Faults(moved) < before)
                    {
                        mended = true;
                        break;
                    }
                    foreach (var (ship, (row, made)) in moved.Zip(kept))
                        (rows[ship.Id], builds[ship.Id]) = (row, made);
                }
            }
            if (!mended)
                break;
        }

        int Faults(List<StageShip> ships)
        {
            var seen = ships.SelectMany(ship => sightings[ship.Id]).Select(sighting => sighting.Battle).ToList();
            return seen.Select(battle => battle.Chapter).Distinct().Sum(of => MedianFalls(battles, of))
                + seen.DistinctBy(battle => battle.Ships).Count(battle => WorstPair(battle) is not null);
        }
    }

    /// <summary>The pair of a battle whose lighter ship hits hardest over the heavier, where she hits far harder.</summary>
    (StageShip Light, StageShip Heavy, double LightFirepower, double HeavyFirepower)? WorstPair(
        (int Chapter, List<StageShip> Ships) battle
    )
    {
        var worst = (
            from light in battle.Ships
            from heavy in battle.Ships
            where IsLighter(light, heavy)
            let pair = (light, heavy, FirepowerOf(light, battle.Chapter), FirepowerOf(heavy, battle.Chapter))
            orderby pair.Item3 / Math.Max(pair.Item4, 1) descending
            select pair
        ).FirstOrDefault();
        return worst.light is not null && worst.Item3 > MostOverHeavierFound * Math.Max(worst.Item4, 1) ? worst : null;
    }

    /// <summary>
    /// The ships that endurance battles bring back come in dozens, and the passes above leave many of them stronger than
    /// the chapters' types need: each is made weaker, a step at a time, for as long as no chapter's types and none of her
    /// battles fall further out of step for it.
    /// </summary>
    void SoftenTheGauntlets(List<(int Chapter, List<StageShip> Ships)> battles)
    {
        var sightings = battles
            .SelectMany(battle => battle.Ships, (battle, ship) => (Battle: battle, Ship: ship))
            .ToLookup(sighting => sighting.Ship.Id);
        var endurance = Stage
            .All.Where(stage => stage.IsEndurance)
            .SelectMany(stage => stage.Summons(side: 1), (stage, step) => (Ship: step.Action.Ship, stage.Chapter))
            .ToLookup(wave => wave.Ship, wave => wave.Chapter);
        foreach (
            var ship in gauntleted
                .Where(builds.ContainsKey)
                .Select(id => builds[id].Ship)
                .Where(IsInLine)
                .OrderByDescending(ship => endurance[ship.Id].Count())
        )
        {
            var seen = sightings[ship.Id].ToList();
            if (seen.Count == 0)
                continue;
            var chapters = seen.Select(sighting => sighting.Battle.Chapter).Distinct().ToList();
            var chapter = endurance[ship.Id].Min();
            for (var step = 0; step < MostSofteningSteps; step++)
            {
                var (row, made) = (rows[ship.Id], builds[ship.Id]);
                var before = Faults();
                if (!Reweigh(ship, 1 / ReweighStep, chapter, FirepowerOf(ship, chapter)))
                    break;
                if (Faults() > before)
                {
                    (rows[ship.Id], builds[ship.Id]) = (row, made);
                    break;
                }
            }

            int Faults() =>
                chapters.Sum(of => MedianFalls(battles, of))
                + seen.Sum(sighting => Overmatches(sighting.Battle.Chapter, sighting.Battle.Ships, ship));
        }
    }

    const int MostSofteningSteps = 6;

    /// <summary>
    /// A ship stands at least at this share of a lighter type's floor: so much under it as still keeps the middle of
    /// her type over nine tenths of the lighter's, as a battery comes only in steps and the next one up may be far above.
    /// </summary>
    const double LeastOfFloor = 0.91;

    /// <summary>The pairs of the surface line whose heavier type's middle ship in the chapter hits under nine tenths as hard as the lighter's.</summary>
    int MedianFalls(List<(int Chapter, List<StageShip> Ships)> battles, int chapter) =>
        Falls(
                Medians(
                    SurfaceSightings(battles.Where(battle => battle.Chapter == chapter), chapter)
                        .ToLookup(sighting => sighting.Ship.Hull)
                )
            )
            .Count();

    /// <summary>Every sighting of a ship of the surface line in the chapter's battles, with her firepower there.</summary>
    List<(StageShip Ship, double Firepower)> SurfaceSightings(
        IEnumerable<(int Chapter, List<StageShip> Ships)> battles,
        int chapter
    ) =>
        [
            .. from battle in battles
            from ship in battle.Ships
            where SurfaceLine.Contains(ship.Hull)
            select (ship, FirepowerOf(ship, chapter)),
        ];

    /// <summary>The middle firepower of each type of the surface line that was sighted, lightest type first.</summary>
    static Dictionary<Hull, double> Medians(ILookup<Hull, (StageShip Ship, double Firepower)> sightings) =>
        SurfaceLine
            .Where(hull => sightings[hull].Any())
            .ToDictionary(hull => hull, hull => Median([.. sightings[hull].Select(sighting => sighting.Firepower)]));

    /// <summary>The pairs of types whose heavier one's middle ship hits under nine tenths as hard as the lighter's.</summary>
    static IEnumerable<(KeyValuePair<Hull, double> Lighter, KeyValuePair<Hull, double> Heavier)> Falls(
        Dictionary<Hull, double> medians
    ) =>
        from lighter in medians
        from heavier in medians
        where Array.IndexOf(SurfaceLine, lighter.Key) < Array.IndexOf(SurfaceLine, heavier.Key)
        where heavier.Value < LeastOfLighterFound * lighter.Value
        select (lighter, heavier);

    /// <summary>The ships of a battle that hit far harder than her though lighter, or far softer though heavier.</summary>
    int Overmatches(int chapter, List<StageShip> ships, StageShip ship)
    {
        var own = FirepowerOf(ship, chapter);
        return ships.Count(other =>
            IsLighter(other, ship)
                ? FirepowerOf(other, chapter) > MostOverHeavierFound * own
                : IsLighter(ship, other) && own > MostOverHeavierFound * FirepowerOf(other, chapter)
        );
    }

    /// <summary>In each battle, no lighter enemy hits far harder than a heavier one.</summary>
    void KeepBattlesInStep(List<(int Chapter, List<StageShip> Ships)> battles)
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var changed = false;
            foreach (var (chapter, ships) in battles)
                for (var heavier = ships.Count - 1; heavier > 0; heavier--)
                for (var lighter = heavier - 1; lighter >= 0; lighter--)
                {
                    var (light, heavy) = (ships[lighter], ships[heavier]);
                    var (lightFirepower, heavyFirepower) = (FirepowerOf(light, chapter), FirepowerOf(heavy, chapter));
                    if (!IsLighter(light, heavy) || lightFirepower <= MostOverHeavierFound * heavyFirepower)
                        continue;
                    var lowered = MostOverHeavierFound * Math.Max(heavyFirepower, 1) / lightFirepower;
                    var raised = lightFirepower / MostOverHeavierFound / Math.Max(heavyFirepower, 1);
                    // A stage's own ship is in that battle alone, so she is made weaker; a script ship is in several, and
                    // making her weaker would only move the fault to the battles where she is the heavier. But a ship that
                    // an endurance battle brings back is not made stronger first: that battle brings dozens like her.
                    changed |=
                        light.IsExtra || gauntleted.Contains(heavy.Id)
                            ? Reweigh(light, lowered, chapter, lightFirepower)
                                || Reweigh(heavy, raised, chapter, heavyFirepower)
                            : Reweigh(heavy, raised, chapter, heavyFirepower)
                                || Reweigh(light, lowered, chapter, lightFirepower);
                }
            if (!changed)
                break;
        }
    }

    /// <summary>
    /// However poor her aim, each of her weapons hits about once a turn, so a light ship's weakest battery hits harder
    /// than a heavy ship's, whose old guns the armour of later chapters turns: no ship of the surface line is weaker
    /// than the floor of a lighter type in the chapter.
    /// </summary>
    /// <returns>Whether any ship was made again.</returns>
    bool KeepFloorsInStep(List<(int Chapter, List<StageShip> Ships)> battles)
    {
        var changed = false;
        foreach (var chapter in battles.GroupBy(battle => battle.Chapter))
        {
            var sightings = SurfaceSightings(chapter, chapter.Key);
            // The floor of a type is where the most of the ships that endurance battles bring back by the dozen stand, a
            // quarter of the way up them, so that a few weaker ones do not leave the middle of a heavier type under the
            // middle of a lighter one. A type that they do not bring has no floor: its ships can be moved every way.
            var weakest = sightings
                .Where(sighting => gauntleted.Contains(sighting.Ship.Id))
                .GroupBy(sighting => sighting.Ship.Hull)
                .ToDictionary(
                    hull => hull.Key,
                    hull => hull.Select(sighting => sighting.Firepower).Order().ElementAt(hull.Count() / 4)
                );
            foreach (var (ship, firepower) in sightings.DistinctBy(sighting => sighting.Ship.Id))
            {
                var floor = weakest
                    .Where(type => Weights[type.Key] < Weights[ship.Hull])
                    .Select(type => type.Value * LeastOfFloor)
                    .Append(0)
                    .Max();
                if (firepower < floor)
                    changed |= Reweigh(ship, floor / Math.Max(firepower, 1), chapter.Key, firepower);
            }
        }
        return changed;
    }

    /// <summary>Her firepower in a battle of the chapter, weighed once for each row that she is given.</summary>
    double FirepowerOf(StageShip ship, int chapter)
    {
        var row = rows[ship.Id];
        if (!weighed.TryGetValue(row, out var byChapter))
            weighed[row] = byChapter = [.. Enumerable.Repeat(double.NaN, Growth.LastChapter + 1)];
        return double.IsNaN(byChapter[chapter])
            ? byChapter[chapter] = Firepower.Authored.Of(row, chapter)
            : byChapter[chapter];
    }

    /// <summary>
    /// In each chapter, the middle ship of each type of the surface line hits at least nearly as hard as that of every
    /// lighter type: where she does not, the fewer of the ships that stand in the way are moved, the heavier type's weaker
    /// ones made stronger or the lighter type's stronger ones weaker.
    /// </summary>
    /// <returns>Whether any ship was made again.</returns>
    bool KeepChaptersInStep(List<(int Chapter, List<StageShip> Ships)> battles)
    {
        var changed = false;
        foreach (var chapter in battles.GroupBy(battle => battle.Chapter))
        {
            var sightings = SurfaceSightings(chapter, chapter.Key).ToLookup(sighting => sighting.Ship.Hull);
            var fall = Falls(Medians(sightings))
                .OrderBy(pair => pair.Heavier.Value / pair.Lighter.Value)
                .FirstOrDefault();
            if (fall.Lighter.Value == 0)
                continue;
            var (least, most) = (fall.Lighter.Value * MedianMargin, fall.Heavier.Value / MedianMargin);
            (List<(StageShip Ship, double Firepower)> Ships, double To)[] ways =
            [
                (Fewest([.. sightings[fall.Heavier.Key]], sighting => sighting.Firepower < least, least), least),
                (Fewest([.. sightings[fall.Lighter.Key]], sighting => sighting.Firepower > most, most), most),
            ];
            // The way that moves the ships least, and a little at a time, so that a few strong ships of a lighter type
            // are not met with dozens of heavier ones made far stronger. A ship at the weakest battery of her hull
            // cannot be made weaker, so the other way is tried where one fails.
            foreach (
                var (ships, to) in ways.OrderBy(way =>
                    way.Ships.Sum(sighting => Math.Abs(Math.Log(way.To / Math.Max(sighting.Firepower, 1))))
                )
            )
            {
                var moved = false;
                foreach (var (ship, firepower) in ships)
                    moved |= Reweigh(
                        ship,
                        Math.Clamp(to / Math.Max(firepower, 1), 1 / MostMedianStep, MostMedianStep),
                        chapter.Key,
                        firepower
                    );
                changed |= moved;
                if (moved)
                    break;
            }
        }
        return changed;
    }

    /// <summary>
    /// The fewest ships whose sightings, moved to the firepower given, carry the middle of the type over it: those
    /// nearest it first, and those that endurance battles bring back last, as those battles bring dozens like them.
    /// </summary>
    List<(StageShip Ship, double Firepower)> Fewest(
        List<(StageShip Ship, double Firepower)> sightings,
        Func<(StageShip Ship, double Firepower), bool> inTheWay,
        double to
    )
    {
        // A few more than half, as some cannot be moved and others are moved back by the battles that they are in.
        var wanted = sightings.Count * 6 / 10 + 1 - sightings.Count(sighting => !inTheWay(sighting));
        List<(StageShip Ship, double Firepower)> fewest = [];
        foreach (
            var ship in sightings
                .Where(inTheWay)
                .GroupBy(sighting => sighting.Ship.Id)
                .OrderBy(ship => gauntleted.Contains(ship.Key))
                .ThenBy(ship => Math.Abs(Math.Log(to / Math.Max(ship.First().Firepower, 1))) / ship.Count())
        )
        {
            if (wanted <= 0)
                break;
            fewest.Add(ship.First());
            wanted -= ship.Count();
        }
        return fewest;
    }

    static double Median(double[] values)
    {
        Array.Sort(values);
        return (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2;
    }

    /// <summary>Makes a ship again at a share of her might, if that moves her firepower in the chapter that way.</summary>
    /// <remarks>
    /// A battery comes only near the firepower wanted, and near the weakest one that a hull can carry a small share moves
    /// nothing, so the share is tried greater, a step at a time, until she has come at least half the way.
    /// </remarks>
    bool Reweigh(StageShip ship, double share, int chapter, double firepower)
    {
        // The ships that endurance battles bring back come in dozens, each of whose weapons hits about once a turn
        // however poor her aim: made stronger than the weakest of a lighter type, they would make those battles a
        // fleet's grave.
        if (share > 1 && gauntleted.Contains(ship.Id) && !raisingFloors)
            return false;
        // What could not be moved is not tried again until she is made again.
        if (unmoved.TryGetValue((ship.Id, share > 1), out var tried) && ReferenceEquals(tried, rows[ship.Id]))
            return false;
        var made = builds[ship.Id];
        var wanted = firepower * share;
        (RoleTemplate Row, Made Made, double Miss)? best = null;
        for (var tries = -4; tries < 12; tries++)
        {
            var again = made with
            {
                Build = FitFor(
                    ship,
                    made.Might(ship) * share * Math.Pow(share < 1 ? 1 / ReweighStep : ReweighStep, tries)
                ),
            };
            var (row, _) = again.Row();
            var now = Firepower.Authored.Of(row, chapter);
            var miss = Math.Abs(Math.Log(Math.Max(now, 1) / Math.Max(wanted, 1)));
            if ((now - firepower) / (wanted - firepower) >= 0.5 && (best is null || miss < best.Value.Miss))
                best = (row, again, miss);
        }
        if (best is not { } found)
        {
            unmoved[(ship.Id, share > 1)] = rows[ship.Id];
            return false;
        }
        (rows[ship.Id], builds[ship.Id]) = (found.Row, found.Made);
        return true;
    }

    const double ReweighStep = 1.18;

    /// <summary>What a ship was made of, to make her again.</summary>
    sealed record Made(
        StageShip Ship,
        Stage Home,
        (Fit Fit, double Strength) Build,
        double Toughness,
        string Name,
        int Nation,
        int HullChapter
    )
    {
        /// <summary>The might that her fit and strength come to.</summary>
        public double Might(StageShip ship) => Build.Strength * Archetype.Worth(ship.Hull, Build.Fit) / ship.Worth;

        public (RoleTemplate Row, double Reached) Row() =>
            Make(Ship, Home, Build, Toughness, Name, Nation, HullChapter);
    }

    /// <param name="toughness">What a friend's hit points are multiplied by; an enemy's are her hull's.</param>
    /// <returns>Her row, and how near her battery came to the strength wanted, as a share of it.</returns>
    static (RoleTemplate Row, double Reached) Make(
        StageShip ship,
        Stage home,
        (Fit Fit, double Strength) build,
        double toughness,
        string name,
        int nation,
        int hullChapter
    )
    {
        var (battery, reached) = BatteryFor(ship.Hull, hullChapter, build, home.Chapter);
        var row = Archetype.Row(
            ship.Id,
            name,
            ship.Hull,
            hullChapter,
            build.Fit,
            nation,
            build.Strength,
            toughness,
            battery
        );
        row.Model = (ShipModel.Of(row.Model) with { Era = Growth.Era(hullChapter) }).Id;
        return (row, reached);
    }

    /// <summary>
    /// The battery whose firepower, at a player's plain ship of the chapter that she fights in, is her strength times that
    /// of her fit's plain battery: her hull's pieces, give or take one, of the chapter's weapons or older or newer ones,
    /// and her aim, as near her fit's as that allows. A ship whose weapons cannot reach a ship on the water keeps her
    /// fit's plain battery.
    /// </summary>
    static (Archetype.Battery Battery, double Reached) BatteryFor(
        Hull hull,
        int hullChapter,
        (Fit Fit, double Strength) build,
        int chapter
    )
    {
        var plain = Archetype.PlainBattery(build.Fit, chapter);
        var wanted =
            FirepowerOf(Archetype.WeighedBattery(hull, hullChapter, build.Fit, build.Strength, chapter))
            * HullShare(hull, hullChapter, build.Fit, chapter);
        if (wanted <= 0 || FirepowerOf(plain) <= 0)
            return (plain, 1);
        var best = (
            from spare in new[] { 0, -1, 1 }
            from weaponsChapter in Enumerable.Range(0, Growth.LastChapter + 1)
            let battery = new Archetype.Battery(spare, weaponsChapter, 1)
            let firepower = FirepowerOf(battery)
            where firepower > 0
            let aim = wanted / firepower
            let kept = battery with
            {
                Aim = Math.Clamp(aim, LeastAim, MostAim),
            }
            // However poor her aim, a weapon hits about once a turn, so her firepower follows her aim only so far: the
            // battery is chosen by what it comes to at the aim given.
            let reached = FirepowerOf(kept)
            orderby Math.Abs(Math.Log(Math.Max(reached, 1) / wanted)), Math.Abs(Math.Log(kept.Aim)), Math.Abs(
                spare
            ), Math.Abs(weaponsChapter - plain.WeaponsChapter)
            select kept
        ).First();
        return (best, FirepowerOf(best) / wanted);

        double FirepowerOf(Archetype.Battery battery) =>
            Firepower.Authored.Of(
                Archetype.Row(0, "", hull, hullChapter, build.Fit, nation: 1, battery: battery),
                chapter
            );
    }

    /// <summary>
    /// What a hull's plain firepower is multiplied by so that it follows her fighting value: the plain batteries of the
    /// hulls do not grow with the hull, a torpedo boat's torpedoes hitting harder than a gunboat's guns and a destroyer's
    /// than a battleship's for what each is worth, and a player who reads a heavier type as the greater threat would be
    /// misled. Ships of the line and carriers only; the others are read otherwise.
    /// </summary>
    static double HullShare(Hull hull, int hullChapter, Fit fit, int chapter)
    {
        if (!LadderHulls.Contains(hull))
            return 1;
        var key = (hull, hullChapter, fit, chapter);
        if (HullShares.TryGetValue(key, out var share))
            return share;
        double PerWorth(Hull of) => PlainFirepower(of) / Archetype.Worth(of, fit);
        var perWorth = LadderHulls.Select(PerWorth).Order().ToList();
        var usual = (perWorth[(perWorth.Count - 1) / 2] + perWorth[perWorth.Count / 2]) / 2;
        var own = PerWorth(hull);
        return HullShares[key] = own > 0 ? usual / own : 1;

        double PlainFirepower(Hull of) =>
            Firepower.Authored.Of(Archetype.Row(0, "", of, hullChapter, fit, nation: 1), chapter);
    }

    /// <summary>The fit that comes nearest to a might, and the strength that makes up the rest.</summary>
    static (Fit Fit, double Strength) FitFor(StageShip ship, double might)
    {
        var worth = ship.Worth * Math.Clamp(might, LeastMight, MostMight);
        Fit[] fits = ship.IsBoss ? [Fit.Boss] : [Fit.Raw, Fit.Weak, Fit.Line, Fit.Elite];
        return fits.Select(fit => (Fit: fit, Strength: worth / Archetype.Worth(ship.Hull, fit)))
            .MinBy(build => Math.Max(build.Strength, 1 / build.Strength));
    }

    /// <summary>
    /// Friends should live to be met again, the more so those whom the story names. A ward is tough as she is, and a decoy
    /// is meant to sink.
    /// </summary>
    static double AlliedStamina(int ship, Stage stage) =>
        stage.Script!.Endings.Any(ending => ending.Sunk.Contains(ship)) ? 1
        : StoryBook.Current.ShipNames.ContainsKey(ship) ? 4
        : 1.5;

    static double LentMight(StageShip ship) => Archetype.Worth(ship.Hull, Fit.Elite) / ship.Worth;

    /// <summary>A might of one chapter as a might of another.</summary>
    static double Rescale(double might, int from, int to) => might * Growth.Strength(from) / Growth.Strength(to);

    sealed record Appearance(int Ship, Stage Stage, bool Hostile, double Might, double Stamina = 1);
}
