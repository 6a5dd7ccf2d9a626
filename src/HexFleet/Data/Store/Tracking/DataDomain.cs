namespace HexFleet.Data;

/// <summary>A store that also collects the changed objects of its realm and flushes them together.</summary>
public abstract class DataDomain : Dbase, IDataDomain, IDisposable
{
    readonly List<IDirtyObject> dirtyObjects = [];
    long lastAccessTime = TimeManager.Instance.GetTime();

    /// <param name="domainKey">Names the domain in messages.</param>
    /// <param name="db">For a subclass to read; the domain itself starts empty.</param>
    protected DataDomain(string domainKey, Dbase? db) => DomainKey = domainKey;

    public string DomainKey { get; set; }

    /// <summary>While set, nothing is flushed and the changed objects stay enrolled.</summary>
    public bool Removed { get; set; }

    /// <summary>Game milliseconds at the last flush, or at creation.</summary>
    public long GetLastAccessTime() => lastAccessTime;

    public void AddDirtyObject(IDirtyObject ob) => dirtyObjects.Add(ob);

    public void FlushDirtyObject()
    {
        if (Removed)
            return;
        foreach (var ob in dirtyObjects)
            ob.Sync();
        dirtyObjects.Clear();
        lastAccessTime = TimeManager.Instance.GetTime();
    }

    public abstract Dbase ExportToDbase();

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
