namespace HexFleet.Shell.Utilities;

/// <summary>Small helpers for the screens: colour tags, fitting a grid to its cells, and the network date.</summary>
public static partial class UIUtils
{
    /// <summary>Red in the highest byte, then green, blue and alpha.</summary>
    public static int ColorToInt(Color color) =>
        Channel(color.R) << 24 | Channel(color.G) << 16 | Channel(color.B) << 8 | Channel(color.A);

    /// <summary>The low 24 bits as six upper-case hexadecimal digits.</summary>
    public static string DecimalToHex(int num) => $"{num & 0xFFFFFF:X6}";

    public static string EncodeColor(Color color) => DecimalToHex(ColorToInt(color) >>> 8);

    public static string ColorText(Color color, string text) => ColorText(EncodeColor(color), text);

    public static string ColorText(string color, string text) => $"<color=#{color}>{text}</color>";

    /// <summary>
    /// Makes a grid of equal cells just long enough for its children. Its extent along <paramref name="startAxis"/>,
    /// the direction in which a line fills, stays as it is.
    /// </summary>
    public static void UpdateGridSize(
        Grid? grid,
        SpriteAlignment align,
        Vector2 minSize,
        Axis startAxis = Axis.Horizontal
    )
    {
        if (grid is null)
            return;
        var (along, across) = ((int)startAxis, 1 - (int)startAxis);
        var size = SizeOf(grid);
        var extent = grid.Padding.Size[across];
        if (grid.Children.OfType<Widget>().ToList() is [var first, ..] cells)
        {
            var pitch = SizeOf(first) + grid.Gap;
            var perLine = Math.Max(1, (int)((size - grid.Padding.Size + grid.Gap)[along] / pitch[along]));
            extent += MathF.Ceiling((float)cells.Count / perLine) * pitch[across] - grid.Gap[across];
        }
        size[across] = Math.Max(extent, minSize[across]);
        SetSize(grid, size, align);
    }

    /// <summary>Resizes a centred widget and shifts it, so that the named corner or edge stays where it is.</summary>
    public static void SetSize(Widget transform, Vector2 size, SpriteAlignment align)
    {
        transform.LocalPosition += (size - SizeOf(transform)) / 2 * GrowthDirection(align);
        (transform.Width, transform.Height) = (size.X, size.Y);
    }

    static int Channel(float fraction) => (int)MathF.Round(fraction * 255);

    static Vector2 SizeOf(Widget widget) => new(widget.Width ?? widget.Size.X, widget.Height ?? widget.Size.Y);

    // On the screen y points down.
    static Vector2 GrowthDirection(SpriteAlignment anchor) =>
        anchor switch
        {
            SpriteAlignment.TopLeft => new(1, 1),
            SpriteAlignment.TopCenter => new(0, 1),
            SpriteAlignment.TopRight => new(-1, 1),
            SpriteAlignment.LeftCenter => new(1, 0),
            SpriteAlignment.RightCenter => new(-1, 0),
            SpriteAlignment.BottomLeft => new(1, -1),
            SpriteAlignment.BottomCenter => new(0, -1),
            SpriteAlignment.BottomRight => new(-1, -1),
            _ => Vector2.Zero,
        };
}
