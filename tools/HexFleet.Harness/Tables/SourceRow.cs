using System.Globalization;

namespace HexFleet.Dev;

/// <summary>One row of a <see cref="SourceTable"/>. An empty cell counts as no cell.</summary>
public sealed class SourceRow(string place, IReadOnlyDictionary<string, string> cells)
{
    public bool Has(string column) => cells.ContainsKey(column);

    public string Text(string column, string? fallback = null) =>
        cells.GetValueOrDefault(column) ?? fallback ?? throw Error($"{column} is missing");

    public string[] Words(string column) => Text(column, "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public double Number(string column, double? fallback = null) =>
        fallback is { } value && !Has(column) ? value : Get<double>(column);

    public int Whole(string column, int? fallback = null) =>
        fallback is { } value && !Has(column) ? value : Get<int>(column);

    /// <summary>Words make a list, and lists parted by semicolons make a list of lists.</summary>
    public T Get<T>(string column) => (T)Convert(Text(column), typeof(T));

    /// <summary>
    /// A record filled from the columns that begin with a capital. Those in small letters are the generator's own.
    /// </summary>
    public T To<T>()
        where T : class, new() => Fill(new T());

    /// <inheritdoc cref="To"/>
    public T Fill<T>(T record)
        where T : class
    {
        foreach (var (column, text) in cells.Where(cell => char.IsUpper(cell.Key[0])))
        {
            var field = typeof(T).GetField(column) ?? throw Error($"{typeof(T).Name} has no {column}");
            field.SetValue(record, Convert(text, field.FieldType));
        }
        return record;
    }

    public InvalidDataException Error(string reason) => new($"{place}: {reason}");

    object Convert(string text, Type type)
    {
        try
        {
            return type.IsEnum ? Enum.Parse(type, text, ignoreCase: true)
                : type.IsGenericType ? ToList(text, type)
                : System.Convert.ChangeType(text.Replace("\\n", "\n"), type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            throw Error($"{text} is no {type.Name}");
        }
    }

    IList ToList(string text, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var element = type.GenericTypeArguments[0];
        foreach (var piece in text.Split(element.IsGenericType ? ';' : ' ', StringSplitOptions.RemoveEmptyEntries))
            list.Add(Convert(piece, element));
        return list;
    }
}
