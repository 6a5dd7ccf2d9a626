namespace HexFleet.Shell.Notices;

/// <summary>A place on the screen that floating texts stay off: a plain rectangle, or a ship's cell.</summary>
/// <param name="Area">The rectangle; for a cell, the box of the hexagon, whose corners point left and right.</param>
/// <param name="Ship">The ship whose cell it is. Its own texts may stand on it, and on that cell they are placed.</param>
/// <param name="StaysPut">
/// It keeps its place on the screen as the map pans, as a panel does, whereas the ships' texts go with the map.
/// </param>
/// <param name="Home">For a ship's cell, where her texts stand best, when her label tells it.</param>
public readonly record struct KeptClear(Rect Area, Node? Ship = null, bool StaysPut = false, Vector2? Home = null)
{
    /// <summary>Whether a text standing there would cover any of it.</summary>
    public bool IsCoveredBy(Rect footprint)
    {
        if (!Area.Overlaps(footprint))
            return false;
        if (Ship is null)
            return true;
        // The point of the text nearest the middle of the cell is in the cell when any point is.
        var middle = Area.Center;
        var dx = Math.Max(0, Math.Max(footprint.X - middle.X, middle.X - footprint.Right));
        var dy = Math.Max(0, Math.Max(footprint.Y - middle.Y, middle.Y - footprint.Bottom));
        var (halfWidth, halfHeight) = (Area.Width / 2, Area.Height / 2);
        // The cell narrows from its full width at the middle to half of it at its top and bottom edges.
        return dy < halfHeight && dx + dy * halfWidth / (2 * halfHeight) < halfWidth;
    }
}
