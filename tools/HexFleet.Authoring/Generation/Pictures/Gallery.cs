/*
 * Runs a drawing callback on a fresh sketch and writes the result as an SVG under sprite/. If the
 * callback throws, nothing is written.
 */
namespace HexFleet.Dev;

/// <summary>Where finished pictures go: content/sprite/.</summary>
sealed class Gallery(ContentOutput output)
{
    public void Add(string path, int width, int height, Action<Sketch> draw)
    {
        var sketch = new Sketch(width, height);
        draw(sketch);
        output.Write($"sprite/{path}.svg", sketch.ToString());
    }

    /// <summary>A square picture, drawn around its middle.</summary>
    public void AddCentred(string path, int size, Action<Sketch> draw) =>
        Add(
            path,
            size,
            size,
            sketch =>
            {
                // Halving by 2.0 keeps the middle exact for odd sizes: 45 gives 22.5.
                using (sketch.At(size / 2.0, size / 2.0))
                    draw(sketch);
            }
        );
}
