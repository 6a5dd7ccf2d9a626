using System.Globalization;
using System.Text;

namespace HexFleet.Data;

// Turning rows of cells into the texts of JSON objects.
partial class JsonImportD
{
    // In order: trailing commas, the quotes around a list or an object, doubled quotes.
    static readonly (string Find, string Replacement)[] Replacements =
    [
        (",]", "]"),
        (",}", "}"),
        ("\"{", "{"),
        ("}\"", "}"),
        ("\"[", "["),
        ("]\"", "]"),
        ("\"\"", "\""),
    ];

    /// <summary>One object text for each data row. A cell that is empty, null or missing leaves its field out.</summary>
    public List<string> ProduceClassStr(List<List<string>> rows)
    {
        List<string> texts = [];
        var pairs = new StringBuilder();
        foreach (var row in rows.Skip(HeaderRows))
        {
            var (typeKeys, names) = (rows[0], rows[1]);
            var columns = Math.Min(row.Count, Math.Min(typeKeys.Count, names.Count));
            pairs.Clear();
            for (var column = 0; column < columns; column++)
            {
                if (row[column] is "" or "null" or "\"null\"")
                    continue;
                if (pairs.Length > 0)
                    pairs.Append(',');
                pairs.Append(CouplingClassString(typeKeys[column], names[column], row[column]));
            }
            texts.Add("{" + FilterFileStr(pairs.ToString()) + "}");
        }
        return texts;
    }

    /// <summary>One key and value of an object text. Enum members and truth values become numbers.</summary>
    public string CouplingClassString(string typeKey, string tableKey, string value) =>
        value switch
        {
            _ when IsEnumKey(typeKey) => tableKey
                + ":"
                + GetEnumIntValue(typeKey.Replace("\"", ""), value.Replace("\"", ""))
                    .ToString(CultureInfo.InvariantCulture),
            "TRUE" or "true" or "\"TRUE\"" or "\"true\"" => tableKey + ":1",
            "FALSE" or "false" or "\"FALSE\"" or "\"false\"" => tableKey + ":0",
            _ => tableKey + ":" + value,
        };

    /// <summary>Undoes what a spreadsheet does to cells when it saves them.</summary>
    public string FilterFileStr(string text)
    {
        foreach (var (find, replacement) in Replacements)
            text = text.Replace(find, replacement);
        return text;
    }

    static bool IsEnumKey(string typeKey) =>
        typeKey.StartsWith(EnumPrefix, StringComparison.Ordinal)
        || typeKey.StartsWith($"\"{EnumPrefix}", StringComparison.Ordinal);
}
