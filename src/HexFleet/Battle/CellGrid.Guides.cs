using HexFleet.Battle.Registry;
using HexFleet.Game.Account;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Texts;
using HexFleet.Shell;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Settings;

namespace HexFleet.Battle;

partial class CellGrid
{
    const int FirstRoundDialog = 100120;
    const int SecondRoundDialog = 100130;
    const int SupportGuideDelayMilliseconds = 30;

    void ShowGuide()
    {
        if (IsOver)
            return;
        // The second round's steps point at where the first round's lesson left our ship, so a battle left between the
        // two lessons teaches both again.
        if (
            Player.MyRoomType == RoomType.Tutorial
            && Guide.CanShowGuide("OperateGuide11")
            && !Guide.CanShowGuide("OperateGuide04")
        )
            GuideD.Instance.ReopenGuide("OperateGuide10");
        if (Player.MyRoomType == RoomType.Tutorial && Guide.CanShowGuide("OperateGuide04"))
        {
            Settings.PlayMode = PlayMode.Manual;
            Settings.ChangeAttackCheck(false);
            NotifyDialogManager.ShowDialog(FirstRoundDialog, true);
        }
        if (
            Player.MyRoomType == RoomType.Chapter
            && !GuideD.Instance.TryGuide("MaintainGuide12")
            && CombatInfoManager.getInstance().HasSupport()
        )
            StartTask(SupportGuide());
    }

    void ShowOperaGuide()
    {
        if (Player.MyRoomType == RoomType.Tutorial && RoundNum == 2 && Guide.CanShowGuide("OperateGuide11"))
            NotifyDialogManager.ShowDialog(SecondRoundDialog, true);
    }

    /// <summary>The sea map's support hint has a row in the guide table but nothing to show yet.</summary>
    static IEnumerator SupportGuide()
    {
        yield return new WaitForMilliseconds(SupportGuideDelayMilliseconds);
        Guide.CanShowGuide("SupportGuide01");
    }
}
