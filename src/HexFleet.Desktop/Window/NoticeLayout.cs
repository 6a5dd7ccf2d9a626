using HexFleet.Screens.Kit;

namespace HexFleet.Desktop;

/// <summary>
/// Where the parts of a notice drawn in the game's window go, in the game's canvas units: a panel like the game's own
/// boxes, centred, with the title, the text wrapped to the panel's width, and one button the panel's width.
/// </summary>
/// <remarks>
/// The canvas is never smaller than the game's reference size, whatever the window's, so the game's box width always
/// fits, and so do the few lines of a notice.
/// </remarks>
public sealed class NoticeLayout
{
    public const string Heading = NativeWindow.Title;
    public const string ButtonLabel = "确定";
    public const float TextSize = 20;
    const float PanelWidth = 520;
    const float Padding = 3 * Theme.Step;
    const float Gap = 2 * Theme.Step;
    const float LeastTextHeight = 88;

    NoticeLayout(Vector2 pixels, string text)
    {
        Scale = Math.Min(pixels.X / Viewport.Reference.X, pixels.Y / Viewport.Reference.Y);
        var canvas = pixels / Scale;
        var textWidth = PanelWidth - 2 * Padding;
        var layout = new TextLayout(text, richText: false, Fonts.Get(TextSize), textWidth, wraps: true);
        Lines = layout.Text.Split('\n');
        LineHeight = layout.LineHeight;
        var textHeight = Math.Max(LeastTextHeight, layout.Size.Y);
        var height = 2 * Padding + Theme.ButtonHeight + 1 + Gap + textHeight + Gap + Theme.ButtonHeight;
        Panel = Rect.Around(canvas / 2, new Vector2(PanelWidth, height));
        var inner = new Rect(Panel.X + Padding, Panel.Y + Padding, textWidth, height - 2 * Padding);
        Title = inner with { Height = Theme.ButtonHeight };
        Divider = Title.Bottom;
        Text = inner with { Y = Divider + 1 + Gap + (textHeight - layout.Size.Y) / 2, Height = layout.Size.Y };
        Button = inner with { Y = inner.Bottom - Theme.ButtonHeight, Height = Theme.ButtonHeight };
    }

    /// <summary>Pixels to a canvas unit, as the game scales its own drawing.</summary>
    public float Scale { get; }

    public Rect Panel { get; }

    public Rect Title { get; }

    /// <summary>Where the line under the title is.</summary>
    public float Divider { get; }

    /// <summary>The wrapped lines, which fill this area from its top.</summary>
    public Rect Text { get; }

    public IReadOnlyList<string> Lines { get; }

    /// <summary>From one line's top to the next one's.</summary>
    public float LineHeight { get; }

    public Rect Button { get; }

    /// <summary>Whether the game's font holds every character that the notice would show; a line break shows none.</summary>
    public static bool CanDraw(string text) =>
        Fonts.HasChinese && Fonts.CanDraw(Heading + ButtonLabel + text.Replace("\n", "", StringComparison.Ordinal));

    public static NoticeLayout For(string text, Vector2 pixels) => new(Vector2.Max(pixels, Vector2.One), text);

    /// <summary>Whether a point in the window's pixels is on the button.</summary>
    public bool IsOnButton(Vector2 pixel) => Button.Contains(pixel / Scale);
}
