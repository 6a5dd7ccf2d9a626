using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>A text cut into lines of coloured runs.</summary>
public sealed partial class TextLayout
{
    const float LineSpacing = 1.4f;

    /// <summary>Chinese punctuation that may not begin a line, and that which may not end one.</summary>
    const string Closers = "，。、；：！？）》」』”’…—%,.;:!?)",
        Openers = "（《「『“‘(";

    /// <remarks>
    /// A class: the framework's lists, spans and queries have their code for classes compiled ahead, whereas for a value
    /// type of the game's they compile it as the first texts of a battle are laid out, and run slowly for a while after.
    /// </remarks>
    sealed record Letter(string Text, float Width, Color? Color);

    readonly record struct Run(SKTextBlob? Blob, float X, Color? Color);

    /// <summary>
    /// The width of each character in each font, as the font last gave it: a font's widths are the same wherever a
    /// character stands, and asking the font costs more than all the rest of laying out a line.
    /// </summary>
    static readonly ConditionalWeakTable<SKFont, Widths> widthsByFont = [];

    readonly SKFont font;
    readonly List<Letter[]> lines = [];
    (float Width, Run[] Runs)[]? shaped;

    /// <param name="wraps">Whether a line that is too long breaks, or is cut short with an ellipsis.</param>
    public TextLayout(string text, bool richText, SKFont font, float width, bool wraps)
    {
        this.font = font;
        List<Letter> paragraph = [];
        foreach (var letter in Letters(text + "\n", richText))
        {
            if (letter.Text != "\n")
            {
                paragraph.Add(letter);
                continue;
            }
            if (wraps)
                Wrap(paragraph, width);
            else
                lines.Add(Shorten(paragraph, width));
            paragraph.Clear();
        }
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, WidthOf(line));
        Size = new(MathF.Ceiling(widest), MathF.Ceiling(lines.Count * LineHeight));
    }

    public Vector2 Size { get; }

    public bool IsShortened { get; private set; }

    /// <summary>The letters as laid out, an ellipsis included, each line ending in a line break but the last.</summary>
    public string Text => string.Join("\n", lines.Select(line => string.Concat(line.Select(letter => letter.Text))));

    /// <summary>From one line's top to the next one's.</summary>
    public float LineHeight => font.Size * LineSpacing;

    public static string WithoutTags(string text) => ColorTag.Replace(text, "");

    /// <param name="alignment">0 for the left, 1 for the right.</param>
    /// <param name="outline">Drawn around the letters when it is not clear.</param>
    public void Draw(Painter painter, Rect area, float alignment, Color outline)
    {
        shaped ??= [.. lines.Select(line => (WidthOf(line), Shape(line)))];
        float baseline = area.Y + LineHeight / 2 + font.Size * Painter.BaselineDrop;
        foreach (var (width, runs) in shaped)
        {
            foreach (var run in runs)
            {
                if (run.Blob is null)
                    continue;
                var (x, y) = (area.X + (area.Width - width) * alignment + run.X, MathF.Round(baseline));
                if (outline.A > 0)
                    painter.Canvas.DrawText(run.Blob, x, y, painter.Stroke(outline, 3));
                painter.Canvas.DrawText(run.Blob, x, y, painter.Fill(run.Color ?? painter.Ink));
            }
            baseline += LineHeight;
        }
    }

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6,8})>|</color>")]
    private static partial Regex ColorTag { get; }

    /// <summary>Summed as a query over floats would sum them, in doubles: a label is laid out at each change of its text.</summary>
    static float WidthOf(Letter[] letters)
    {
        var width = 0.0;
        foreach (var letter in letters)
            width += letter.Width;
        return (float)width;
    }

    static bool CanBreakBetween(Letter before, Letter after) =>
        !Closers.Contains(after.Text)
        && !Openers.Contains(before.Text)
        && !(char.IsAsciiLetterOrDigit(before.Text[0]) && char.IsAsciiLetterOrDigit(after.Text[0]));

    List<Letter> Letters(string text, bool richText)
    {
        List<Letter> letters = [];
        // The colours of the tags still open, innermost last, over none of its own: a plain array rather than a framework
        // stack of a value type, for the reason given at Letter.
        var (colors, depth) = (new Color?[4], 1);
        int at = 0;
        foreach (var tag in richText ? ColorTag.Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            at += tag.Length;
            if (tag.Groups[1].Success)
            {
                if (depth == colors.Length)
                {
                    var deeper = new Color?[2 * depth];
                    Array.Copy(colors, deeper, depth);
                    colors = deeper;
                }
                colors[depth++] = Color.Parse(tag.Groups[1].Value);
            }
            else if (depth > 1)
                depth--;
        }
        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            string part = text[at..end].Replace("\r", "");
            at = end;
            if (part.Length == 0)
                return;
            // Re-encoding replaces any broken surrogate pair, for which the font would give no widths at all; a text with
            // no pair at all is its own encoding.
            if (part.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') >= 0)
                part = string.Concat(part.EnumerateRunes());
            var color = colors[depth - 1];
            var known = widthsByFont.GetValue(font, _ => new());
            float[]? asked = null;
            foreach (var rune in part.EnumerateRunes())
                if (!known.Has(rune.Value))
                {
                    asked = font.GetGlyphWidths(part);
                    break;
                }
            var i = 0;
            foreach (var rune in part.EnumerateRunes())
            {
                var width = asked is null ? known[rune.Value] : known[rune.Value] = asked[i];
                letters.Add(new Letter(rune.ToString(), width, color));
                i++;
            }
        }
    }

    /// <summary>
    /// One font's widths of the characters it has measured, a page of them at a time; those beyond the first plane, which
    /// are rare, it measures every time.
    /// </summary>
    /// <remarks>
    /// Plain arrays rather than a framework dictionary of numbers, whose code would be compiled as the first texts of a
    /// battle are laid out, and run slowly until then. Texts are laid out on other cores too: a page, once there, stays,
    /// and a width once known never changes.
    /// </remarks>
    sealed class Widths
    {
        const int PageSize = 256;
        const int Plane = 0x10000;

        readonly float[]?[] pages = new float[]?[Plane / PageSize];

        public bool Has(int character) =>
            character < Plane && pages[character / PageSize] is { } page && !float.IsNaN(page[character % PageSize]);

        public float this[int character]
        {
            get => pages[character / PageSize]![character % PageSize];
            set
            {
                if (character >= Plane)
                    return;
                ref var slot = ref pages[character / PageSize];
                if (slot is null)
                {
                    var fresh = new float[PageSize];
                    for (var i = 0; i < PageSize; i++)
                        fresh[i] = float.NaN;
                    Interlocked.CompareExchange(ref slot, fresh, null);
                }
                slot[character % PageSize] = value;
            }
        }
    }

    void Wrap(List<Letter> paragraph, float width)
    {
        int start = 0;
        do
        {
            int end = Math.Min(paragraph.Count, start + Math.Max(1, CountFitting(paragraph, start, width)));
            int cut = end;
            while (cut > start && cut < paragraph.Count && !CanBreakBetween(paragraph[cut - 1], paragraph[cut]))
                cut--;
            end = cut > start ? cut : end;
            end = KeepingCompany(paragraph, start, end, width);
            lines.Add([.. paragraph[start..end]]);
            start = end;
        } while (start < paragraph.Count);
    }

    /// <summary>
    /// Moves a break one character earlier when it would leave a single Chinese character, with at most its punctuation,
    /// alone on the paragraph's last line: the line above gives up one character so that the last line has two.
    /// </summary>
    static int KeepingCompany(List<Letter> paragraph, int start, int end, float width)
    {
        var rest = paragraph[end..];
        bool widowed =
            rest.Count > 0 && IsIdeograph(rest[0]) && rest.Skip(1).All(letter => Closers.Contains(letter.Text));
        if (!widowed)
            return end;
        int cut = end - 1;
        while (cut > start && !CanBreakBetween(paragraph[cut - 1], paragraph[cut]))
            cut--;
        // A line of one character would be no better than the one it spares, and the last line must still be one.
        bool better = cut - start >= 2 && CountFitting(paragraph, cut, width) == paragraph.Count - cut;
        return better ? cut : end;
    }

    static bool IsIdeograph(Letter letter) =>
        System.Text.Rune.GetRuneAt(letter.Text, 0).Value is >= 0x3400 and <= 0x9FFF or >= 0x20000 and <= 0x2FFFF;

    Letter[] Shorten(List<Letter> line, float width)
    {
        if (CountFitting(line, 0, width) == line.Count)
            return [.. line];
        IsShortened = true;
        var ellipsis = new Letter("…", font.MeasureText("…"), null);
        return [.. line[..CountFitting(line, 0, width - ellipsis.Width)], ellipsis];
    }

    static int CountFitting(List<Letter> letters, int start, float width)
    {
        // The layout rounds to whole units, which must not cost a text its last letter.
        float left = width + 1;
        int end = start;
        while (end < letters.Count && (left -= letters[end].Width) >= 0)
            end++;
        return end - start;
    }

    Run[] Shape(Letter[] line)
    {
        List<Run> runs = [];
        for (int start = 0; start < line.Length; )
        {
            var color = line[start].Color;
            Letter[] run = [.. line.Skip(start).TakeWhile(letter => letter.Color == color)];
            runs.Add(
                new Run(
                    SKTextBlob.Create(string.Concat(run.Select(letter => letter.Text)), font),
                    WidthOf(line[..start]),
                    color
                )
            );
            start += run.Length;
        }
        return [.. runs];
    }
}
