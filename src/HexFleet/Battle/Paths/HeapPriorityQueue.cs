namespace HexFleet.Battle.Paths;

/// <summary>
/// A binary min-heap that never swaps equal priorities. Its layout decides between routes of equal cost, so another
/// heap would send ships along other paths.
/// </summary>
/// <remarks>
/// On a plain array rather than a framework list: a list of a value type of the game's has its code compiled the first
/// time it is used, in the first computer turn of a battle, and runs slowly for a while after; the array's is compiled
/// ahead with the rest of the game.
/// </remarks>
public sealed class HeapPriorityQueue<T> : IPriorityQueue<T>
{
    PriorityQueueNode<T>[] _queue = new PriorityQueueNode<T>[16];

    public int Count { get; private set; }

    public void Clear()
    {
        Array.Clear(_queue, 0, Count);
        Count = 0;
    }

    public void Enqueue(T item, int priority)
    {
        if (Count == _queue.Length)
        {
            var larger = new PriorityQueueNode<T>[2 * _queue.Length];
            Array.Copy(_queue, larger, Count);
            _queue = larger;
        }
        _queue[Count++] = new(item, priority);
        var index = Count - 1;
        while (index > 0 && SwapIfLower(index, (index - 1) / 2))
            index = (index - 1) / 2;
    }

    public T Dequeue()
    {
        if (Count == 0)
            throw new InvalidOperationException("The queue is empty.");
        var top = _queue[0];
        _queue[0] = _queue[Count - 1];
        _queue[--Count] = default;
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
