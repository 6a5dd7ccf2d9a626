namespace HexFleet.Engine;

/// <summary>A share of a whole, filled from the left over the background.</summary>
public class Bar : Widget
{
    /// <summary>Kept within 0 and 1.</summary>
    public float Value
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Shows an amount out of a maximum; with no maximum the bar is empty.</summary>
    public void Set(float amount, float maximum) => Value = maximum > 0 ? amount / maximum : 0;

    protected override void DrawContent(Painter painter)
    {
        if (Value > 0)
            painter.Box(Area with { Width = Math.Max(2, Size.X * Value) }, new Box(Color, Background?.Radius ?? 0));
    }
}
