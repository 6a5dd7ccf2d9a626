/*
 * Holds an axis-aligned area as a corner and a size, from which the centre and far edges are
 * worked out on each call, and passes to Skia's drawing calls by implicit conversion.
 */
using SkiaSharp;

namespace HexFleet.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 origin, Vector2 size)
        : this(origin.X, origin.Y, size.X, size.Y) { }

    public Vector2 Origin => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Origin + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Near edges count and far ones do not, so a point on the border of two adjoining areas falls
    /// in one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Strict comparisons: areas that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>Smaller by the given edges; larger by negative ones.</summary>
    public Rect Inset(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, Math.Max(0, Width - edges.Size.X), Math.Max(0, Height - edges.Size.Y));

    /// <summary>
    /// SKRect takes its far edges, not a width and height.
    /// </summary>
    public static implicit operator SKRect(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);
}
