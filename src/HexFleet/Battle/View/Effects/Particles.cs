namespace HexFleet.Battle.View.Effects;

/// <summary>One ingredient of an effect: some copies of a stamp that fly out, change size and fade.</summary>
/// <param name="Start">When they appear, as a share of the effect's time.</param>
/// <param name="End">When they are gone.</param>
sealed record Particles(Stamp Stamp, float Start, float End, float FromScale, float ToScale)
{
    public int Count { get; init; } = 1;

    /// <summary>Where they appear.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>How far the fastest flies.</summary>
    public float Reach { get; init; }

    /// <summary>The width of their fan about the x axis, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Where the wind has taken them by the end.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The share of their time over which they appear one after another.</summary>
    public float Stagger { get; init; }

    public float Opacity { get; init; } = 1;

    public void Draw(Painter painter, float progress, int seed)
    {
        var time = (progress - Start) / (End - Start);
        for (var index = 0; index < Count; index++)
        {
            var age = (time - Stagger * index / Count) / (1 - Stagger);
            if (age is < 0 or >= 1)
                continue;
            var degrees = Count == 1 ? 0 : Spread * ((index * 0.618f + 0.2f * Scatter.At(seed, index)) % 1 - 0.5f);
            var flown = Reach * (Count == 1 ? 1 : float.Lerp(0.4f, 1, Scatter.At(seed, index, 1))) * Ease.Out(age);
            var at = Origin + Scatter.Heading(degrees) * flown + Drift * age;
            painter.Stamp(
                Stamp,
                at,
                Opacity * (1 - Ease.In(age)),
                float.Lerp(FromScale, ToScale, Ease.Out(age)),
                degrees
            );
        }
    }
}
