namespace HexFleet.Engine;

/// <summary>
/// Work that can wait for a still window: a host that shows a picture in which nothing moves runs one piece after each
/// such frame. A piece may take a few frames' time; nobody is watching anything move.
/// </summary>
public static class IdleWork
{
    static readonly RunLocal<Queue<Action>> waiting = new(() => []);

    public static bool IsEmpty => waiting.Value.Count == 0;

    public static void Add(Action work) => waiting.Value.Enqueue(work);

    /// <summary>Called by the host after a frame that drew nothing.</summary>
    public static void RunOne()
    {
        if (waiting.Value.TryDequeue(out var work))
            App.Guarded(work);
    }
}
