namespace HexFleet.Shell.Notices;

/// <summary>
/// The places that floating texts stay off, gathered anew whenever texts are placed, and the texts already up.
/// </summary>
/// <remarks>
/// A list of its own, not a framework list of <see cref="KeptClear"/>: the game comes compiled ahead, but the framework's
/// generic code is compiled for each of the game's value types the first time it runs, and here that was in the middle of
/// the frame that places the first text of a battle.
/// </remarks>
public sealed class KeptClearList
{
    KeptClear[] items = new KeptClear[64];

    public int Count { get; private set; }

    public KeptClear this[int index] =>
        (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(KeptClear place)
    {
        MakeRoom(Count + 1);
        items[Count++] = place;
    }

    /// <summary>Adds every place of another list, in its order.</summary>
    public void AddAll(KeptClearList other)
    {
        MakeRoom(Count + other.Count);
        Array.Copy(other.items, 0, items, Count, other.Count);
        Count += other.Count;
    }

    /// <summary>Grows the array to hold so many places, at least doubling it so that adding one by one stays cheap.</summary>
    void MakeRoom(int needed)
    {
        if (needed <= items.Length)
            return;
        var larger = new KeptClear[Math.Max(2 * items.Length, needed)];
        Array.Copy(items, larger, Count);
        items = larger;
    }

    /// <summary>Empties the list, and lets go of the ships it named.</summary>
    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    /// <summary>Whether a text standing there would cover any of the places.</summary>
    public bool AnyCoveredBy(Rect footprint)
    {
        for (var i = 0; i < Count; i++)
            if (items[i].IsCoveredBy(footprint))
                return true;
        return false;
    }
}
