namespace HexFleet.Battle.Paths;

/// <summary>An unordered queue: slow to take from, but equal priorities leave in the order they came.</summary>
public sealed class ListPriorityQueue<T> : IPriorityQueue<T>
{
    readonly List<PriorityQueueNode<T>> _queue = [];

    public int Count => _queue.Count;

    public void Enqueue(T item, int priority) => _queue.Add(new(item, priority));

    public T Dequeue()
    {
        var (index, lowest) = _queue.Index().MinBy(entry => entry.Item.Priority);
        _queue.RemoveAt(index);
        return lowest.Item;
    }
}
