namespace HexFleet.Screens;

/// <summary>An icon, a bar, and the amount out of its maximum.</summary>
public sealed class Gauge : Stack
{
    readonly Bar bar;
    readonly Label figures = Ui.Small().TextAligned(Align.End);
    readonly Func<float, Color> colorOf;

    /// <param name="figuresWidth">0 leaves the figures out.</param>
    public Gauge(IconName icon, Func<float, Color> colorOf, float figuresWidth = 88)
        : base(Axis.Horizontal)
    {
        this.colorOf = colorOf;
        Gap = 6;
        Add(Ui.Icon(icon, 16).Inked(Theme.Quiet));
        bar = Add(Ui.Bar(colorOf(1), 6).Growing());
        if (figuresWidth > 0)
            Add(figures.Wide(figuresWidth));
    }

    public float Value => bar.Value;

    /// <summary>Turns the figures red at half the maximum or less.</summary>
    public bool WarnsWhenLow { get; init; }

    public static Gauge Hp(float figuresWidth = 88) =>
        new(Icons.Hp, Theme.Health, figuresWidth) { WarnsWhenLow = true };

    public static Gauge Ammo(float figuresWidth = 88) =>
        new(Icons.Ammo, _ => Theme.Brass, figuresWidth) { WarnsWhenLow = true };

    public void Set(int amount, int maximum)
    {
        bar.Set(amount, maximum);
        bar.Color = colorOf(bar.Value);
        figures.Text = $"{amount}/{maximum}";
        figures.Ink = WarnsWhenLow && amount <= maximum / 2f ? Theme.Enemy : Theme.Text;
    }
}
