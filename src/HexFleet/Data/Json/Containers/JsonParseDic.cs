namespace HexFleet.Data.Json.Containers;

/// <summary>One key with its value, as a record.</summary>
public sealed class JsonParseDic<TKey, TValue>
    where TKey : new()
    where TValue : new()
{
    public TKey K = new();
    public TValue V = new();
}
