namespace HexFleet.Data.Json.Containers;

/// <summary>Wraps a list so that it can be stored as a record.</summary>
public sealed class SerializationCustom<T>(List<T> list)
{
    public List<T> target = list;

    SerializationCustom()
        : this([]) { }

    public List<T> ToList() => target;
}

/// <summary>Wraps a dictionary so that it can be stored as a record of two parallel lists.</summary>
public sealed class SerializationCustom<TKey, TValue>(Dictionary<TKey, TValue> target) : ISerializationHooks
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    SerializationCustom()
        : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    public void OnAfterDeserialize()
    {
        target = [];
        foreach (var (key, value) in keys.Zip(values))
            target.Add(key, value);
    }
}
