namespace HexFleet.Screens;

/// <summary>The frame of a full screen: a backdrop, a top bar and a body that fills the rest.</summary>
public static class Page
{
    public const float BarHeight = 64;

    public static Widget Frame(BackdropName backdrop, Widget topBar, Widget body) =>
        Over(Ui.Backdrop(backdrop), Ui.Column(topBar, body.Growing().Inset(new Edges(24, 16, 24, 16))).Spaced(0));

    /// <summary>A full screen of any make-up; nothing behind it is drawn or touched.</summary>
    public static Widget Over(Image backdrop, params IEnumerable<Widget?> content) =>
        new([backdrop, .. content]) { IsOpaque = true, BlocksPointer = true };

    /// <param name="trailing">At the right: resources, help.</param>
    public static Widget TopBar(Button back, Widget title, params IEnumerable<Widget?> trailing) =>
        Ui.Layers(
                Ui.Row([back, title, Ui.Spacer(), .. trailing]).Spaced(2 * Theme.Step).Padded(3 * Theme.Step, 0),
                Ui.Divider().Aligned(Align.Fill, Align.End)
            )
            .High(BarHeight)
            .On(new Box(Theme.Ground.WithAlpha(0.88f)));

    public static Button BackButton() => Ui.Button("返回", Icons.Back);
}
