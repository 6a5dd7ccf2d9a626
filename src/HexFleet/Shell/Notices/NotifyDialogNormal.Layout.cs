/*
 * Builds the widgets of the conversation box: a portrait beside a column with the speaker, the
 * text and a bottom row of answers. BuildLayout makes the answer buttons and wires the taps, while
 * Speech creates the skip button and the hint as it goes. SetDialog later fills and toggles them,
 * so it needs the layout built first.
 */
namespace HexFleet.Shell;

partial class NotifyDialogNormal
{
    /// <summary>
    /// An answer past the fourth gets no button.
    /// </summary>
    const int MostAnswers = 4;
    const float PortraitSize = 176;

    readonly Label content = new Label(fontSize: 21).Wrapped();
    readonly Label myName = Ui.Heading().Inked(Theme.Brass);
    readonly Image myImage = new();
    Button[] myButtonList = [];
    Button myCanSkip = null!;
    Widget continueHint = null!;

    protected override Widget BuildLayout()
    {
        // Made before Speech runs, which spreads this list into its bottom row; the index handed
        // to OnBtnClicked is the answer's position, 0 to 3.
        myButtonList =
        [
            .. Enumerable.Range(0, MostAnswers).Select(index => Ui.MainButton("").OnTap(() => OnBtnClicked(index))),
        ];
        var root = Ui.Layers(
                Ui.Row(Portrait(), Speech().Growing())
                    .Spaced(3 * Theme.Step)
                    .Padded(2 * Theme.Step)
                    .Wide(1040)
                    .On(Theme.PopupBox)
                    .Aligned(Align.Center, Align.End)
                    .Inset(3 * Theme.Step)
                    .Carrying(new Entrance())
            )
            .On(new Box(Theme.Scrim.Fill.WithAlpha(0.35f)));
        WidgetEventListener.Get(root).MyOnClick += MyEventListener_onClick;
        return root;
    }

    Widget Portrait() =>
        Ui.Layers(myImage.Inset(2), new Widget().On(new Box(Color.Clear, 4, Theme.Brass.Darken(0.2f), 3)))
            .Sized(PortraitSize);

    Stack Speech() =>
        Ui.Column(
            Ui.Row(myName.Growing(), myCanSkip = Ui.QuietButton("跳过").High(40).OnTap(OnClickSkip)).High(40),
            content,
            Ui.Spacer(),
            Ui.Row([
                    .. myButtonList,
                    continueHint = Ui.Row(Ui.Small("点击继续"), Ui.Icon(Icons.ArrowDown, 16).Inked(Theme.Brass)),
                ])
                .Justified(Align.End)
        );
}
