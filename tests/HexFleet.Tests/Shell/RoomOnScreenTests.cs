using HexFleet.Shell.Notices;

namespace HexFleet.Tests;

public sealed class RoomOnScreenTests
{
    static readonly Vector2 Screen = new(320, 180);

    /// <summary>
    /// Two walls leave one upright gap, a text looks for room in it from a point to its left or right: it stands in the
    /// gap, as near the point as the gap allows, where it fits; nowhere where it is wider than the gap, or than the
    /// screen's part on either side of the walls.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 40, 0, true)]
    [InlineData(100, 60, 40, 319, true)]
    [InlineData(101, 60, 50, 130, true)]
    [InlineData(101, 60, 61, 130, false)]
    [InlineData(300, 20, 24, 0, false)]
    [InlineData(2, 316, 300, 160, true)]
    public void A_text_stands_in_the_gap_nearest_the_point_or_nowhere_when_it_is_too_wide(
        float gapX,
        float gapWidth,
        float width,
        float towardX,
        bool fits
    )
    {
        var places = new KeptClearList();
        places.Add(new(new Rect(0, 0, gapX, Screen.Y)));
        places.Add(new(new Rect(gapX + gapWidth, 0, Screen.X - gapX - gapWidth, Screen.Y)));
        var room = new RoomOnScreen();
        room.Fill(Screen, places);
        var (size, toward) = (new Vector2(width, 20), new Vector2(towardX, 90));

        var middle = room.Nearest(size, toward, Screen);

        Assert.Equal(fits, middle is not null);
        if (middle is not { } found)
            return;
        var footprint = Rect.Around(found, size);
        Assert.False(places.AnyCoveredBy(footprint));
        Assert.True(
            footprint.X >= 0 && footprint.Y >= 0 && footprint.Right <= Screen.X && footprint.Bottom <= Screen.Y
        );
        var nearest = new Vector2(Math.Clamp(towardX, gapX + width / 2, gapX + gapWidth - width / 2), toward.Y);
        Assert.InRange(Vector2.Distance(found, nearest), 0, 8);
    }
}
