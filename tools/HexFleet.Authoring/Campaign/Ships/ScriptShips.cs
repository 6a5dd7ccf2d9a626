using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>The rows of every ship that the campaign brings: those that scripts name, each stage's extras, and the cast.</summary>
public sealed class ScriptShips
{
    const double LeastMight = 0.04;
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

    /// <summary>So many ids in a row are sisters from one yard.</summary>
    const int Sisters = 4;

    readonly SortedDictionary<int, RoleTemplate> rows = [];
    readonly Dictionary<int, (int Chapter, double Might)> grades = [];
    readonly ShipNamer namer = new(
        StoryBook.Current.ShipNames.Values.Concat(OwnableShips.All.Select(ship => ship.Row.Name))
    );

    ScriptShips()
    {
        var appearances = Stage.All.SelectMany(Appearances).ToLookup(appearance => appearance.Ship);
        foreach (var ship in ScriptHulls.All)
            AddScriptShip(ship, [.. appearances[ship.Id]]);
        foreach (var stage in Stage.All)
            AddExtras(stage);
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
    void AddScriptShip(StageShip ship, List<Appearance> appearances)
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
        var might = stage.ExtraMight(MightOfScriptShip);
        // Heavier hulls than the sea would have drawn are as strong together as those would have been, which cannot be
        // made stronger than a ship may be.
        if (stage.LighterEnemies is { } lighter)
        {
            var lighterMight = Math.Clamp(stage.ExtraMight(MightOfScriptShip, lighter), LeastMight, MostMight);
            might = Math.Min(might, lighterMight * ExtrasWorth(lighter) / ExtrasWorth(stage.Enemies));
        }
        // The battle's force is in their number and their guns; their hit points are their hulls'.
        might *= stage.ExtrasShare;
        foreach (var ship in stage.Enemies.Where(ship => ship.IsExtra))
            Add(ship, stage, FitFor(ship, might), toughness: 1);
        foreach (var ship in stage.Lent.Where(ship => ship.IsExtra))
        {
            Add(ship, stage, (Fit.Elite, 1), toughness: 1);
            rows[ship.Id].Ammo = (int)(rows[ship.Id].Ammo * stage.Magazines);
        }
        foreach (var (ship, piece) in stage.Exhibits)
            FitLastSlot(rows[ship.Id], Armoury.All.First(known => known.Row.ClassID == piece).Row);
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
        var (row, reached) = Make(ship, home, build, toughness, name, nation, hullChapter ?? home.Chapter);
        rows[ship.Id] = row;
        // Her battery comes only so near a very weak or very strong might: the stages' own ships make up the rest.
        if (grades.TryGetValue(ship.Id, out var grade))
            grades[ship.Id] = grade with { Might = grade.Might * reached };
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
        var wanted = FirepowerOf(Archetype.WeighedBattery(hull, hullChapter, build.Fit, build.Strength, chapter));
        if (wanted <= 0 || FirepowerOf(plain) <= 0)
            return (plain, 1);
        var best = (
            from spare in new[] { 0, -1, 1 }
            from weaponsChapter in Enumerable.Range(0, Growth.LastChapter + 1)
            let battery = new Archetype.Battery(spare, weaponsChapter, 1)
            let firepower = FirepowerOf(battery)
            where firepower > 0
            let aim = wanted / firepower
            let kept = Math.Clamp(aim, LeastAim, MostAim)
            orderby Math.Abs(Math.Log(kept / aim)), Math.Abs(Math.Log(kept)), Math.Abs(spare), Math.Abs(
                weaponsChapter - plain.WeaponsChapter
            )
            select battery with
            {
                Aim = kept,
            }
        ).First();
        return (best, FirepowerOf(best) / wanted);

        double FirepowerOf(Archetype.Battery battery) =>
            Firepower.Authored.Of(
                Archetype.Row(0, "", hull, hullChapter, build.Fit, nation: 1, battery: battery),
                chapter
            );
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
