namespace HexFleet.Game.Tables;

/// <summary>
/// Reloads tables whose files change, for someone tuning content. The shipped game never starts it and enrols no
/// table: to try it, put a file's load into <see cref="RegisterUpdateActionInfo"/>, start the watcher and call
/// <see cref="DoUpdate"/> from a frame.
/// </summary>
public sealed class CsvFileAutoUpdate
{
    static readonly RunLocal<CsvFileAutoUpdate> Current = new(() => new());

    /// <summary>The files changed since the last update. It is its own lock: the watcher has a thread of its own.</summary>
    readonly OrderedDictionary<string, bool> AutoUpdate = [];

    public static CsvFileAutoUpdate Instance => Current.Value;

    /// <summary>What reloads each file, by file name.</summary>
    public Dictionary<string, Action> RegisterUpdateActionInfo { get; } = [];

    /// <summary>Start-up's place to begin watching; the shipped game does not.</summary>
    public void Init() { }

    /// <summary>Each table offers its load here. None is kept, since ships in play hold on to their old rows.</summary>
    public void RegisterUpdateAction(string Name, Action action) { }

    /// <summary>Notes writes to the matching files of one folder, until the result is disposed.</summary>
    public IDisposable WatcherStrat(string path, string filter) => Storage.Watch(path, filter, OnProcess);

    public void OnProcess(object source, FileSystemEventArgs e)
    {
        if (e.Name is not { } name)
            return;
        lock (AutoUpdate)
            AutoUpdate.TryAdd(name[(name.LastIndexOf('\\') + 1)..], true);
    }

    /// <summary>Reloads each changed file once, however often it was written.</summary>
    public void DoUpdate()
    {
        lock (AutoUpdate)
        {
            foreach (var name in AutoUpdate.Keys)
                RegisterUpdateActionInfo.GetValueOrDefault(name)?.Invoke();
            AutoUpdate.Clear();
        }
    }
}
