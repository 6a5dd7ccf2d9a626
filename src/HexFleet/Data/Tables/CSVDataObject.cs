/*
 * Holds one table row as texts, with the key apart in ID and the remaining cells in a dictionary
 * by column name. Reads and writes go through that dictionary, and a column missing from it is
 * logged, not added. CSVTable compares GetFormat with its own signature before it accepts a row.
 */
using HexFleet.Data.Logging;

namespace HexFleet.Data.Tables;

/// <summary>A row of a <see cref="CSVTable"/>: its key, and its other cells by column name.</summary>
public sealed class CSVDataObject(string major, Dictionary<string, string> cells, string[] allKeys)
    : IEnumerable<KeyValuePair<string, string>>
{
    public string ID { get; } = major;

    /// <summary>The column names of the table that the row was made for.</summary>
    public string[] AllKeys { get; } = allKeys;

    public string this[string key]
    {
        get => GetValue(key);
        set => SetKey(key, value);
    }

    /// <summary>
    /// Looks at the cells, not at AllKeys, which also names the key column that
    /// CSVTable.CreateTable leaves out of the cells.
    /// </summary>
    public bool ContainKey(string key) => cells.ContainsKey(key);

    public string GetValue(string key)
    {
        if (cells.TryGetValue(key, out var value))
            return value;
        LogUtils.Error("The data not include value of this key.  " + key);
        return "";
    }

    public void SetKey(string key, string value)
    {
        if (ContainKey(key))
            cells[key] = value;
        else
            LogUtils.Error("The data not include the key.");
    }

    public string GetFormat() => SignatureOf(AllKeys);

    public override string ToString() => string.Concat(cells.Select(cell => $"{cell.Key}: {cell.Value}.  "));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => cells.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Order counts: columns id and name give "id-name-", the reverse gives "name-id-".
    /// </summary>
    internal static string SignatureOf(IEnumerable<string> columns) =>
        string.Concat(columns.Select(name => name + "-"));
}
