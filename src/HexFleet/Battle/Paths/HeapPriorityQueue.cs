namespace HexFleet.Battle.Paths;

/// <summary>
/// A binary min-heap that never swaps equal priorities. Its layout decides between routes of equal cost, so another
/// heap would send ships along other paths.
/// </summary>
public sealed class HeapPriorityQueue<T> : IPriorityQueue<T>
{
    readonly List<PriorityQueueNode<T>> _queue = [];

    public int Count => _queue.Count;

    public void Clear() => _queue.Clear();

    public void Enqueue(T item, int priority)
    {
        _queue.Add(new(item, priority));
        var index = Count - 1;
        while (index > 0 && SwapIfLower(index, (index - 1) / 2))
            index = (index - 1) / 2;
    }

    public T Dequeue()
    {
        var top = _queue[0];
        _queue[0] = _queue[^1];
        _queue.RemoveAt(Count - 1);
        for (int parent = 0, child = 1; child < Count; parent = child, child = 2 * child + 1)
        {
            if (child + 1 < Count && IsLower(child + 1, child))
                child++;
            if (!SwapIfLower(child, parent))
                break;
        }
        return top.Item;
    }

    bool IsLower(int a, int b) => _queue[a].CompareTo(_queue[b]) < 0;

    bool SwapIfLower(int child, int parent)
    {
        if (!IsLower(child, parent))
            return false;
        (_queue[child], _queue[parent]) = (_queue[parent], _queue[child]);
        return true;
    }
}
