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

    /// <summary>The most hit points that a ship may have over a heavier hull of her line.</summary>
    const double MostOverHeavier = 1.4;

    /// <summary>
    /// A ship that starts a battle has at least this share of the might that the battle would give her. Her other battles,
    /// where she is one of a wave, would leave her far weaker than the ships that the stage adds beside her.
    /// </summary>
    const double StarterShare = 0.5;

    /// <summary>How much stronger than the battle would have her a ship may be in a battle of the chapter's course.</summary>
    const double MostOverCourse = 1.25;

    /// <summary>A ship that the story knows by name does not go down at the first shot.</summary>
    const double LeastMightOfTheNamed = 0.8;

    /// <summary>Below this a ship has no more guns to lose, so she is given those of an earlier chapter.</summary>
    const double LeastStrength = 0.4;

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
            .. stage.Enemies.Select(ship => new Appearance(ship.Id, stage, Hostile: true, hostile, stage.Stamina)),
            .. stage.Summons(side: 1).Select(step => new Appearance(step.Action.Ship, stage, Hostile: true, hostile)),
            .. stage
                .Summons(side: 0)
                .Select(step => step.Action.Ship)
                .Select(ship => new Appearance(ship, stage, Hostile: false, allied, AlliedStamina(ship, stage))),
            .. stage.Lent.Select(ship => new Appearance(ship.Id, stage, Hostile: false, LentMight(ship))),
        ];
    }

    /// <summary>One row serves every battle that a ship is in, so the battle that can bear least decides it.</summary>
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
        grades[ship.Id] = (home.Chapter, might);
        var isWard = appearances.Exists(appearance => appearance.Stage.Wards.Contains(ship.Id));
        Add(
            ship,
            home,
            isWard ? (Fit.Ward, WardStrength) : FitFor(ship, might),
            deciding.Min(appearance => appearance.Stamina)
        );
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
        var (drawn, drawnMight) = (stage.Enemies, might);
        // Heavier hulls than the sea would have drawn are as strong together as those would have been, which cannot be
        // made stronger than a ship may be.
        if (stage.LighterEnemies is { } lighter)
        {
            (drawn, drawnMight) = (lighter, stage.ExtraMight(MightOfScriptShip, lighter));
            var lighterMight = Math.Clamp(drawnMight, LeastMight, MostMight);
            might = Math.Min(might, lighterMight * ExtrasWorth(lighter) / ExtrasWorth(stage.Enemies));
        }
        might *= stage.ExtrasShare;
        foreach (var ship in stage.Enemies.Where(ship => ship.IsExtra))
            Add(ship, stage, FitFor(ship, might), stage.Stamina);
        var heldDown = KeepToTypes(stage, might);
        var sinking =
            stage.ExtrasShare
            * drawn
                .Where(ship => ship.IsExtra)
                .Sum(ship => Make(ship, stage, FitFor(ship, drawnMight), stage.Stamina, name: "", nation: 1).Hp);
        TakeAsLongToSink(stage, sinking, heldDown);
        EvenOutHitPoints(stage, heldDown);
        foreach (var ship in stage.Lent.Where(ship => ship.IsExtra))
        {
            Add(ship, stage, (Fit.Elite, 1), stamina: 1);
            rows[ship.Id].Ammo = (int)(rows[ship.Id].Ammo * stage.Magazines);
        }
        foreach (var (ship, piece) in stage.Exhibits)
            FitLastSlot(rows[ship.Id], Armoury.All.First(known => known.Row.ClassID == piece).Row);
    }

    /// <summary>
    /// A player reads a ship's type from her picture, so no extra has far more hit points than a heavier hull beside her.
    /// Those that would are made weaker, guns and all, and the extras that stand free of it are made stronger by as much,
    /// so that the battle's force stays as it was.
    /// </summary>
    /// <returns>The extras that were made weaker.</returns>
    HashSet<int> KeepToTypes(Stage stage, double might)
    {
        var extras = stage.Enemies.Where(ship => ship.IsExtra).ToList();
        var mights = extras.ToDictionary(ship => ship, _ => might);
        HashSet<int> heldDown = [];
        for (var pass = 0; pass < 12; pass++)
        {
            var shares = new Dictionary<StageShip, double>();
            foreach (var ship in extras)
            {
                var heavier = stage
                    .Enemies.Where(other => PlainHitPoints(other) > PlainHitPoints(ship))
                    .Select(other => rows[other.Id].Hp)
                    .DefaultIfEmpty(int.MaxValue)
                    .Min();
                var most = MostOverHeavier * heavier;
                if (rows[ship.Id].Hp > most)
                    shares[ship] = most / rows[ship.Id].Hp;
            }
            if (shares.Count == 0)
                break;
            heldDown.UnionWith(shares.Keys.Select(ship => ship.Id));
            var free = extras.FindAll(ship => !shares.ContainsKey(ship));
            var lost = shares.Sum(share => share.Key.Worth * mights[share.Key] * (1 - share.Value));
            var freeWorth = free.Sum(ship => ship.Worth * mights[ship]);
            foreach (var (ship, share) in shares)
                mights[ship] *= share;
            foreach (var ship in free)
                mights[ship] *= 1 + lost / freeWorth;
            foreach (var ship in extras)
                Rebuild(ship, stage, FitFor(ship, mights[ship]), stage.Stamina);
        }
        return heldDown;

        static double PlainHitPoints(StageShip ship) => Archetype.PlainHitPoints(ship.Hull, chapter: 1);
    }

    /// <summary>
    /// Heavier hulls have more hit points for their worth than the sea's others, and submarines far fewer, so a line
    /// drawn heavier or held to its types would take longer to sink than the one that the sea would have drawn. The extras
    /// that were not held down are given the hit points that make up the drawn line's, and keep their guns.
    /// </summary>
    void TakeAsLongToSink(Stage stage, double hitPoints, HashSet<int> heldDown)
    {
        var extras = stage.Enemies.Where(ship => ship.IsExtra).Select(ship => rows[ship.Id]).ToList();
        var held = extras.Where(row => heldDown.Contains(row.ClassID)).Sum(row => row.Hp);
        var free = extras.Where(row => !heldDown.Contains(row.ClassID)).Sum(row => row.Hp);
        if (free == 0 || hitPoints <= held)
            return;
        var factor = (hitPoints - held) / free;
        foreach (var row in extras.Where(row => !heldDown.Contains(row.ClassID)))
            row.Hp = Math.Max(10, (int)Math.Ceiling(row.Hp * factor));
    }

    static double ExtrasWorth(IEnumerable<StageShip> lineUp) =>
        lineUp.Where(ship => ship.IsExtra).Sum(ship => ship.Worth);

    /// <summary>
    /// The extras' hit points are brought within the spread that the check allows beside the script's ships, so that a
    /// battle's line reads as its types and not as one hulk among skiffs. Their guns stay as the battle's force sets them.
    /// Those held down beside heavier hulls are not raised again: the rule is of the median, not of the least.
    /// </summary>
    void EvenOutHitPoints(Stage stage, HashSet<int> heldDown)
    {
        var extras = stage.Enemies.Where(ship => ship.IsExtra).Select(ship => rows[ship.Id]).ToList();
        for (var pass = 0; pass < 20 && extras.Count > 0; pass++)
        {
            var hitPoints = stage.Enemies.Select(ship => rows[ship.Id].Hp).ToList();
            var (least, most) = HitPointSpread.Bounds(hitPoints);
            if (least <= hitPoints.Min() && hitPoints.Max() <= most)
                return;
            foreach (var row in extras)
                row.Hp = heldDown.Contains(row.ClassID) ? Math.Min(row.Hp, most) : Math.Clamp(row.Hp, least, most);
        }
    }

    static void FitLastSlot(RoleTemplate ship, EquipTemplate piece)
    {
        ship.EquipGroup[^1] = [piece.Etype, piece.ClassID, 1];
        ship.Load += piece.Weight;
    }

    void Add(StageShip ship, Stage home, (Fit Fit, double Strength) build, double stamina)
    {
        var yard = namer.HomelandOf(ship.Id) ?? home.Sea.Yards[ship.Id / Sisters % home.Sea.Yards.Count];
        var (name, nation) = StoryBook.Current.ShipNames.TryGetValue(ship.Id, out var given)
            ? (given, yard)
            : namer.Christen(ship, yard);
        Build(ship, home, build, stamina, name, nation);
    }

    /// <summary>Builds a ship again to another strength, keeping the name that she was given.</summary>
    void Rebuild(StageShip ship, Stage home, (Fit Fit, double Strength) build, double stamina) =>
        Build(ship, home, build, stamina, rows[ship.Id].Name, (int)rows[ship.Id].Nation);

    void Build(StageShip ship, Stage home, (Fit Fit, double Strength) build, double stamina, string name, int nation) =>
        rows[ship.Id] = Make(ship, home, build, stamina, name, nation);

    static RoleTemplate Make(
        StageShip ship,
        Stage home,
        (Fit Fit, double Strength) build,
        double stamina,
        string name,
        int nation
    )
    {
        var chapter = home.Chapter;
        while (chapter > 1 && Rescale(build.Strength, home.Chapter, chapter) < LeastStrength)
            chapter--;
        var strength = Rescale(build.Strength, home.Chapter, chapter);
        var row = Archetype.Row(ship.Id, name, ship.Hull, chapter, build.Fit, nation, strength);
        row.Hp = (int)Math.Ceiling(row.Hp * stamina);
        row.Model = (ShipModel.Of(row.Model) with { Era = Growth.Era(home.Chapter) }).Id;
        return row;
    }

    /// <summary>The fit that comes nearest to a might, and the strength that makes up the rest.</summary>
    static (Fit Fit, double Strength) FitFor(StageShip ship, double might)
    {
        var worth = ship.Worth * Math.Clamp(might, LeastMight, MostMight);
        Fit[] fits = ship.IsBoss ? [Fit.Boss] : [Fit.Weak, Fit.Line, Fit.Elite];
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
