namespace HexFleet.Data.Json.Containers;

/// <summary>Wraps a single value or list so that it can be stored as a record.</summary>
public sealed class JsonSingleParse<T>
{
    public T? V;

    /// <summary>An element of <see cref="V"/>, which must be a list.</summary>
    public object? Get(int index) =>
        V is IList list ? list[index] : throw new InvalidCastException("The value is no list.");
}
