/*
 * Splits a script's source into a tree of lines by indentation, and lets a parser consume each
 * line word by word. Outline builds the tree; the parser then calls Accept for optional words and
 * Expect or Number for required ones, and closes with ExpectEnd or ExpectBlock. All of them share
 * position, which moves only when a word matches, so a failed attempt leaves the word for the
 * next.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace HexFleet.Scripts.Syntax;

/// <summary>One line of a script file with the lines indented under it, read a word at a time.</summary>
sealed partial class ScriptLine(int number, string text)
{
    readonly string[] words = [.. Word().Matches(text).Select(match => match.Value)];
    int position;

    public int Indent { get; } = text.Length - text.TrimStart().Length;
    public List<ScriptLine> Block { get; } = [];

    string? Next => position < words.Length ? words[position] : null;

    /// <summary>The outermost lines of a file, without its comments and blank lines.</summary>
    public static List<ScriptLine> Outline(string source)
    {
        List<ScriptLine> outermost = [];
        Stack<ScriptLine> open = [];
        foreach (var (index, text) in source.Split('\n').Index())
        {
            var line = new ScriptLine(index + 1, text.Split('#')[0]);
            if (line.Next == null)
                continue;
            // Lines at least as deep as this one cannot contain it. With indents 0, 2, 4, 2 the
            // last line drops the 4 and the first 2, and joins the block of the line at 0.
            while (open.Count > 0 && open.Peek().Indent >= line.Indent)
                open.Pop();
            (open.Count > 0 ? open.Peek().Block : outermost).Add(line);
            open.Push(line);
        }
        return outermost;
    }

    /// <summary>Passes over the next word if it is this one.</summary>
    public bool Accept(string word)
    {
        if (Next != word)
            return false;
        position++;
        return true;
    }

    /// <summary>
    /// TryParse also takes digits, so the last test demands the name as spelled in the enum: a word
    /// "1" is refused.
    /// </summary>
    public bool Accept<T>(out T name)
        where T : struct, Enum => Enum.TryParse(Next, out name) && Enum.IsDefined(name) && Accept(name.ToString());

    public string Expect(params IReadOnlyList<string> choices) =>
        choices.FirstOrDefault(Accept) ?? throw Expected(string.Join(" or ", choices.Select(word => $"'{word}'")));

    /// <summary>
    /// Fails on words such as "12a" and on values outside the range of int, and then leaves the
    /// word unread.
    /// </summary>
    public int Number() =>
        int.TryParse(Next, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && Accept(Next)
            ? value
            : throw Expected("a number");

    public int NumberAfter(string word)
    {
        Expect(word);
        return Number();
    }

    public void ExpectEnd()
    {
        if (Next != null)
            throw Expected("the end of the line");
    }

    /// <summary>Ends a line that opens a block, and gives the block.</summary>
    public List<ScriptLine> ExpectBlock()
    {
        ExpectEnd();
        // Lines at 4 and then 2 under a line at 0 share one block, so the second is reported under
        // its own number. An empty block passes, as Find then never reads Block[0].
        return Block.Find(line => line.Indent != Block[0].Indent) is { } askew
            ? throw askew.Error("the indentation matches no line above")
            : Block;
    }

    public ScriptSyntaxException Expected(string what) =>
        Error($"expected {what}, found {(Next == null ? "the end of the line" : $"'{Next}'")}");

    public ScriptSyntaxException Error(string reason) => new(number, reason);

    /// <summary>
    /// A sign stays with the word after it and two-character relations stay whole:
    /// "MyRoundNum&gt;=3" gives "MyRoundNum", "&gt;=" and "3" even without spaces.
    /// </summary>
    [GeneratedRegex(@"[-+]?\w+|[<>!]=|\S")]
    private static partial Regex Word();
}
