/*
 * Adds the building blocks of a help picture to one shared sketch: text, panels, arrows, bars, map
 * cells, ships and finished sprites. Callers give positions in the sketch's current coordinates,
 * and later calls draw over earlier ones. Sprites are read back through the content output, so
 * they must have been written before the diagram asks for them.
 */
using static HexFleet.Dev.Figure;

namespace HexFleet.Dev;

/// <summary>The parts of which a help picture is made: captions, arrows, panels and the game's own pictures.</summary>
sealed class Diagram(Sketch sketch, ContentOutput output)
{
    public const int Width = 780;
    public const int Height = 240;
    public const string Quiet = "#9DB4C8";
    public const string Water = "#123A5C";

    public Sketch Sketch => sketch;

    public void Title(double x, double y, string text, string color = Ink.Brass) => sketch.Text(x, y, text, color, 18);

    public void Note(double x, double y, string text, string color = Quiet) => sketch.Text(x, y, text, color, 15);

    public void Panel(double x, double y, double w, double h, string edge = Ink.Rule) =>
        sketch.Shape(Rounded(x, y, w, h, 8), Ink.Panel, edge, 1.2);

    /// <summary>
    /// Uses the same path pattern under which Gallery writes, so pass the path without sprite/ or
    /// .svg.
    /// </summary>
    public void Sprite(string path, double x, double y, double width) =>
        sketch.Place(output.ReadText($"sprite/{path}.svg"), x, y, width);

    public void Item(int id, double x, double y, double width = 40) => Sprite($"item/item_{id}", x, y, width);

    /// <summary>From the side, with its waterline at <paramref name="y"/>.</summary>
    public void Ship(Hull hull, double x, double y, double scale, int era = ShipModel.BigGunEra, bool facesLeft = false)
    {
        using var origin = sketch.At(x, y, scale, mirrored: facesLeft);
        sketch.Glow(0, 3, 120, 12, Ink.Ours, 0.45);
        ViewsOf(hull, era).Side();
    }

    /// <summary>From above, on the ring of its side.</summary>
    public void Counter(Hull hull, double x, double y, double width, bool isOurs = true)
    {
        Sprite(isOurs ? "unit/camp_player_model" : "unit/camp_enemy_model", x, y, width);
        // Views from above have the bow up, so a turn of 90 heads our ships right and -90 heads
        // the enemy left. A width of 45 draws the ship at half scale.
        using (sketch.At(x, y, width / 90, turn: isOurs ? 90 : -90))
            ViewsOf(hull, ShipModel.BigGunEra).Top();
    }

    public void Arrow(double x, double y, double toX, double toY, string color = Ink.Brass)
    {
        sketch.Line($"M{x} {y}L{toX} {toY}", color, 2.5);
        // Atan2 finds the heading in all quadrants; straight down gives 90 degrees. The tip goes 3
        // beyond the end point, and the base of the head lies 8 before it.
        using (sketch.At(toX, toY, turn: double.RadiansToDegrees(Math.Atan2(toY - y, toX - x))))
            sketch.Fill("M3 0l-11 -6v12z", color);
    }

    /// <summary>
    /// Expects a share from 0 to 1, which is not clamped: 0.25 of a width of 80 fills 20.
    /// </summary>
    public void Bar(double x, double y, double w, double share, string color)
    {
        sketch.Rect(x, y, w, 10, Ink.Rule, 5);
        sketch.Rect(x, y, w * share, 10, color, 5);
    }

    /// <summary>A step of a sequence, in a numbered disc.</summary>
    public void Step(int number, double x, double y)
    {
        sketch.Shape(Disc(x, y, 12), Ink.Brass, Ink.Night, 2);
        sketch.Text(x, y, $"{number}", Ink.Night, 16);
    }

    /// <summary>A patch of map with cell 0,0 at (x, y).</summary>
    public void Cells(double x, double y, double radius, IEnumerable<HexCoord> cells, Func<HexCoord, string> paint)
    {
        // Cells of one colour join into a single path, so there is one fill per colour. The factor
        // 0.93 leaves a gap between neighbours.
        foreach (var alike in cells.GroupBy(paint))
            sketch.Fill(
                string.Concat(
                    alike.Select(cell => Centre(x, y, radius, cell)).Select(at => Hexagon(at.X, at.Y, radius * 0.93))
                ),
                alike.Key
            );
    }

    /// <summary>Where a cell lies when cell 0,0 is at (x, y).</summary>
    public static (double X, double Y) Centre(double x, double y, double radius, HexCoord cell) =>
        (x + cell.Centre.X * Math.Sqrt(3) * radius, y + cell.Centre.Y * Math.Sqrt(3) * radius);

    /// <summary>
    /// Goes row by row: with 3 columns, index 4 becomes cell 1,1. No columns or no rows gives an
    /// empty block.
    /// </summary>
    public static IEnumerable<HexCoord> Block(int columns, int rows) =>
        Enumerable.Range(0, columns * rows).Select(index => new HexCoord(index % columns, index / columns));

    /// <summary>
    /// The same model picks the view and the livery, so the colours fit the hull and era drawn.
    /// </summary>
    IUnitViews ViewsOf(Hull hull, int era)
    {
        var model = new ShipModel(hull, era);
        return UnitPictures.ViewsOf(sketch, model, Livery.Of(model));
    }
}
