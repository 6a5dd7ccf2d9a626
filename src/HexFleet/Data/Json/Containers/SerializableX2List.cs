/*
 * Works on nested lists and flattens them into the public fields for storage. OnBeforeSerialize
 * fills those fields and OnAfterDeserialize rebuilds the nesting from them, so edits made in
 * between reach the fields only at the next save.
 */
namespace HexFleet.Data.Json.Containers;

/// <summary>A list of lists that is stored as the lengths of the inner lists and one run of their elements.</summary>
public sealed class SerializableX2List<T> : ISerializationHooks, IEnumerable<List<T>>
{
    public int TotalCount;
    public List<int> ChildCount = [];
    public List<T> ChildValue = [];

    List<List<T>> values = [];

    public int Count => values.Count;

    public List<T> this[int index]
    {
        get => values[index];
        set => values[index] = value;
    }

    public void Add(List<T> value) => values.Add(value);

    /// <summary>
    /// Matches the same list instance, not one with equal contents.
    /// </summary>
    public bool Remove(List<T> value) => values.Remove(value);

    public void RemoveAt(int index) => values.RemoveAt(index);

    public void OnBeforeSerialize()
    {
        // Lists [1, 2], [] and [3] give a total of 3, lengths 2, 0, 1 and the run 1, 2, 3.
        TotalCount = values.Count;
        ChildCount = values.ConvertAll(inner => inner.Count);
        ChildValue = [.. values.SelectMany(inner => inner)];
    }

    public void OnAfterDeserialize()
    {
        values = [];
        // Runs on across the inner lists, so each starts where the previous one ended.
        var position = 0;
        for (var index = 0; index < TotalCount; index++)
        {
            List<T> inner = [];
            values.Add(inner);
            while (inner.Count < ChildCount[index])
                inner.Add(ChildValue[position++]);
        }
    }

    public IEnumerator<List<T>> GetEnumerator()
    {
        foreach (var inner in values)
            yield return inner;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
