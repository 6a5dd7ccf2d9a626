using HexFleet.Data.Values;

namespace HexFleet.Data.Store.Tracking;

/// <summary>A record of loose attributes that tracks its changes and enrols with its domain at the first of them.</summary>
/// <param name="domain">Flushes the object; without one, its holder calls <see cref="Sync"/>.</param>
/// <param name="index">Its key in its container.</param>
/// <param name="attributes">Used as it is, not copied.</param>
public class DataObject(IDataDomain? domain, string? index, Dbase? attributes) : IDirtyObject
{
    public const string? NoIndex = null;

    readonly Dbase db = attributes ?? [];
    readonly Dbase dbTemp = [];

    public IDataDomain? Domain { get; protected set; } = domain;
    public string? Index { get; protected set; } = index;
    public bool Removed { get; private set; }

    public static List<T>? ObjToList<T>(object? value) => LooseValue.ToList<T>(value);

    /// <summary>The attribute or its default. Numbers, truth values and enum values are converted; texts are not.</summary>
    public T? Get<T>(string attribName)
    {
        if (!db.TryGetValue(attribName, out var value))
            return LooseValue.Cast<T>(GetDefaultDb()?.Get(attribName));
        return value is not T && TypeD.IsValueObject(value)
            ? LooseValue.ConvertTo<T>(value)
            : LooseValue.Cast<T>(value);
    }

    public T GetEnum<T>(string attribName)
        where T : struct, Enum =>
        Get<object>(attribName) switch
        {
            T member => member,
            string name => Enum.Parse<T>(name),
            _ => default,
        };

    /// <summary>A sequence that had to be converted is kept in its new form, which counts as no change.</summary>
    public List<T>? GetList<T>(string key)
    {
        var value = Get<object>(key);
        var list = ObjToList<T>(value);
        if (list is not null && !ReferenceEquals(list, value))
            SetWithoutDirty(key, list);
        return list;
    }

    /// <summary>A scratch value, which is neither tracked nor synchronised.</summary>
    public T? GetTemp<T>(string name) => LooseValue.Cast<T>(dbTemp.Get(name));

    public void SetTemp<T>(string name, T value) => dbTemp.Set(name, value);

    /// <summary>Writes an attribute. Only a number, truth value or enum value equal to the stored one is no change.</summary>
    public void Set<T>(string name, T value)
    {
        if (TypeD.IsValueObject(value) && Equals(value, db.Get(name)))
            return;
        RecordChange(name, value);
        db.Set(name, value);
        HandlerValueChangedEvent(name);
    }

    public void Remove(string attribName)
    {
        RecordChange(attribName, null);
        db.Remove(attribName);
    }

    /// <summary>Replaces all attributes, as tracked changes.</summary>
    public void ImportDbase(Dbase newDb)
    {
        // Taken first, since the new store may be a view of this object's own.
        var entries = newDb.ToList();
        foreach (var name in db.Keys.ToList())
            Remove(name);
        foreach (var (name, value) in entries)
            Set(name, value);
    }

    public Dbase GetDbase() => db;

    public ReadOnlyDbase GetReadOnlyDbase() => new(db);

    /// <summary>A stand-alone copy of the named attributes, defaults included, or of all that are stored.</summary>
    public virtual Dbase GetRefreshDb(IEnumerable<string>? profileKeys = null)
    {
        if (profileKeys is null)
            return Dbase.Duplicate(db);
        Dbase chosen = [];
        foreach (var name in profileKeys)
            chosen.Set(name, Get<object>(name));
        return Dbase.Duplicate(chosen);
    }

    /// <summary>A stand-alone copy of the changed attributes; null while the object is clean.</summary>
    public virtual Dbase? GetRefreshDbFromDitry() => Dbase.Duplicate(dirtyFields);

    public void MarkSelfRemoved()
    {
        if (Removed)
            throw new InvalidOperationException($"Entity {Index} of player {Domain?.DomainKey} was removed.");
        Removed = true;
        SetToDirty();
    }

    /// <summary>Records an attribute as changed, for a list or a store that was altered in place.</summary>
    public void SetToDirty(string name) => RecordChange(name, db.Get(name));

    public override void Sync()
    {
        foreach (var routine in SyncRoutines)
            routine(this, db, dirtyFields);
        dirtyFields = null;
    }

    public override string ToString() => dirtyFields is null ? db.ToString() : $"*{db}";

    internal override void SetToDirty()
    {
        if (dirtyFields is not null)
            return;
        dirtyFields = [];
        Domain?.AddDirtyObject(this);
    }

    /// <summary>The values of attributes that are not stored.</summary>
    protected virtual Dbase? GetDefaultDb() => null;

    protected virtual void HandlerValueChangedEvent(string key) { }

    protected T? GetRaw<T>(string attribName) => LooseValue.Cast<T>(db.GetRaw(attribName));

    protected void SetWithoutDirty<T>(string attribName, T value) => db.Set(attribName, value);

    protected Dbase GetRawOrNewDbase(string attribName)
    {
        if (db.GetRaw(attribName) is not Dbase nested)
            Set(attribName, nested = []);
        return nested;
    }

    void RecordChange(string name, object? value)
    {
        SetToDirty();
        dirtyFields!.Set(name, value);
    }
}
