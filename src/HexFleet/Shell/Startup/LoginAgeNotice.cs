/*
 * Shows the age notice that the login screen opens from AgeNoticeBtn: BuildLayout frames the fixed
 * texts with ConfirmButton, whose click closes the popup.
 */
using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Startup;

public sealed class LoginAgeNotice : BaseGui
{
    public const string GuiName = "LoginAgeNotice";

    readonly Button ConfirmButton = Ui.MainButton("我知道了").Wide(200);

    public override int Order => DrawOrder.Popup;

    public override void Init()
    {
        base.Init();
        // The handler is added at each call of Init, so a second call would make one click run
        // Close twice.
        ConfirmButton.OnClick += OnBtnClicked;
    }

    public void OnBtnClicked() => Close();

    protected override Widget BuildLayout() =>
        Popup.Frame(
            640,
            Popup.Header(Ui.Heading("适龄提示"), Ui.Chip("12 岁以上", Theme.Friend)),
            Ui.Paragraph(
                "《六角舰队》是一款单人回合制海战策略游戏，适合 12 岁及以上的玩家。未成年人请在家长的陪伴下游玩。"
            ),
            Ui.Paragraph(
                "故事发生在虚构的千烛群岛，人物、国家与舰船均属虚构。战斗以海图上的舰船模型表现，没有血腥画面。"
            ),
            Ui.Paragraph("游戏没有内购和聊天功能，进度只保存在这台电脑上。海上风大，玩一阵子记得起身歇一歇。"),
            ConfirmButton
        );
}
