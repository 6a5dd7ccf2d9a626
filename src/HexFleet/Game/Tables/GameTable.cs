using HexFleet.Data.Tables;

namespace HexFleet.Game.Tables;

/// <summary>
/// One family of configuration tables, read once at start-up. Lookups hand out the stored rows, which callers only
/// read, and give null for a key without a row.
/// </summary>
public abstract class GameTable<TSelf>
    where TSelf : GameTable<TSelf>, new()
{
    static readonly RunLocal<TSelf> Current = new(() => new());

    public static TSelf Instance => Current.Value;

    /// <summary>Reads the family's files from the data folder.</summary>
    public abstract void Init();

    protected static void RegisterEnum<TEnum>()
        where TEnum : struct, Enum => JsonImportD.Instance.RegisterEnum<TEnum>();

    /// <summary>A file's rows in order, without those the importer could not read; it has logged them.</summary>
    protected static List<TRow> ReadRows<TRow>(string file)
        where TRow : class, new()
    {
        CsvFileAutoUpdate.Instance.RegisterUpdateAction(file, Instance.Init);
        return [.. JsonImportD.Instance.ReadCsvFileToJsonList<TRow>(file).OfType<TRow>()];
    }

    /// <summary>Stores a file's rows by key. A later row replaces an earlier one of the same key.</summary>
    protected static void ReadInto<TKey, TRow>(Dictionary<TKey, TRow> rows, string file, Func<TRow, TKey> key)
        where TKey : notnull
        where TRow : class, new()
    {
        foreach (var row in ReadRows<TRow>(file))
            rows[key(row)] = row;
    }

    /// <summary>Replaces <paramref name="rows"/> by those of a file in which no id may repeat.</summary>
    /// <exception cref="InvalidDataException">An id repeats.</exception>
    protected static void ReadUniqueInto<TRow>(Dictionary<int, TRow> rows, string file, Func<TRow, int> id)
        where TRow : class, new()
    {
        rows.Clear();
        foreach (var row in ReadRows<TRow>(file))
        {
            if (!rows.TryAdd(id(row), row))
                throw new InvalidDataException($"{file} repeats the id {id(row)}.");
        }
    }
}
