/*
 * Checks that a KeptClearList keeps order and content as it grows, is cleared or takes in another
 * list, using rectangles set in a row so that each index has its own place.
 */
using HexFleet.Shell.Notices;

namespace HexFleet.Tests;

public class KeptClearListTests
{
    [Fact]
    public void Places_beyond_its_first_room_are_all_kept_in_order_and_a_cleared_list_keeps_none()
    {
        var list = new KeptClearList();
        var places = Enumerable.Range(0, 150).Select(i => new KeptClear(new Rect(i * 10, 0, 5, 5))).ToList();
        places.ForEach(list.Add);

        Assert.Equal(places, Enumerable.Range(0, list.Count).Select(i => list[i]));
        // The last place, number 149, spans 1490 to 1495 across, so this rectangle lies within it.
        // Moved to 1496 it is past the end of the whole row.
        var onTheLast = new Rect(1492, 1, 2, 2);
        Assert.True(list.AnyCoveredBy(onTheLast));
        Assert.False(list.AnyCoveredBy(onTheLast with { X = 1496 }));

        list.Clear();
        Assert.Equal(0, list.Count);
        Assert.False(list.AnyCoveredBy(onTheLast));
        Assert.Throws<ArgumentOutOfRangeException>(() => list[0]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 70)]
    [InlineData(64, 1)]
    [InlineData(100, 200)]
    public void A_list_added_whole_follows_what_was_there_in_its_own_order(int before, int added)
    {
        // Places are 5 wide and 10 apart, so no two are equal and a swapped or lost entry shows in
        // the comparison.
        KeptClear At(int i) => new(new Rect(i * 10, 0, 5, 5));
        var (list, other) = (new KeptClearList(), new KeptClearList());
        Enumerable.Range(0, before).Select(At).ToList().ForEach(list.Add);
        Enumerable.Range(before, added).Select(At).ToList().ForEach(other.Add);

        list.AddAll(other);
        // Adding an empty list must change nothing.
        list.AddAll(new KeptClearList());

        Assert.Equal(
            Enumerable.Range(0, before + added).Select(At),
            Enumerable.Range(0, list.Count).Select(i => list[i])
        );
        // The source list keeps its entries; they are copied over, not moved.
        Assert.Equal(added, other.Count);
    }
}
