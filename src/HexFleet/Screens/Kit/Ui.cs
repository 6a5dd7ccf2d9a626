namespace HexFleet.Screens;

/// <summary>The pieces that layouts are written in, dressed in the <see cref="Theme"/>.</summary>
public static partial class Ui
{
    public static Label Title(string text = "") => new Label(text, Theme.TitleSize).Bolded();

    public static Label Heading(string text = "") => new Label(text, Theme.HeadingSize).Bolded();

    public static Label Body(string text = "") => new(text, Theme.BodySize);

    public static Label Quiet(string text = "") => Body(text).Inked(Theme.Quiet);

    public static Label Small(string text = "") => new Label(text, Theme.SmallSize).Inked(Theme.Quiet);

    public static Label Paragraph(string text = "") => Body(text).Wrapped();

    /// <summary>One of the interface's own icons, in the colour of the text around it.</summary>
    public static Image Icon(IconName icon, float size = 20) =>
        new Image(Sprites.Icon(icon)) { IsIcon = true }.Sized(size);

    public static Image Picture(string? sprite, float width, float height) => new Image(sprite).Sized(width, height);

    public static Image Backdrop(BackdropName backdrop) => new(Sprites.Backdrop(backdrop)) { Fit = PictureFit.Cover };

    public static Stack Row(params IEnumerable<Widget?> children) =>
        new(Axis.Horizontal, children) { Gap = Theme.Step };

    public static Stack Column(params IEnumerable<Widget?> children) =>
        new(Axis.Vertical, children) { Gap = Theme.Step };

    public static Grid Grid(int columns, params IEnumerable<Widget?> children) =>
        new(columns, children) { Gap = new(Theme.Step) };

    /// <summary>Children over one another, each placed by its own alignment.</summary>
    public static Widget Layers(params IEnumerable<Widget?> children) => new(children);

    public static Widget Spacer() => new Widget().Growing();

    public static Widget Divider() => new Widget().High(1).On(new Box(Theme.Line.WithAlpha(0.6f))).Untouchable();

    public static Stack Panel(params IEnumerable<Widget?> children) =>
        Column(children).Padded(2 * Theme.Step).On(Theme.PanelBox);

    /// <summary>The heading of a section, with a brass tick before it and anything else at the far end.</summary>
    public static Stack Section(string title, params IEnumerable<Widget?> trailing) =>
        Row([new Widget().Sized(4, 18).On(new Box(Theme.Brass, 2)), Body(title).Bolded(), Spacer(), .. trailing]);

    public static ScrollView Scroll(Widget content) => new(content) { Padding = new(0, 0, Theme.Step, 0) };

    /// <summary>A recycled list that says so when it has nothing to show.</summary>
    public static RecycledList<TCell> List<TCell>(
        float cellHeight,
        Func<TCell> create,
        Action<TCell, int> bind,
        string emptyText,
        int columns = 1
    )
        where TCell : Widget =>
        new(cellHeight, () => create().Carrying(new ScrollRow()), bind)
        {
            Columns = columns,
            Empty = EmptyState(emptyText),
            Padding = new(0, 0, Theme.Step, 0),
        };

    public static Widget EmptyState(string text) =>
        Column(Icon(Icons.Empty, 48), Body(text).TextAligned(Align.Center)).Inked(Theme.Faint).Centered();

    /// <summary>A small tinted tag.</summary>
    public static Label Chip(string text, Color color) =>
        new Label(text, Theme.SmallSize)
            .TextAligned(Align.Center)
            .Inked(color)
            .Padded(Theme.Step, 0)
            .High(22)
            .On(new Box(color.WithAlpha(0.16f), 4));

    /// <summary>The dot on a button's corner that says there is something to look at.</summary>
    public static Widget Badge() =>
        new Widget().Sized(12).On(new Box(Theme.Enemy, 6, Theme.Ground)).Aligned(Align.End, Align.Start);

    public static Bar Bar(Color color, float height = 8) =>
        new Bar { Color = color }
            .High(height)
            .On(new Box(Theme.Ground.WithAlpha(0.8f), height / 2));
}
