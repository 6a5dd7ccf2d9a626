/*
 * Lays out the spoils screen: a verdict banner with a close button, a summary line, a scrolling
 * shelf of cards and a confirm button. Both verdicts are built once in the same place, and
 * ShowVerdict switches between them. The close and confirm buttons share one handler, so either
 * leaves the battle.
 */
namespace HexFleet.Battle;

partial class VictorySpoilsGui
{
    /// <summary>
    /// Seven cards of 102 take 714 of the frame's 824, which leaves 110 for gaps and edges; widen
    /// the frame if this grows.
    /// </summary>
    const int Columns = 7;

    /// <summary>Keeps the verdict clear of the notices that the end of a battle brings.</summary>
    const float NoticeRoom = 112;

    readonly Widget VictoryTitle = Verdict("战斗胜利", Icons.Trophy, Theme.Brass);
    readonly Widget FailTitle = Verdict("战斗失败", Icons.Flag, Theme.Enemy);
    readonly Label TitleText = Ui.Quiet().TextAligned(Align.Center);
    readonly Stack Parent = Ui.Column();
    /// <summary>
    /// Set only when BuildLayout runs, so InitData, which uses it, needs the layout to exist.
    /// </summary>
    ScrollView shelf = null!;

    protected override Widget BuildLayout() =>
        Popup
            .Frame(
                824,
                Ui.Layers(
                    VictoryTitle,
                    FailTitle.Hidden(),
                    Ui.IconButton(Icons.Close)
                        .Aligned(Align.End, Align.Start)
                        .Inset(Theme.Step)
                        .OnTap(OnClickCloseButton)
                ),
                TitleText,
                shelf = new ScrollView(Parent) { MaxHeight = 264 },
                Ui.MainButton("确定").Wide(240).OnTap(OnClickCloseButton)
            )
            .Padded(new Edges(0, NoticeRoom, 0, 0));

    /// <summary>
    /// The tint fades from 0.2 to nothing, and the two flourishes mirror each other so that both
    /// are solid beside the text.
    /// </summary>
    static Widget Verdict(string text, IconName icon, Color color) =>
        Ui.Layers(
                Ui.Row(
                        Flourish(color, fromLeft: true),
                        Ui.Icon(icon, 48),
                        new Label(text, 44).Bolded(),
                        Flourish(color, fromLeft: false)
                    )
                    .Spaced(2 * Theme.Step)
                    .Justified(Align.Center)
            )
            .Inked(color)
            .High(84)
            .On(new Box(color.WithAlpha(0.2f), Theme.Radius) { FillEnd = color.WithAlpha(0) });

    /// <summary>A rule that fades away from the title.</summary>
    static Widget Flourish(Color color, bool fromLeft) =>
        new Widget()
            .Sized(150, 2)
            .On(
                new Box(color.WithAlpha(fromLeft ? 0 : 1))
                {
                    FillEnd = color.WithAlpha(fromLeft ? 1 : 0),
                    Sideways = true,
                }
            );
}
