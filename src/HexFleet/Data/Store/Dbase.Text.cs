using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using HexFleet.Data.Json;

namespace HexFleet.Data.Store;

// The text forms of a store.
partial class Dbase
{
    const string Blanks = " \t\f";
    const string Separators = "=:";
    const int UnicodeDigits = 4;

    public static string SaveJson(Dbase db) => JsonUtils.ToJson(db);

    /// <summary>Reads what <see cref="SaveJson"/> wrote. Enum values come back as their names, fractions as doubles.</summary>
    /// <exception cref="FormatException">The text is not that of an object.</exception>
    public static Dbase RestoreJson(string json) => JsonUtils.FromJson<Dbase>(json);

    /// <summary>A deep copy, in which every value keeps its type.</summary>
    [return: NotNullIfNotNull(nameof(db))]
    public static Dbase? Duplicate(Dbase? db) => (Dbase?)LooseValue.Copy(db);

    public static Dictionary<string, string> ConvertToStringMap(Dbase db) => db.ToStringDict();

    /// <summary>
    /// Reads lines of "key = value", "key: value" or "key value", with backslash escapes and "#" comments. A value in
    /// braces becomes a store; any other stays a text for the getters to convert.
    /// </summary>
    public static Dbase RestoreProperties(string text)
    {
        var db = new Dbase();
        foreach (
            var line in text.Split(['\r', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        )
        {
            if (line.StartsWith('#'))
                continue;
            var keyEnd = FindKeyEnd(line);
            var value = LoadConvert(line, FindValueStart(line, keyEnd), line.Length);
            db.Set(LoadConvert(line, 0, keyEnd), value.StartsWith('{') ? RestoreJson(value) : value);
        }
        return db;
    }

    /// <summary>Each value as its JSON text.</summary>
    public Dictionary<string, string> ToStringDict() =>
        data.ToDictionary(pair => pair.Key, pair => JsonUtils.ToJson(pair.Value));

    /// <summary>A store has no indented form: this is always empty.</summary>
    public string ToPrettyString() => "";

    public override string ToString() => SaveJson(this);

    static int FindKeyEnd(string line)
    {
        var end = 0;
        while (end < line.Length && !(Blanks + Separators).Contains(line[end]))
            end += line[end] == '\\' ? 2 : 1;
        return Math.Min(end, line.Length);
    }

    static int FindValueStart(string line, int keyEnd)
    {
        var rest = line.AsSpan(keyEnd).TrimStart(Blanks);
        if (rest is [var first, .. var value] && Separators.Contains(first))
            rest = value.TrimStart(Blanks);
        return line.Length - rest.Length;
    }

    /// <summary>Decodes the escapes in a stretch of a line.</summary>
    static string LoadConvert(string line, int start, int end)
    {
        var decoded = new StringBuilder();
        for (var at = start; at < end; )
        {
            var letter = line[at++];
            decoded.Append(letter == '\\' ? ReadEscape(line, ref at) : letter);
        }
        return decoded.ToString();
    }

    static char ReadEscape(string line, ref int at)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(at, line.Length);
        var letter = line[at++];
        if (letter != 'u')
            return letter switch
            {
                't' => '\t',
                'n' => '\n',
                'r' => '\r',
                'f' => '\f',
                _ => letter,
            };
        var digits = line.AsSpan(at, UnicodeDigits);
        at += UnicodeDigits;
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code)
            ? (char)code
            : throw new FormatException(@"Malformed \uxxxx encoding.");
    }
}
