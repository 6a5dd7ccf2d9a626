using HexFleet.Game.Account;
using HexFleet.Game.Saves;
using HexFleet.Screens.Kit;
using HexFleet.Shell.Boxes;
using HexFleet.Shell.Settings;

namespace HexFleet.Screens.Port.Chapters;

/// <summary>Marks the end of a sub-chapter. Until the questionnaire has been used, it offers that in place of the epilogue.</summary>
public sealed partial class ChapterFinish : PortScreen
{
    public const string GuiName = "ChapterFinish";
    const int QuestionnaireChapter = 1;

    public override int Order => DrawOrder.Popup;

    public override void Open()
    {
        base.Open();
        var chapter = ChapterItemInfo.Current;
        var room = chapter.FindRoom();
        picture.ShowChapter(chapter.MainChapter);
        title.Text = $"{chapter}  {room?.Chapter}";
        myChapterText.Text = room?.Desc ?? "";
        epilogue.SetActive(Player.MyCompletedWenjuan2);
        invitation.SetActive(!Player.MyCompletedWenjuan2);
    }

    void OnClickSureButton() => Close();

    void OnClickCancelButton() => Close();

    void OnClickWenjuanButton()
    {
        Player.MyCompletedWenjuan2 = Player.WenJuanBonus();
        var address = BuildSettings.Current.QuestionnaireUrl;
        // A build with no questionnaire of its own has no address: the invitation only pays.
        var isUnopened =
            Player.MyCompletedMainChapter == QuestionnaireChapter && address != "" && !Web.OpenPage(address);
        MyGameSaveD.Instance.SaveAllData();
        Close();
        if (isUnopened)
            MessageBoxSure.ShowMsg($"问卷网页没能打开。\n可以在浏览器里输入这个地址填写问卷：\n{address}");
    }
}
