/*
 * Draws the cells near the camera's view, each with its own centre as zero and y downwards: first
 * the terrain picture, then the marks that DrawMarks reads from the cell's state. Marks are
 * painted over one another, so their order decides what stays visible. The two hexagon paths are
 * built once and shared by all cells.
 */
using SkiaSharp;

namespace HexFleet.Battle;

/// <summary>Draws the terrain of a map and the marks that its cells carry. No rule depends on it.</summary>
public sealed class MapView(CellGrid grid) : Renderer
{
    const float LineWidth = 0.05f;
    const float BoxSize = 0.8f;

    static readonly Color Reach = Color.Hex(0xE2B65A);
    static readonly Color Range = Color.Hex(0xFF6B5E);
    static readonly Color Route = Color.Hex(0x6FD08C);
    static readonly Color Support = Color.Hex(0x4FC3F7);

    static readonly SKPath Outline = HexagonPath(0.9f);
    static readonly SKPath RangeMark = HexagonPath(0.68f);

    protected override void Draw(Painter painter)
    {
        // A negative inset widens the view by a cell's width, so a cell whose centre lies just
        // outside still shows its edge.
        var view = Camera.Main.View.Inset(-BattleHexagon.Size.X);
        var origin = Node.Position;
        foreach (
            var cell in grid
                .Cells.OfType<BattleHexagon>()
                .Where(cell => view.Contains(origin + cell.Node.LocalPosition))
        )
        {
            // Save and Restore keep one cell's shift and flip from adding to the next.
            painter.Canvas.Save();
            painter.Canvas.Translate(cell.Node.LocalPosition.X, cell.Node.LocalPosition.Y);
            painter.Canvas.Scale(1, -1);
            painter.Picture(cell.TerrainPicture, Rect.Around(Vector2.Zero, BattleHexagon.Size));
            DrawMarks(painter, cell);
            painter.Canvas.Restore();
        }
    }

    static void DrawMarks(Painter painter, BattleHexagon cell)
    {
        if (cell.ShowsAreaSupport)
            Light(painter, Outline, Support);
        // Uses the same outline as the support light, so where both apply this colour lies on top.
        if (cell.Highlight != CellHighlight.None)
            Light(painter, Outline, ColorOf(cell.Highlight));
        if (cell.AttackIcons != 0)
            Light(painter, RangeMark, Range);
        if (cell.ShowsBox)
            painter.Picture("sprite/map/box", Rect.Around(Vector2.Zero, new(BoxSize)));
    }

    static void Light(Painter painter, SKPath shape, Color color)
    {
        painter.Canvas.DrawPath(shape, painter.Fill(color.WithAlpha(0.18f)));
        painter.Canvas.DrawPath(shape, painter.Stroke(color.WithAlpha(0.8f), LineWidth));
    }

    /// <summary>
    /// DrawMarks has already ruled out None; other values without a case take Reach.
    /// </summary>
    static Color ColorOf(CellHighlight highlight) =>
        highlight switch
        {
            CellHighlight.Path => Route,
            CellHighlight.SkillCast => Range,
            _ => Reach,
        };

    static SKPath HexagonPath(float scale)
    {
        // Corners at x and x / 2 give points at left and right, and flat sides at top and bottom.
        var (x, y) = (BattleHexagon.Size.X / 2 * scale, BattleHexagon.Size.Y / 2 * scale);
        return SKPath.ParseSvgPathData($"M{x} 0L{x / 2} {y}H{-x / 2}L{-x} 0L{-x / 2} {-y}H{x / 2}Z");
    }
}
