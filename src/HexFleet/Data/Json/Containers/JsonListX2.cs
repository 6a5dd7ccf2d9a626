namespace HexFleet.Data.Json.Containers;

/// <summary>A list of up to ten values, stored as one field each so that each can have a table column.</summary>
public class JsonListX2<T> : IEnumerable<T>
{
    public T? X0,
        X1,
        X2,
        X3,
        X4,
        X5,
        X6,
        X7,
        X8,
        X9;

    /// <summary>The values present. Built on first use: later changes to the fields are not seen.</summary>
    public List<T> MyJsonProps =>
        field ??= [.. new[] { X0, X1, X2, X3, X4, X5, X6, X7, X8, X9 }.OfType<T>().Where(CanAdd)];

    public int Count => MyJsonProps.Count;

    public T this[int index] => MyJsonProps[index];

    public static implicit operator List<T>(JsonListX2<T> record) => record.MyJsonProps;

    public virtual bool CanAdd(T value) => true;

    public IEnumerator<T> GetEnumerator() => MyJsonProps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
