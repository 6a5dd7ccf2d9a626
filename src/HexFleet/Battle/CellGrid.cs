using HexFleet.Battle.Cells;
using HexFleet.Battle.Generators;
using HexFleet.Battle.MapFiles;
using HexFleet.Battle.Paths;
using HexFleet.Battle.Registry;
using HexFleet.Data.Logging;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Ships;
using HexFleet.Scripts;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Services;
using HexFleet.Shell.Settings;
using HexFleet.Shell.Startup;

namespace HexFleet.Battle;

/// <summary>
/// The controller of one hexagon map. On a battle map it owns the ships, the turns and the script; the sea map has
/// none of those and uses only its cells.
/// </summary>
public sealed partial class CellGrid : Component
{
    public const int PlayerSide = 0;
    public const int EnemySide = 1;

    const float NoticeSeconds = 3;

    static readonly MoveType[] ListedMoveTypes =
    [
        MoveType.Land,
        MoveType.DeepWater,
        MoveType.ShallowWater,
        MoveType.Water,
        MoveType.Amphibious,
        MoveType.Sand,
    ];

    CustomUnitGenerator? unitGenerator;
    AudioSource? bgmAudioSource;
    int boxNum;

    public event Action? BoxNumChange;

    public required ICellGridGenerator hexagonalHexGridGenerator { get; init; }

    /// <summary>The id of the battle stage; 0 on the sea map.</summary>
    public int MapId { get; private set; }

    /// <summary>Row by row from the top; empty until the map has been built.</summary>
    public List<Cell> Cells { get; private set; } = [];
    public MapCellContainer MapCellContainer { get; private set; } = new([]);
    public CellCostTable cellCostDic { get; private set; } = new([]);

    /// <summary>The cells whose ground suits each move type.</summary>
    public Dictionary<MoveType, List<Cell>> moveTypeCells { get; private set; } = [];

    /// <summary>In world units.</summary>
    public float MapWith { get; set; }
    public float MapHeight { get; set; }

    public CombatEventDispatcher EventDispatcher { get; private set; } = null!;

    /// <summary>The treasure boxes collected so far.</summary>
    public int BoxNum
    {
        get => boxNum;
        set => Store(out boxNum, value, BoxNumChange);
    }

    static Player Player => Global.Player;
    static ClientSetting Settings => ClientSetting.Current;

    /// <summary>Starts a task of this battle, which stops with it. After the end nothing is started.</summary>
    public Coroutine? StartTask(IEnumerator routine) =>
        IsOver ? null : CoroutineService.getInstance().Start(routine, this);

    public void PickUpBoxes(Cell cell)
    {
        if (cell.GetBoxNum() > 0)
            LogUtils.DebugPrintf("捡到箱子数量" + cell.GetBoxNum(), PrintfColor.Blue);
        BoxNum += cell.GetBoxNum();
        cell.CostBox();
    }

    /// <summary>Takes the boxes left on the map. They go straight to the spoils, so no change is announced.</summary>
    public void CollectAllBox()
    {
        boxNum += Cells.Sum(cell => cell.GetBoxNum());
        Cells.ForEach(cell => cell.CostBox());
    }

    protected override void Started()
    {
        MapId = Player.GetMapID();
        CombatInfoManager.getInstance().CurCombat = this;
        ThisRoundMode = Settings.PlayMode;
        (BoxNum, RoundNum) = (0, 1);
        EventDispatcher = new(this);
        GuiManager.Instance.cellGrid = this;
        try
        {
            BuildMap();
            PlaceUnits();
        }
        catch (MapFileException failure)
        {
            AbandonBrokenMap(failure);
            return;
        }
        StartMusic();
        StartGame();
        ShowGuide();
    }

    protected override void Frame()
    {
        if (!Settings.MusicSettingChange)
            return;
        Settings.MusicSettingChange = false;
        FollowMusicSetting();
    }

    protected override void Destroyed()
    {
        CoroutineService.getInstance().StopAll(this);
        // Left in mid-battle, the player's ships must not take the battle home with them.
        if (!IsOver && AllUnits.Count > 0)
        {
            ReleaseRoles();
            Player.InCombat = false;
        }
    }

    static void Store(out int slot, int value, Action? change)
    {
        slot = value;
        change.SafeInvoke();
    }

    void BuildMap()
    {
        Cells = hexagonalHexGridGenerator.GenerateGrid();
        MapCellContainer = new(Cells);
        cellCostDic = new(Cells);
        moveTypeCells = ListedMoveTypes.ToDictionary(
            type => type,
            type => Cells.FindAll(cell => MapCellContainer.IsMathMoveType(cell, type))
        );
        foreach (var cell in Cells)
        {
            cell.parentContainer = this;
            cell.CellClicked += OnCellClicked;
            cell.CellDehighlighted += OnCellDehighlighted;
        }
    }

    void AbandonBrokenMap(MapFileException failure)
    {
        LogUtils.Error(failure.Message);
        IsOver = true;
        Player.MyRoomType = RoomType.Chapter;
        SceneService.Instance.ShowHomeScene();
        SystemNotify.ShowNotify($"海图 {failure.Map} 无法读取，舰队已返回母港", NoticeSeconds);
    }

    void StartMusic()
    {
        bgmAudioSource = Node.Get<AudioSource>();
        if (bgmAudioSource is null || BattleStageD.Instance.GetBattleStageTemplate(MapId) is not { } stage)
            return;
        bgmAudioSource.Clip = AudioClip.Load("sound/" + stage.bgm);
        FollowMusicSetting();
    }

    void FollowMusicSetting()
    {
        if (!Settings.DisplayMusic)
            bgmAudioSource?.Stop();
        else if (bgmAudioSource is { IsPlaying: false })
            bgmAudioSource.Play();
    }
}
