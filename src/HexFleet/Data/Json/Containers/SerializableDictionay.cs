/*
 * Keeps its working data in a private dictionary and uses the public lists only as the stored
 * form. OnBeforeSerialize must run before the lists are written and OnAfterDeserialize after they
 * are filled; between those calls, edits through the indexer do not show in them.
 */
namespace HexFleet.Data.Json.Containers;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public sealed class SerializableDictionay<TKey, TValue> : ISerializationHooks, IEnumerable<KeyValuePair<TKey, TValue?>>
    where TKey : notnull
{
    public List<TKey> Keys = [];
    public List<TValue?> Values = [];

    Dictionary<TKey, TValue?> dictionay = [];

    public int Count => dictionay.Count;

    /// <summary>An absent key reads as the default value.</summary>
    public TValue? this[TKey key]
    {
        get => dictionay.GetValueOrDefault(key);
        set => dictionay[key] = value;
    }

    public void OnBeforeSerialize() => (Keys, Values) = ([.. dictionay.Keys], [.. dictionay.Values]);

    public void OnAfterDeserialize()
    {
        dictionay = [];
        // A missing value becomes the default, and the last of a repeated key wins.
        foreach (var (index, key) in Keys.Index())
            dictionay[key] = Values.ElementAtOrDefault(index);
    }

    public IEnumerator<KeyValuePair<TKey, TValue?>> GetEnumerator()
    {
        foreach (var pair in dictionay)
            yield return pair;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
