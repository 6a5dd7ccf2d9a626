/*
 * Pairs an item with its priority and orders nodes by priority alone.
 */
namespace HexFleet.Battle.Paths;

readonly record struct PriorityQueueNode<T>(T Item, float Priority) : IComparable<PriorityQueueNode<T>>
{
    public int CompareTo(PriorityQueueNode<T> other) => Priority.CompareTo(other.Priority);
}
