/*
 * Ends a battle once and settles its result. CheckGameEnd turns a last remaining side into a win
 * or a loss, and EndGame can also be called directly with a cause. EndGame first sets IsOver and
 * halts play, then records the win or reports the loss through the static Player state. Only after
 * that does it raise GameEnded, release the roles and open the spoils window.
 */
using HexFleet.Battle.Cells;
using HexFleet.Battle.Hud.Spoils;
using HexFleet.Battle.Stages;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Scheduling;

namespace HexFleet.Battle;

partial class CellGrid
{
    public const string DefeatCause = "战败";
    public const string FleeCause = "逃跑";

    public event EventHandler<GameEndEventArgs>? GameEnded;

    /// <summary>The outcome is fixed. Nothing plays any more.</summary>
    public bool IsOver { get; private set; }

    /// <summary>False until the battle has ended in a win.</summary>
    public bool WinTheGame { get; private set; }

    public void CheckGameEnd()
    {
        if (LastSide is { } side)
            EndGame(side == PlayerSide, DefeatCause);
    }

    /// <summary>Ends the battle. The first request counts; later ones, the closing poll's included, do nothing.</summary>
    /// <param name="failedCause">Reported to analytics with a loss.</param>
    public void EndGame(bool PlayerWin, string failedCause)
    {
        if (IsOver)
            return;
        // Set before anything else runs, so a handler below that calls EndGame again returns at
        // once.
        IsOver = true;
        EventDispatcher.TriggerEvent();
        StopPlay();
        if (PlayerWin)
            RecordWin();
        else
            ReportLoss(failedCause);

        var outcome = new GameEndEventArgs(MapId, PlayerWin, BoxNum);
        GameEnded?.Invoke(this, outcome);
        ReleaseRoles();
        GuiManager.Instance.Close<MessageBoxS>();
        GuiManager.Instance.Open<VictorySpoilsGui>().SetGameInfo(outcome);
        // Assigned after GameEnded and the spoils window, so during both it still reads false even
        // for a win.
        WinTheGame = PlayerWin;
        AchievementD.Instance.TryTrigger(MapId);
        Player.InCombat = false;
    }

    void StopPlay()
    {
        Commanders.ForEach(commander => commander.Stop());
        CoroutineService.getInstance().StopAll(this);
        // The GameStage setter ignores all later assignments after this one, so a late ResumeTurn
        // cannot restart a turn.
        GameStage = new GameStageGameOver(this);
        Cells.UnMark();
    }

    void RecordWin()
    {
        if (Player.MyRoomType == RoomType.Battle)
        {
            Player.AddCompletedEvent(MapId);
            if (EventD.Instance.GetEventTemplate(MapId)?.MyType == EventType.EventMiddle)
                CompleteSubChapter();
        }
        Player.OnMissionBattleCompleted(MapId);
        CollectAllBox();
    }

    static void CompleteSubChapter()
    {
        SystemNotify.ShowNotify("你已完成本章节", NoticeSeconds);
        var current = (Player.MainChapter, Player.SubChapter);
        // Tuples compare chapter first, then sub-chapter: (2, 1) passes a completed (1, 9), while
        // replaying (1, 9) gives 0 and leaves progress untouched.
        if (current.CompareTo((Player.MyCompletedMainChapter, Player.MyCompletedSubChapter)) <= 0)
            return;
        (Player.MyCompletedMainChapter, Player.MyCompletedSubChapter) = current;

        var next = current;
        RoomD.Instance.CalCNextChapter(ref next.MainChapter, ref next.SubChapter);
        if (next != current)
            (Player.MyNewMainChapter, Player.MyNewSubChapter) = next;
    }

    void ReportLoss(string cause)
    {
        if (Player.MyRoomType == RoomType.Battle)
            Player.OnMissionEventFailed(MapId, cause);
        // A Battle room gets both reports, an Ectype room only this one.
        if (Player.MyRoomType is RoomType.Battle or RoomType.Ectype)
            Player.OnMissionBattleFailed(MapId, cause);
    }
}
