namespace HexFleet.Data.Store;

/// <summary>A store that refuses to have values set. Removing and clearing are not refused.</summary>
public sealed class ReadOnlyDbase : Dbase
{
    static readonly RunLocal<bool> Writable = new(() => false);

    public ReadOnlyDbase()
    {
        if (!enableWrite)
            throw new InvalidOperationException(
                "new ReadOnlyDbase() without parameter is only used when the enableWrite flag is true"
            );
    }

    /// <summary>A live view of <paramref name="db"/>.</summary>
    public ReadOnlyDbase(Dbase db) => ImportDbase(db);

    /// <summary>A copy of the pairs.</summary>
    public ReadOnlyDbase(Dictionary<string, object?> hashset)
        : this(new Dbase(hashset)) { }

    /// <summary>Lifts the protection of every read-only store.</summary>
    public static bool enableWrite
    {
        get => Writable.Value;
        set => Writable.Value = value;
    }

    public override void Set(string key, object? value)
    {
        if (!enableWrite)
            throw new InvalidOperationException("Can not modify read only dbase.");
        base.Set(key, value);
    }

    public void SetIngoreReadOnly(string key, object? value) => base.Set(key, value);
}
