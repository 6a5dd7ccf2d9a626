using System.Globalization;

namespace HexFleet.Data.Store;

/// <summary>
/// Reads a store's text form, which is looser than JSON: truth values may be capitalised, enum names stand bare, and
/// nothing in a text is escaped, so a text ends at the first quote that punctuation follows.
/// </summary>
sealed class DbaseReader
{
    const int MaxDepth = 64;
    const string Punctuation = ",:]}";

    readonly string text;
    int at;

    DbaseReader(string text) => this.text = text;

    public static Dbase Read(string text)
    {
        var reader = new DbaseReader(text);
        return reader.ReadValue(0) is Dbase db && reader.Peek(reader.at) is null ? db : throw reader.Malformed();
    }

    object? ReadValue(int depth)
    {
        if (depth > MaxDepth)
            throw Malformed();
        if (Take('{'))
            return ReadStore(depth + 1);
        if (Take('['))
            return ReadList(depth + 1);
        return Take('"') ? ReadText() : ReadWord();
    }

    Dbase ReadStore(int depth)
    {
        var db = new Dbase();
        ReadItems(
            '}',
            () =>
            {
                var key = $"{ReadValue(depth)}";
                db.Set(key, Take(':') ? ReadValue(depth) : throw Malformed());
            }
        );
        return db;
    }

    List<object?> ReadList(int depth)
    {
        List<object?> list = [];
        ReadItems(']', () => list.Add(ReadValue(depth)));
        return list;
    }

    void ReadItems(char closer, Action readItem)
    {
        if (Take(closer))
            return;
        do readItem();
        while (Take(','));
        if (!Take(closer))
            throw Malformed();
    }

    string ReadText()
    {
        var start = at;
        do
        {
            at = text.IndexOf('"', at) is >= 0 and var quote ? quote + 1 : throw Malformed();
        } while (Peek(at) is { } next && !Punctuation.Contains(next));
        return text[start..(at - 1)];
    }

    object? ReadWord()
    {
        var length = text.AsSpan(at).IndexOfAny(Punctuation);
        if (length <= 0)
            throw Malformed();
        var word = text.Substring(at, length).TrimEnd();
        at += length;
        return word switch
        {
            "null" => null,
            _ when bool.TryParse(word, out var flag) => flag,
            _ when int.TryParse(word, CultureInfo.InvariantCulture, out var number) => number,
            _ when long.TryParse(word, CultureInfo.InvariantCulture, out var large) => large,
            _ when double.TryParse(word, CultureInfo.InvariantCulture, out var fraction) => fraction,
            _ => word,
        };
    }

    bool Take(char wanted)
    {
        at = text.Length - text.AsSpan(at).TrimStart().Length;
        if (Peek(at) != wanted)
            return false;
        at++;
        return true;
    }

    /// <summary>The next character that is not white space.</summary>
    char? Peek(int from) => text.AsSpan(from).TrimStart() is [var next, ..] ? next : null;

    FormatException Malformed() => new($"The text is no property store: see character {at}.");
}
