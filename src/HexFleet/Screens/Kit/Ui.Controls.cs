/*
 * Builds the buttons, toggles and text field from the theme's styles. The captioned buttons go
 * through Captioned, which hands their caption row to Tappable for the click sound; the icon
 * button goes to Tappable directly, and the toggles attach the same sound themselves. GuideTarget
 * and OnTap return the widget they were given, in its own type, so that they fit into a layout
 * chain.
 */
namespace HexFleet.Screens;

partial class Ui
{
    public static Button Button(string text, IconName? icon = null) => Captioned(Theme.Button, Body(text), icon);

    public static Button MainButton(string text, IconName? icon = null) =>
        Captioned(Theme.MainButton, Body(text).Bolded(), icon);

    public static Button DangerButton(string text, IconName? icon = null) =>
        Captioned(Theme.DangerButton, Body(text), icon);

    public static Button QuietButton(string text, IconName? icon = null) =>
        Captioned(Theme.QuietButton, Body(text), icon);

    /// <summary>A square button with no text; it is named after its icon.</summary>
    public static Button IconButton(IconName icon, ButtonStyle? style = null) =>
        Tappable(style ?? Theme.QuietButton, Icon(icon, 24)).Sized(Theme.ButtonHeight).Named(icon.Name);

    /// <summary>A button of any content, with the click sound.</summary>
    public static Button Tappable(ButtonStyle style, params IEnumerable<Widget?> content) =>
        new Button(style, content).Carrying(new ButtonAudio());

    /// <summary>One of several choices: put them in a <see cref="ToggleGroup"/>.</summary>
    public static Toggle Tab(string text, IconName? icon = null) =>
        new Toggle(Theme.Tab, Theme.SelectedTab, Caption(Body(text), icon))
            .Padded(2 * Theme.Step, 0)
            .High(40)
            .Carrying(new ButtonAudio());

    /// <summary>A row of tabs of which one is on.</summary>
    public static Stack Tabs(params Toggle[] tabs)
    {
        // The group is built for what its constructor does to the tabs, so the result can be
        // dropped.
        _ = new ToggleGroup(tabs);
        return Row(tabs);
    }

    /// <summary>A tick box with its text.</summary>
    public static Toggle Check(string text)
    {
        // The box is made first because the toggle takes it as content, while its drawing needs
        // the toggle; hence OnDraw is set only once both exist.
        var box = new Widget().Sized(22);
        // Both states get the same style, since the box alone shows whether the toggle is on.
        var toggle = new Toggle(Theme.QuietButton, Theme.QuietButton, Row(box, Body(text).Inked(Theme.Text)));
        box.OnDraw = (painter, area) =>
        {
            // IsOn is read at each drawing, so no handler has to tell the box of a change.
            painter.Box(area, toggle.IsOn ? new Box(Theme.Brass, 4) : new Box(Theme.Ground, 4, Theme.Quiet));
            if (toggle.IsOn)
                painter.Picture(Sprites.Icon(Icons.Check), area.Inset(2), Theme.Ground);
        };
        return toggle.Padded(Theme.Step, 0).High(40).Carrying(new ButtonAudio());
    }

    public static TextField Field(string placeholder, int maxLength) =>
        new()
        {
            Placeholder = placeholder,
            MaxLength = maxLength,
            Height = 48,
            Padding = new(2 * Theme.Step, 0),
            Background = new(Theme.Ground, Theme.Radius - 2, Theme.Line),
            FocusedBackground = new(Theme.Ground, Theme.Radius - 2, Theme.Brass),
        };

    /// <summary>Lets guide steps with this target code point at the widget, and pass their tap on to it.</summary>
    public static T GuideTarget<T>(this T widget, string code)
        where T : Widget
    {
        // GuideId and GuideClick must carry the same code. GetOrAttach reuses a component that is
        // already there, so a second call replaces the code instead of adding a second pair.
        widget.Tag = GuideId.Tag;
        widget.GetOrAttach<GuideId>().GuideAliasName = code;
        widget.GetOrAttach<GuideClick>().GuideAliasName = code;
        return widget;
    }

    /// <summary>
    /// Adds to the handlers already on the button: two calls in one chain make a tap run both
    /// actions.
    /// </summary>
    public static T OnTap<T>(this T button, Action action)
        where T : Button => button.With(b => b.OnClick += action);

    /// <summary>
    /// The height is fixed and the width follows the caption, but not below 88, so that short
    /// captions still make a button of fair size.
    /// </summary>
    static Button Captioned(ButtonStyle style, Label text, IconName? icon) =>
        Tappable(style, Caption(text, icon))
            .Padded(2 * Theme.Step, 0)
            .High(Theme.ButtonHeight)
            .With(button => button.MinWidth = 88);

    static Stack Caption(Label text, IconName? icon) =>
        Row(icon is { } shown ? Icon(shown) : null, text).Justified(Align.Center);
}
