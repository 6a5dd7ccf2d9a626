using SkiaSharp;

namespace HexFleet.Battle.Hud.Labels;

/// <summary>
/// A word on a ship's label. It is shaped once for each size and room: squeezed a little when it is too long, and cut
/// short to end in an ellipsis when squeezing is not enough, so that it never runs out of its room.
/// </summary>
public sealed class LabelText(string word)
{
    const float Padding = 2;
    const float LeastSqueeze = 0.9f;

    readonly string text = word;
    SKTextBlob? blob;
    float size;
    float room = float.NaN;
    float width;
    float squeeze;

    /// <summary>Where the word stands, with a little room around it.</summary>
    public Rect Plate { get; private set; }

    /// <summary>The word as drawn: whole, or cut short with an ellipsis.</summary>
    public string Shown { get; private set; } = word;

    /// <param name="top">The middle of the plate's upper edge.</param>
    /// <param name="room">How wide the word may be drawn, its padding aside.</param>
    public void Place(Vector2 top, float typeSize, float room)
    {
        if (typeSize != size || room != this.room)
            Shape(typeSize, room);
        var half = MathF.Round(width * squeeze / 2) + Padding;
        Plate = new(top.X - half, top.Y, 2 * half, size + Padding);
    }

    public void Draw(Painter painter, Color color)
    {
        if (blob is null)
            return;
        var baseline = MathF.Round(Plate.Center.Y + size * Painter.BaselineDrop);
        if (squeeze == 1)
        {
            painter.Canvas.DrawText(blob, Plate.X + Padding, baseline, painter.Fill(color));
            return;
        }
        painter.Canvas.Save();
        painter.Canvas.Translate(Plate.X + Padding, baseline);
        painter.Canvas.Scale(squeeze, 1);
        painter.Canvas.DrawText(blob, 0, 0, painter.Fill(color));
        painter.Canvas.Restore();
    }

    /// <summary>Rooms change only with the zoom, in notches, so this runs seldom.</summary>
    void Shape(float typeSize, float room)
    {
        (size, this.room) = (typeSize, room);
        var font = Fonts.Get(typeSize);
        // The plate rounds its half to whole units, which must not cost the word a letter.
        var widest = Math.Max(0, room - 1);
        Shown =
            font.MeasureText(text) * LeastSqueeze <= widest ? text : Label.Shortened(text, font, widest / LeastSqueeze);
        width = font.MeasureText(Shown);
        blob?.Dispose();
        blob = SKTextBlob.Create(Shown, font);
        // In steps, since each squeeze has its letters rasterised anew; never so far that the letters run together.
        squeeze = width <= 0 ? 1 : Math.Clamp(MathF.Floor(10 * widest / width) / 10, LeastSqueeze, 1);
    }
}
