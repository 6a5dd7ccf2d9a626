using HexFleet.Shell.Gui;

namespace HexFleet.Screens.Kit;

/// <summary>The frames of modal screens: a panel in the middle, over a scrim that takes every other touch.</summary>
public static class Popup
{
    public static Widget Frame(float width, params IEnumerable<Widget?> content) =>
        Ui.Layers(
                Ui.Column(content)
                    .Spaced(2 * Theme.Step)
                    .Padded(3 * Theme.Step)
                    .Wide(width)
                    .Inset(2 * Theme.Step)
                    .Centered()
                    .On(Theme.PopupBox)
                    .Carrying(new Entrance())
            )
            .On(Theme.Scrim);

    /// <summary>The panel of a popup laid out by <see cref="Frame"/>: what a touch beside it misses.</summary>
    public static Widget PanelOf(BaseGui popup) => (Widget)popup.Node.Children[0];

    /// <summary>A popup's first line: its title, then any buttons, the close button last.</summary>
    public static Widget Header(Label title, params IEnumerable<Widget?> buttons) =>
        Ui.Column(Ui.Row([title.Growing(), .. buttons]).High(Theme.ButtonHeight), Ui.Divider())
            .Inset(new Edges(0, -Theme.Step, 0, 0));

    /// <summary>A popup's last line: buttons of equal width, the main one last.</summary>
    public static Stack Buttons(params IEnumerable<Button> buttons) =>
        Ui.Row(buttons.Select(button => button.Growing())).Spaced(2 * Theme.Step);
}
