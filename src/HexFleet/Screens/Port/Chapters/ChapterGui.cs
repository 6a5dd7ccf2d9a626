/*
 * Keeps the bars in step with the player's state and turns their buttons into actions. Shown fills
 * the texts, subscribes to the player's events and refreshes once by hand; Hidden takes the same
 * subscriptions off and halts the fleets. The fleet badge has no event here: it is refreshed on
 * showing, and by whoever calls RefreshNewRoleFlag.
 */
using HexFleet.Game.Account;
using HexFleet.Screens.Fleet.Fleets;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Startup;

namespace HexFleet.Screens.Port.Chapters;

/// <summary>The bars over the sea map.</summary>
public sealed partial class ChapterGui : PortScreen
{
    public const string GuiName = "ChapterGui";

    public override int Order => DrawOrder.MapBar;

    protected override string Music => "music_chart";
    protected override string HelpPage => "stage3";

    public void RefreshNewRoleFlag() => RoleGuiGo.SetActive(Player.HasNewRoleInfo());

    public void RefreshAchieveFlag() => HasAchieveGo.SetActive(Player.HasAchieve());

    protected override void Shown()
    {
        (chapterNumber.Text, ChapterName.Text) = ($"{ChapterItemInfo.Current}", ChapterItemInfo.Current.Name);
        // Each handler added here needs its match in Hidden; otherwise it would go on running for
        // a hidden screen, and once more for each new showing.
        Player.OnAchieveUpdated += RefreshAchieveFlag;
        Player.OnAchieveBonusUpdated += RefreshAchieveFlag;
        Player.OnEventUpdated += RefreshProgress;
        if (Player.CanGuideRepair())
            PortGuide.Point("MaintainGuide10");
        // The events report only later changes, so the state at opening is read here.
        RefreshNewRoleFlag();
        RefreshAchieveFlag();
        RefreshProgress();
    }

    protected override void Hidden()
    {
        Player.OnAchieveUpdated -= RefreshAchieveFlag;
        Player.OnAchieveBonusUpdated -= RefreshAchieveFlag;
        Player.OnEventUpdated -= RefreshProgress;
        // The map may outlast its bars, and a fleet that arrived behind another screen would start a battle there.
        Player.MyShipsNode?.CancelMove();
        // Either node may be null, and then there is no move to cancel.
        Player.MyShipsEscortNode?.CancelMove();
    }

    /// <summary>
    /// ResetChapter is handed to the box as its action and not called here.
    /// </summary>
    static void OnClickResetButton() => MessageBox.ShowMsg(ChapterItem.RestartQuestion, Player.ResetChapter);

    static void OnClickRoleButton()
    {
        Player.IsChapterRole = true;
        Gui.Open<MyRoleInfo>().SetRoleInfo();
    }

    static void OnClickAchieve() => Gui.Open<MyAchieve>().SetAchieve();

    void RefreshProgress() => progress.Show(ChapterItemInfo.Current);

    void OnClickBackButton()
    {
        Close();
        SceneService.Instance.ShowHomeScene();
    }
}
