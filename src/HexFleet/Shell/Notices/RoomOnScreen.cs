namespace HexFleet.Shell.Notices;

/// <summary>
/// Where on the whole screen a text covers none of the places it stays off, nearest a point: for a ship's news told
/// with her name where neither the middle nor the room about her is clear, as in a crowd seen from afar.
/// </summary>
/// <remarks>
/// The screen is cut into small squares, each taken when any place reaches into it, and the taken squares are summed
/// from the top left corner, so that the squares under a text are weighed at once wherever it is tried. A text stands
/// only on squares that nothing reaches into: it may lose a square's breadth of room, but never covers a place.
/// </remarks>
public sealed class RoomOnScreen
{
    const float Square = 4;

    int columns;
    int rows;

    /// <summary>For each corner of a square, how many taken squares lie above it and to its left.</summary>
    int[] sums = [];

    bool[] taken = [];

    /// <summary>Takes note of the screen's size and of what a text stays off, forgetting what was noted before.</summary>
    public void Fill(Vector2 screen, KeptClearList places)
    {
        (columns, rows) = ((int)MathF.Ceiling(screen.X / Square), (int)MathF.Ceiling(screen.Y / Square));
        if (taken.Length < columns * rows)
            (taken, sums) = (new bool[columns * rows], new int[(columns + 1) * (rows + 1)]);
        else
            Array.Clear(taken, 0, columns * rows);
        for (var i = 0; i < places.Count; i++)
        {
            var area = places[i].Area;
            var (left, top) = (Math.Max(0, (int)(area.X / Square)), Math.Max(0, (int)(area.Y / Square)));
            var right = Math.Min(columns, (int)MathF.Ceiling(area.Right / Square));
            var bottom = Math.Min(rows, (int)MathF.Ceiling(area.Bottom / Square));
            for (var row = top; row < bottom; row++)
            for (var column = left; column < right; column++)
                taken[row * columns + column] = true;
        }
        var width = columns + 1;
        for (var column = 0; column <= columns; column++)
            sums[column] = 0;
        for (var row = 0; row < rows; row++)
        {
            var across = 0;
            sums[(row + 1) * width] = 0;
            for (var column = 0; column < columns; column++)
            {
                across += taken[row * columns + column] ? 1 : 0;
                sums[(row + 1) * width + column + 1] = sums[row * width + column + 1] + across;
            }
        }
    }

    /// <summary>
    /// The middle of the place nearest <paramref name="to"/> where a text of this size stays on the screen and covers
    /// nothing noted; none when there is no such place.
    /// </summary>
    public Vector2? Nearest(Vector2 size, Vector2 to, Vector2 screen)
    {
        var (across, down) = ((int)MathF.Ceiling(size.X / Square), (int)MathF.Ceiling(size.Y / Square));
        var (lastColumn, lastRow) = ((int)((screen.X - size.X) / Square), (int)((screen.Y - size.Y) / Square));
        lastColumn = Math.Min(lastColumn, columns - across);
        lastRow = Math.Min(lastRow, rows - down);
        var width = columns + 1;
        var (best, bestDistance) = (Vector2.Zero, float.MaxValue);
        for (var row = 0; row <= lastRow; row++)
        {
            var (over, under) = (row * width, (row + down) * width);
            var y = row * Square + size.Y / 2;
            for (var column = 0; column <= lastColumn; column++)
            {
                var covered = sums[under + column + across] - sums[under + column] - sums[over + column + across];
                if (covered + sums[over + column] != 0)
                    continue;
                var middle = new Vector2(column * Square + size.X / 2, y);
                var distance = Vector2.DistanceSquared(middle, to);
                if (distance < bestDistance)
                    (best, bestDistance) = (middle, distance);
            }
        }
        return bestDistance < float.MaxValue ? best : null;
    }
}
