/*
 * Keeps four side widths, of which Size sums opposite pairs: new Edges(8, 4) takes up 16 by 8.
 */
namespace HexFleet.Engine;

/// <summary>A margin or padding.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
