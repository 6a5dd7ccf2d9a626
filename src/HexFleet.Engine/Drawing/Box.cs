namespace HexFleet.Engine;

/// <summary>How a rounded rectangle is painted.</summary>
public sealed record Box(Color Fill, float Radius = 0, Color Border = default, float BorderWidth = 1)
{
    /// <summary>When set, the fill blends into this colour at the bottom, or at the right if <see cref="Sideways"/>.</summary>
    public Color? FillEnd { get; init; }

    public bool Sideways { get; init; }

    /// <summary>How far a soft shadow spreads.</summary>
    public float Shadow { get; init; }
}
