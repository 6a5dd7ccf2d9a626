using HexFleet.Data.Json;

namespace HexFleet.Data.Store;

/// <summary>A property store: loosely typed values under text keys, with getters that convert them.</summary>
public partial class Dbase : IDictionary<string, object?>, IDictionary
{
    Dictionary<string, object?> data;

    public Dbase()
        : this(capacity: 0) { }

    public Dbase(int capacity) => data = new(capacity);

    /// <summary>Stores each value as its JSON text, quotes included.</summary>
    public Dbase(Dictionary<string, string> hashset)
        : this(hashset.Count)
    {
        foreach (var (key, value) in hashset)
            Set(key, JsonUtils.ToJson(value));
    }

    public Dbase(Dictionary<string, object?> hashset)
        : this(hashset.Count)
    {
        foreach (var (key, value) in hashset)
            Set(key, value);
    }

    /// <param name="paras">Keys and values in turn. A pair whose key is no text is skipped.</param>
    public Dbase(params object?[] paras)
        : this(paras.Length / 2)
    {
        foreach (var pair in paras.Chunk(2))
        {
            if (pair is [string key, var value])
                Set(key, value);
        }
    }

    /// <summary>The store's own map, not a copy.</summary>
    public static implicit operator Dictionary<string, object?>(Dbase db) => db.data;

    public virtual object? Get(string key) => GetRaw(key);

    public object? GetRaw(string key) => data.GetValueOrDefault(key);

    public virtual void Set(string key, object? value) => data[key] = value;

    public virtual bool Remove(string key) => data.Remove(key);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value);

    public void SetList<T>(string key, List<T> list, bool copy) => Set(key, copy ? new List<T>(list) : list);

    /// <summary>Shares the other store's map: from now on each sees the changes of the other.</summary>
    public void ImportDbase(Dbase db) => data = db.data;

    public void ImportJson(string json) => ImportDbase(RestoreJson(json));

    /// <summary>Writes every entry of the other store into this one.</summary>
    public Dbase AbsorbDbase(Dbase db)
    {
        ArgumentNullException.ThrowIfNull(db);
        foreach (var (key, value) in db)
            Set(key, value);
        return this;
    }

    public void RemoveKeyIfNotInList(IEnumerable<string> kept)
    {
        foreach (var key in Keys.Where(key => !kept.Contains(key)).ToList())
            Remove(key);
    }

    /// <summary>Called with what a getter has converted, for a subclass that wants to keep that form.</summary>
    protected virtual void ChangeValueType(string key, object value) { }
}
