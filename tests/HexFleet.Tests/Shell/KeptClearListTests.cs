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
        var onTheLast = new Rect(1492, 1, 2, 2);
        Assert.True(list.AnyCoveredBy(onTheLast));
        Assert.False(list.AnyCoveredBy(onTheLast with { X = 1496 }));

        list.Clear();
        Assert.Equal(0, list.Count);
        Assert.False(list.AnyCoveredBy(onTheLast));
        Assert.Throws<ArgumentOutOfRangeException>(() => list[0]);
    }
}
