namespace HexFleet.Battle.Paths;

/// <summary>A queue that hands out an item of the lowest priority first.</summary>
public interface IPriorityQueue<T>
{
    int Count { get; }

    void Enqueue(T item, int priority);

    T Dequeue();
}
