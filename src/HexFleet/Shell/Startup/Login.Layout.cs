/*
 * Lays out the login screen. The controls are created with the object, Started wires and fills
 * them, and BuildLayout sets them over the backdrop. BuildLayout also keeps the block of title and
 * form, from whose bounds NoticeArea works out the free space.
 */
using HexFleet.Screens.Kit;

namespace HexFleet.Shell.Startup;

partial class Login
{
    const int LongestName = 16;

    readonly TextField myInputField = Ui.Field("给你的账号起个名字", LongestName).Named("account");
    readonly Toggle guideBtn = Ui.Check("新手引导");
    readonly Button logintBtn = Ui.MainButton("进入游戏", Icons.Anchor).High(52);
    readonly Button AgeNoticeBtn = Ui.QuietButton("适龄提示", Icons.Info);
    /// <summary>
    /// Null until BuildLayout assigns it, so NoticeArea must not be read before. With bounds from x
    /// 96 to 496 and y 200 in a viewport 1280 wide, that area starts at x 496, 784 wide and 200
    /// high.
    /// </summary>
    Widget titleAndForm = null!;

    /// <summary>Beside the title and the form and above them, where the screen shows only the night sky.</summary>
    public override Rect? NoticeArea =>
        titleAndForm.Bounds is { Width: > 0 } taken
            ? new Rect(taken.Right, 0, Viewport.Size.X - taken.Right, taken.Y)
            : null;

    protected override Widget BuildLayout() =>
        Page.Over(
            Ui.Backdrop(Backdrops.Login),
            titleAndForm = Ui.Column(Masthead(), Form())
                .Spaced(4 * Theme.Step)
                .Wide(400)
                .Aligned(Align.Start, Align.Center)
                .Inset(96, 0),
            AgeNoticeBtn.Aligned(Align.Start, Align.End).Inset(80, 3 * Theme.Step)
        );

    static Stack Masthead() =>
        Ui.Row(
                Ui.Picture(Sprites.Icon(Icons.Emblem), 112, 112),
                Ui.Column(
                        new Label("六角舰队", 64).Bolded().High(80),
                        Ui.Body("灯为所有的船亮").Inked(Theme.Brass).Inset(4, 0)
                    )
                    .Spaced(0)
            )
            .Spaced(2 * Theme.Step);

    /// <summary>
    /// The hint under the field tells the player what EnterMainUI does with the name, so the two
    /// must change together.
    /// </summary>
    Stack Form() =>
        Ui.Column(
                Ui.Quiet("账号"),
                myInputField,
                Ui.Small("新名字开一份新存档，用过的名字接着上次玩。"),
                guideBtn.Aligned(Align.Start, Align.Center).Inset(-Theme.Step, 0),
                logintBtn
            )
            .Padded(3 * Theme.Step)
            .On(Theme.GlassBox);
}
