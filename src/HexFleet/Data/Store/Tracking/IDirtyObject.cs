namespace HexFleet.Data.Store.Tracking;

/// <summary>The base of objects that remember what has changed since they were last synchronised.</summary>
public abstract class IDirtyObject
{
    static readonly RunLocal<OrderedDictionary<string, SyncRoutine>> syncRoutineDic = new(() => []);

    /// <summary>The changed attributes with their new values, null for a removed one. Null while the object is clean.</summary>
    protected Dbase? dirtyFields;

    protected static IEnumerable<SyncRoutine> SyncRoutines => syncRoutineDic.Value.Values;

    public static void RegisterSyncRoutine(string id, SyncRoutine syncRoutine) =>
        syncRoutineDic.Value.Add(id, syncRoutine);

    public static void UnregisterSyncRoutine(string id) => syncRoutineDic.Value.Remove(id);

    public abstract void Sync();

    internal abstract void SetToDirty();
}
