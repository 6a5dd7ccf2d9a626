namespace HexFleet.Data.Store;

// The dictionary views. Every write goes through Set and every removal of a key through Remove.
partial class Dbase
{
    public int Count => data.Count;
    public ICollection<string> Keys => data.Keys;
    public ICollection<object?> Values => data.Values;
    public bool IsReadOnly => false;

    ICollection IDictionary.Keys => data.Keys;
    ICollection IDictionary.Values => data.Values;
    bool IDictionary.IsFixedSize => false;
    bool ICollection.IsSynchronized => false;
    object ICollection.SyncRoot => ((ICollection)data).SyncRoot;

    /// <summary>An absent key reads as null.</summary>
    public object? this[string key]
    {
        get => GetRaw(key);
        set => Set(key, value);
    }

    object? IDictionary.this[object key]
    {
        get =>
            ContainsKey((string)key)
                ? Get((string)key)
                : throw new KeyNotFoundException($"The store has no key '{key}'.");
        set => Set((string)key, value);
    }

    /// <summary>Replaces the value of a key that is already there.</summary>
    public void Add(string key, object? value) => Set(key, value);

    public void Add(KeyValuePair<string, object?> pair) => Set(pair.Key, pair.Value);

    public bool ContainsKey(string key) => data.ContainsKey(key);

    /// <summary>Goes by the key alone.</summary>
    public bool Contains(KeyValuePair<string, object?> pair) => ContainsKey(pair.Key);

    /// <summary>Goes by the key alone.</summary>
    public bool Remove(KeyValuePair<string, object?> pair) => Remove(pair.Key);

    public bool TryGetValue(string key, out object? value) => data.TryGetValue(key, out value);

    public void Clear() => data.Clear();

    public void CopyTo(KeyValuePair<string, object?>[] array, int index) => ((ICollection)data).CopyTo(array, index);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => data.GetEnumerator();

    void IDictionary.Add(object key, object? value) => Set((string)key, value);

    bool IDictionary.Contains(object key) => ContainsKey((string)key);

    void IDictionary.Remove(object key) => Remove((string)key);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)data).CopyTo(array, index);

    IDictionaryEnumerator IDictionary.GetEnumerator() => ((IDictionary)data).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
