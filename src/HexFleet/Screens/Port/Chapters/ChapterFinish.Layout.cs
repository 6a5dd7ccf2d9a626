/*
 * Lays out the popup as a picture and a title over two alternative endings: the epilogue with its
 * one button, and the invitation with two. Both endings are built at once, and Open then activates
 * one of them by the player's questionnaire flag.
 */
namespace HexFleet.Screens.Port;

partial class ChapterFinish
{
    const string Invitation =
        "队长，这一程辛苦了。灯盟想请你填一张问卷，说说哪里顺手、哪里别扭。\n随问卷附上一份补给，每个账号可以领一次。";

    readonly Banner picture = new();
    readonly Label title = Ui.Heading().TextAligned(Align.Center);
    readonly Label myChapterText = Ui.Paragraph();
    /// <summary>
    /// Assigned inside BuildLayout, as is the invitation, so neither can be used before the layout
    /// is built.
    /// </summary>
    Widget epilogue = null!;
    Widget invitation = null!;

    protected override Widget BuildLayout() =>
        Popup.Frame(
            720,
            picture.High(232),
            Ui.Column(
                    Ui.Row(Ui.Icon(Icons.Trophy, 32), Ui.Title("战役完成")).Justified(Align.Center).Inked(Theme.Brass),
                    title
                )
                .Spaced(0),
            Ui.Divider(),
            epilogue = Words(myChapterText, Ui.MainButton("确定").Wide(240).OnTap(OnClickSureButton)),
            invitation = Words(
                Ui.Paragraph(Invitation).TextAligned(Align.Center),
                Popup.Buttons(
                    Ui.Button("以后再说").OnTap(OnClickCancelButton),
                    Ui.MainButton("参与问卷", Icons.Chest).OnTap(OnClickWenjuanButton)
                )
            )
        );

    static Stack Words(Label text, Widget buttons) => Ui.Column(text, buttons).Spaced(3 * Theme.Step);
}
