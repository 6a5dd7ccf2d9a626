/*
 * Splits the shown children into rows of equal cells. Measuring and arranging both go through
 * CellWidth and RowHeight, so the size reported and the places given follow one rule.
 */
namespace HexFleet.Engine;

/// <summary>Lays its children in equal columns, row by row; a row is as high as its highest child.</summary>
public class Grid(int columns, params IEnumerable<Widget?> children) : Widget(children)
{
    /// <summary>Between columns, and between rows.</summary>
    public Vector2 Gap
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float room)
    {
        float cellWidth = CellWidth(room);
        Widget[][] rows = [.. ShownChildren.Chunk(columns)];
        // Max throws on an empty sequence, so a grid with nothing shown returns early.
        return rows.Length == 0
            ? Vector2.Zero
            : new(
                (ShownChildren.Max(child => child.Measure(cellWidth).X) + Gap.X) * columns - Gap.X,
                rows.Sum(row => RowHeight(row, cellWidth) + Gap.Y) - Gap.Y
            );
    }

    protected override void Arrange(Rect content)
    {
        float cellWidth = CellWidth(content.Width);
        float y = content.Y;
        foreach (var row in ShownChildren.Chunk(columns))
        {
            float height = RowHeight(row, cellWidth);
            for (int i = 0; i < row.Length; i++)
                row[i].Place(new Rect(content.X + i * (cellWidth + Gap.X), y, cellWidth, height));
            y += height + Gap.Y;
        }
    }

    /// <summary>
    /// Solves columns * width + (columns - 1) * gap = room: 320 with three columns and a gap of 10
    /// gives 330 / 3 - 10 = 100.
    /// </summary>
    float CellWidth(float room) => (room + Gap.X) / columns - Gap.X;

    static float RowHeight(Widget[] row, float cellWidth) => row.Max(child => child.Measure(cellWidth).Y);
}
