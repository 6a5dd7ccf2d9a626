using HexFleet.Battle.Cells;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>One battle as it is planned: a chapter battle, a tutorial battle or an instance.</summary>
public sealed partial class Stage
{
    static readonly Dictionary<int, SourceRow> Tuning = SourceTable
        .Read("campaign/stages.md")
        .ToDictionary(row => row.Whole("id"));

    readonly SourceRow? drill;

    Stage(int id, Sea sea, SourceRow? drill)
    {
        (Id, Sea, this.drill) = (id, sea, drill);
        Script = ScriptCatalog.Find(id);
        Chapter = drill?.Whole("chapter") ?? sea.Chapter;
        Kind =
            drill == null ? RoomType.Battle
            : Script == null ? RoomType.Ectype
            : RoomType.Tutorial;
        Fleet = Enum.Parse<TeamType>(Setting("fleet") ?? nameof(TeamType.All));
        Lent =
        [
            .. Borrowed(),
            .. LineUp(NamedLent(), ListedHulls("lent") ?? [], firstNumber: StageShip.IdsPerStage / 2),
        ];
        (Enemies, LighterEnemies) = ChooseEnemies();
    }

    /// <summary>The chapter battles in order of play, then the tutorial battles and the instances.</summary>
    public static IReadOnlyList<Stage> All { get; } =
    [
        .. Sea.All.SelectMany(sea => sea.Battles.Select(battle => new Stage(battle, sea, drill: null))),
        .. SourceTable
            .Read("campaign/drills.md")
            .Select(row => new Stage(row.Whole("id"), Sea.Named(row.Text("sea")), row)),
    ];

    public int Id { get; }
    public RoomType Kind { get; }

    /// <summary>The sea that it lies in, or whose coasts it borrows.</summary>
    public Sea Sea { get; }

    /// <summary>The chapter whose ships and rewards it has.</summary>
    public int Chapter { get; }
    public TeamType Fleet { get; }
    public ScriptFacts? Script { get; }

    /// <summary>The enemies on the map before the script brings any.</summary>
    public IReadOnlyList<StageShip> Enemies { get; }

    /// <summary>
    /// The line that the stage would have drawn from the whole of its sea, where the script's ships made it draw heavier
    /// hulls: the stage's own ships are as strong, all together, as these would have been.
    /// </summary>
    public IReadOnlyList<StageShip>? LighterEnemies { get; }

    /// <summary>Empty in a chapter battle.</summary>
    public IReadOnlyList<StageShip> Lent { get; }

    public string MapName => $"battle_{Id}";
    public BattleProse Prose => StoryBook.Current.Battle(Id);
    public bool IsClosing => Kind == RoomType.Battle && Sea.Battles[^1] == Id;
    public bool IsOptional => Kind == RoomType.Battle && Sea.IsOptional(Id);
    public bool IsEndurance => IsOptional && Waves.Count > EnduranceWaves;

    /// <summary>How far into its chapter it lies, from 0 to 1.</summary>
    public double Progress
    {
        get
        {
            var battles = Sea.All.Where(sea => sea.Chapter == Chapter).SelectMany(sea => sea.Battles).ToList();
            return Kind == RoomType.Battle ? (double)battles.IndexOf(Id) / battles.Count : 0.5;
        }
    }

    public int Level => Economy.Level(Chapter, Progress);

    /// <summary>The sub-chapter to win before an instance opens.</summary>
    public Sea? OpensAfter => Setting("opens") is { } name ? Sea.Named(name) : null;

    /// <summary>The resources that an instance is played for; none where it is played for equipment.</summary>
    public int[] Pays => Array.ConvertAll(drill?.Words("pays") ?? [], int.Parse);

    public HexCoord? OurCentre => Cell("ours");
    public HexCoord? TheirCentre => Cell("theirs");

    /// <summary>The cells of an island that a lesson is about.</summary>
    public HexCoord[] Island => Cell("island")?.WithNeighbours ?? [];

    /// <summary>The share of their usual magazines that the lent ships have.</summary>
    public double Magazines => Percent("magazines");

    /// <summary>The equipment that a lesson is about, a piece for each of the first ships that it adds to a side.</summary>
    public IEnumerable<(StageShip Ship, int Piece)> Exhibits =>
        Issue("ourGear", Lent).Concat(Issue("theirGear", Enemies));

    /// <summary>The allies whose loss is a defeat.</summary>
    public IEnumerable<int> Wards =>
        Script?.Endings.Where(ending => !ending.PlayerWin).SelectMany(ending => ending.Sunk) ?? [];

    /// <summary>Whether sinking one of the starting enemies wins the battle, or helps to.</summary>
    public bool IsQuarry(StageShip ship) =>
        Script != null && Enemies.Contains(ship) && Script.Endings.Any(ending => ending.Sunk.Contains(ship.Id));

    public static Stage? Find(int id) => All.FirstOrDefault(stage => stage.Id == id);

    string? Setting(string name) =>
        new[] { Tuning.GetValueOrDefault(Id), drill }.FirstOrDefault(row => row?.Has(name) == true)?.Text(name);

    double Percent(string name) => double.Parse(Setting(name) ?? "100") / 100;

    IEnumerable<(StageShip, int)> Issue(string setting, IEnumerable<StageShip> side) =>
        side.Where(ship => ship.IsExtra).Zip(Setting(setting)?.Split(',').Select(int.Parse) ?? []);

    HexCoord? Cell(string name) => Setting(name)?.Split(',') is [var x, var y] ? new(int.Parse(x), int.Parse(y)) : null;
}
