using System.Globalization;
using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>One line of editable text, with the input method's unfinished text shown in place.</summary>
public sealed class TextField : Widget
{
    string text = "";
    string composition = "";
    int caret;
    bool isAllSelected;
    Rect? inputArea;

    public TextField()
    {
        ClipsChildren = true;
        Pressed += pointer => MoveCaret(IndexAt(ToLocal(pointer.Position).X));
        FocusHeld += () => SetInputArea(new Rect(Bounds.Origin * Viewport.Scale, Size * Viewport.Scale));
        FocusLost += () =>
        {
            (composition, isAllSelected) = ("", false);
            SetInputArea(null);
        };
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? OnSubmit;

    public string Text
    {
        get => text;
        set
        {
            text = value;
            MoveCaret(text.Length);
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    public float FontSize { get; set; } = 18;

    /// <summary>The colour in which a full field shows its count, so that what is typed past it is not lost unseen.</summary>
    public Color FullInk { get; set; } = Color.Hex(0xFFB547);

    /// <summary>Whether no more characters can be typed.</summary>
    public bool IsFull => text.EnumerateRunes().Count() >= MaxLength;

    /// <summary>Shown at the end of a full field.</summary>
    public string FullMark => $"{MaxLength}/{MaxLength}";

    public Box? FocusedBackground { get; set; }

    public bool HasFocus => Focus.Current == this;

    protected override Box? CurrentBackground => HasFocus ? FocusedBackground ?? Background : Background;

    SKFont Font => Fonts.Get(FontSize);

    /// <summary>Where the text begins; it slides left to keep the caret in view.</summary>
    float TextLeft =>
        Padding.Left
        - Math.Max(0, Font.MeasureText(text[..caret] + composition) - (Size.X - Padding.Size.X - MarkRoom));

    float MarkRoom => IsFull ? MarkFont.MeasureText(FullMark) + FontSize / 2 : 0;

    SKFont MarkFont => Fonts.Get(FontSize * 0.75f);

    int PreviousIndex => StringInfo.ParseCombiningCharacters(text).LastOrDefault(index => index < caret);

    int NextIndex => caret + StringInfo.GetNextTextElementLength(text, caret);

    internal void Compose(string unfinished) => composition = unfinished;

    internal void Type(string typed)
    {
        composition = "";
        var (from, to) = isAllSelected ? (0, text.Length) : (caret, caret);
        int room = MaxLength - text.Remove(from, to - from).EnumerateRunes().Count();
        Replace(
            from,
            to,
            string.Concat(typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(room))
        );
    }

    internal void Press(Key key)
    {
        // While it composes, the keys are the input method's.
        if (composition != "")
            return;
        switch (key)
        {
            case Key.Backspace or Key.Delete when isAllSelected:
                Replace(0, text.Length, "");
                break;
            case Key.Backspace:
                Replace(PreviousIndex, caret, "");
                break;
            case Key.Delete:
                Replace(caret, NextIndex, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? PreviousIndex : NextIndex);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.SelectAll:
                isAllSelected = true;
                break;
            case Key.Enter:
                OnSubmit?.Invoke();
                break;
        }
    }

    protected override void DrawContent(Painter painter)
    {
        var start = new Vector2(TextLeft, Size.Y / 2);
        string shown = text.Insert(caret, composition);
        painter.Canvas.Save();
        painter.Canvas.ClipRect(new SKRect(0, 0, Size.X - Padding.Right - MarkRoom + 1, Size.Y));
        if (isAllSelected)
            painter.Canvas.DrawRect(Span(0, Font.MeasureText(shown)), painter.Fill(painter.Ink.WithAlpha(0.25f)));
        if (shown == "")
            painter.Text(Placeholder, start, FontSize, painter.Ink.WithAlpha(0.4f), SKTextAlign.Left);
        else
            painter.Text(shown, start, FontSize, painter.Ink, SKTextAlign.Left);
        painter.Canvas.Restore();
        if (IsFull)
            painter.Text(
                FullMark,
                new(Size.X - Padding.Right, Size.Y / 2),
                FontSize * 0.75f,
                FullInk,
                SKTextAlign.Right
            );
        if (!HasFocus)
            return;
        var composing = Span(Font.MeasureText(text[..caret]), Font.MeasureText(composition));
        painter.Canvas.DrawRect(composing with { Y = composing.Bottom, Height = 1 }, painter.Fill(painter.Ink));
        if (Clock.RealTime % 1 < 0.6f)
            painter.Canvas.DrawRect(composing with { X = composing.Right, Width = 1.5f }, painter.Fill(painter.Ink));

        Rect Span(float offset, float width) =>
            new(start.X + offset, start.Y - FontSize * 0.6f, width, FontSize * 1.2f);
    }

    void Replace(int from, int to, string with)
    {
        // Typing into a full field, or deleting at an end, changes nothing and tells nothing.
        if (from == to && with == "")
            return;
        text = text[..from] + with + text[to..];
        MoveCaret(from + with.Length);
        OnValueChanged?.Invoke(text);
    }

    void MoveCaret(int index) => (caret, isAllSelected) = (index, false);

    int IndexAt(float x) =>
        StringInfo
            .ParseCombiningCharacters(text)
            .Append(text.Length)
            .MinBy(index => Math.Abs(TextLeft + Font.MeasureText(text[..index]) - x));

    void SetInputArea(Rect? area)
    {
        if (area != inputArea)
            App.Host.SetTextInput(inputArea = area);
    }
}
