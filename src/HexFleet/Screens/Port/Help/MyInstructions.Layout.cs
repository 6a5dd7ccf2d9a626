/*
 * Lays out the help book in three columns: the groups, the page titles of the chosen group, and
 * the page itself. The widgets are built once and stay empty here; turning to a page fills them.
 */
namespace HexFleet.Screens.Port;

partial class MyInstructions
{
    readonly Stack mySecondHeadGo = Ui.Column().Spaced(4);
    readonly Label pageTitle = Ui.Title();
    readonly Image myPicture = new Image().High(260);
    readonly Label myInstructionText = Ui.Paragraph().WithTags();
    /// <summary>
    /// Assigned inside BuildLayout and null before it, so no page may be turned to until the layout
    /// has been built.
    /// </summary>
    ScrollView pageScroll = null!;

    protected override Widget BuildLayout() =>
        Page.Frame(
            Backdrops.Chart,
            Page.TopBar(Page.BackButton().OnTap(OnClickReturn), Ui.Heading("航海手册")),
            Ui.Row(
                Cards.Wide(184),
                Ui.Row(
                        Ui.Scroll(mySecondHeadGo).Wide(200),
                        new Widget().Wide(1).On(new Box(Theme.Line.WithAlpha(0.6f))),
                        pageScroll = Ui.Scroll(
                                Ui.Column(pageTitle, myPicture, myInstructionText).Spaced(12).Padded(2 * Theme.Step, 0)
                            )
                            .Growing()
                    )
                    .Padded(2 * Theme.Step)
                    .On(Theme.PanelBox)
                    .Growing()
            )
        );

    /// <summary>
    /// The selected look is fixed when the button is made, so a change of page needs new buttons.
    /// </summary>
    static Button SecondHead(string title, bool isShown) =>
        Ui.Tappable(isShown ? Theme.SelectedTab : Theme.QuietButton, Ui.Body(title))
            .Padded(12, 0)
            .High(Theme.ButtonHeight);
}
