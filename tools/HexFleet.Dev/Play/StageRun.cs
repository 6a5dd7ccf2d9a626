using System.Diagnostics;

namespace HexFleet.Dev;

/// <summary>Takes a logged-in headless game into a battle and lets the computer play it. One game serves many battles.</summary>
public sealed class StageRun(HeadlessGame game)
{
    /// <summary>Automatic play can circle for ever, which the game allows and the workbench does not.</summary>
    public int RoundLimit { get; init; } = 60;

    /// <summary>The game time after which a round that has not ended counts as hung.</summary>
    public TimeSpan RoundTimeLimit { get; init; } = TimeSpan.FromMinutes(30);

    /// <summary>Enters a stage and plays it. The same seed gives the same battle, whatever was played before.</summary>
    /// <param name="fleet">In place of the reference fleet of the stage's chapter. Instances and tutorials lend their own.</param>
    public StageResult Play(int stageId, int seed, ReferenceFleet? fleet = null)
    {
        game.Errors.Clear();
        game.Host.Random = new(seed);
        game.Player.combatFlags.Clear();
        ClientSetting.Current.PlayMode = PlayMode.Auto;
        Muster(stageId, fleet);
        return PlayOut(Enter(stageId));
    }

    /// <summary>Replaces the account's fleets with a reference fleet at the stage's level.</summary>
    public void Muster(int stageId, ReferenceFleet? fleet = null)
    {
        var room = RoomOf(stageId);
        if (room.MyType != RoomType.Battle)
            return;
        fleet ??= ReferenceFleet.Of(room.MainChapter);
        var level = BattleStageD.Instance.GetBattleStageTemplate(stageId)?.Level ?? 1;
        Crew(game.Player.myRoles, fleet.Main, level);
        Crew(game.Player.myGuardRoles, fleet.Escort, level);
    }

    /// <summary>Opens a battle with the account's present fleets, without sailing there.</summary>
    public CellGrid Enter(int stageId)
    {
        var (room, player) = (RoomOf(stageId), game.Player);
        player.MyRoomType = room.MyType;
        if (room.MyType == RoomType.Battle)
        {
            (player.MainChapter, player.SubChapter) = (room.MainChapter, room.SubChapter);
            player.MyEventId = player.MyEscortEventId = stageId;
            player.myTeamType = EventD.Instance.GetEventTemplate(stageId)?.FleetType ?? TeamType.All;
        }
        else if (room.MyType == RoomType.Ectype)
            player.MyEctypeId = stageId;
        else
            player.MyTutorialId = stageId;

        SceneService.Instance.ShowCombatScene();
        game.RunFrames();
        return CombatInfoManager.getInstance().CurCombat
            ?? throw new InvalidOperationException($"No battle began. {game.Describe()}");
    }

    /// <summary>Runs a battle in automatic mode to its end, turning the pages of its stories.</summary>
    public StageResult PlayOut(CellGrid grid)
    {
        // A pointer resting on the map is hit-tested every frame, which costs more than the battle itself.
        InputQueue.RemovePointer();
        var (began, gameBegan) = (Stopwatch.GetTimestamp(), game.Host.Elapsed);
        while (!grid.IsOver && grid.RoundNum <= RoundLimit && PlayRound(grid)) { }
        SkipStories();

        var speed = (game.Host.Elapsed - gameBegan) / Stopwatch.GetElapsedTime(began);
        var outcome =
            !grid.IsOver ? StageOutcome.Stalemate
            : grid.WinTheGame ? StageOutcome.Win
            : StageOutcome.Loss;
        return new(outcome, Math.Min(grid.RoundNum, RoundLimit), [.. game.Errors], grid, speed);
    }

    /// <summary>Gets past every story page and conversation that is waiting.</summary>
    public void SkipStories()
    {
        while (game.Gui.GetGui<NotifyStory>() is { IsOpened: true } story)
            story.ShowDialog();
        game.Gui.GetGui<NotifyDialogManager>()?.CloseDialog();
    }

    static RoomTemplate RoomOf(int stageId) =>
        RoomD.Instance.GetRoomTemplate(stageId) is { MyType: not RoomType.Chapter } room
            ? room
            : throw new ArgumentException($"There is no stage {stageId}.");

    void Crew(List<Role> fleet, IEnumerable<ReferenceShip> ships, int level)
    {
        fleet.Clear();
        fleet.AddRange(ships.Select(ship => ship.Launch(level)));
        fleet.ForEach(role => role.myPlayer = game.Player);
    }

    /// <returns>False when the round hangs, which is logged as an error.</returns>
    bool PlayRound(CellGrid grid)
    {
        var (round, deadline) = (grid.RoundNum, game.Host.Elapsed + RoundTimeLimit);
        while (!grid.IsOver && grid.RoundNum == round)
        {
            if (game.Host.Elapsed > deadline)
            {
                LogUtils.Error("Round {0} of stage {1} never ends.", round, grid.MapId);
                return false;
            }
            SkipStories();
            game.RunFrames();
        }
        return true;
    }
}
