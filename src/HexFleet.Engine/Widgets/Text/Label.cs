using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>A text in its <see cref="Widget.Ink"/>. Short of room, one that does not wrap shrinks, and then ends in an ellipsis.</summary>
public class Label(string text = "", float fontSize = 18) : Widget
{
    const float SmallestSize = 14;

    TextLayout? natural;
    (float Width, TextLayout Layout)? fitted;

    public string Text
    {
        get;
        set => Reshape(ref field, value);
    } = text;

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = fontSize;

    public bool Bold
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Obeys &lt;color=#RRGGBB&gt; tags. Leave it off for anything that holds what the player typed.</summary>
    public bool RichText
    {
        get;
        set => Reshape(ref field, value);
    }

    public Align TextAlign { get; set; } = Align.Start;

    /// <summary>Keeps the text readable over a busy picture.</summary>
    public Color Outline { get; set; }

    public string PlainText => RichText ? TextLayout.WithoutTags(Text) : Text;

    /// <summary>Whether, as last laid out, the text is cut short or spills out of the label.</summary>
    public bool IsClipped
    {
        get
        {
            var room = Area.Inset(Padding);
            var layout = Fit(room.Width);
            return Text != "" && (layout.IsShortened || layout.Size.Y > room.Height + FontSize / 2);
        }
    }

    /// <summary>
    /// A line as a label that does not wrap would show it in this width, but at its own size: whole when it fits, else cut
    /// short to end in an ellipsis. For texts drawn outside a label, such as the names over the battle map.
    /// </summary>
    public static string Shortened(string text, SKFont font, float width) =>
        new TextLayout(text, richText: false, font, width, wraps: false).Text;

    protected override Vector2 MeasureContent(float room) => (Wraps ? Fit(room) : Fit(float.PositiveInfinity)).Size;

    protected override void DrawContent(Painter painter)
    {
        var room = Area.Inset(Padding);
        var layout = Fit(room.Width);
        float top = Wraps ? 0 : (room.Height - layout.Size.Y) / 2;
        layout.Draw(painter, room with { Y = room.Y + top }, Offset(TextAlign, 1), Outline);
    }

    TextLayout Fit(float width)
    {
        natural ??= LayOut(FontSize, float.PositiveInfinity);
        if (natural.Size.X <= width)
            return natural;
        if (fitted?.Width != width)
        {
            float shrunk = Math.Clamp(
                MathF.Floor(FontSize * width / natural.Size.X),
                Math.Min(FontSize, SmallestSize),
                FontSize
            );
            fitted = (width, LayOut(Wraps ? FontSize : shrunk, width));
        }
        return fitted!.Value.Layout;
    }

    TextLayout LayOut(float size, float width) => new(Text, RichText, Fonts.Get(size, Bold), width, Wraps);

    void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
            (natural, fitted) = (null, null);
        Relayout(ref stored, value);
    }
}
