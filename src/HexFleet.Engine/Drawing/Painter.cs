using SkiaSharp;

namespace HexFleet.Engine;

/// <summary>A canvas, the opacity and text colour in force, and the few shapes that everything is made of.</summary>
public sealed partial class Painter
{
    /// <summary>From the middle of a line of Chinese text down to its baseline, as a share of the type size.</summary>
    public const float BaselineDrop = 0.38f;

    static readonly RunLocal<Painter> shared = new(() => new());
    static readonly RunLocal<Painter> gatherer = new(() => new() { IsGathering = true });
    static readonly RunLocal<GRRecordingContext?> card = new(() => null);
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKPaint imagePaint = new();

    public SKCanvas Canvas { get; private set; } = null!;

    public float Alpha { get; set; }

    /// <summary>The colour of texts and icons that have none of their own.</summary>
    public Color Ink { get; set; }

    /// <summary>
    /// Set while a frame is drawn ahead on a canvas that keeps nothing, only to learn which pictures it will want; what
    /// is costly and unseen may then be skipped.
    /// </summary>
    public bool IsGathering { get; private init; }

    /// <summary>Pixels to one unit of the present drawing, leaving passing animation aside.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>The shared paint, set to fill. Use it at once, and leave no shader or filter on it.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Faded(color);
        return paint;
    }

    /// <summary>The shared paint, set to stroke.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void Box(Rect area, Box box)
    {
        if (box.Shadow > 0)
            Shadow(area, box);
        if (box.FillEnd is { } end)
            Gradient(area, box, end);
        else if (box.Fill.A > 0)
            Solid(area, box.Radius, Fill(box.Fill));
        if (box.Border.A > 0)
        {
            float inset = box.BorderWidth / 2;
            float radius = Math.Max(0, box.Radius - inset);
            Canvas.DrawRoundRect(area.Inset(inset), radius, radius, Stroke(box.Border, box.BorderWidth));
        }
    }

    /// <summary>A plain rectangle with hard edges: the cheapest shape there is.</summary>
    public void Rectangle(Rect area, Color color) => Solid(area, 0, Fill(color));

    /// <summary>Draws a picture, multiplied by a tint. A missing one draws nothing.</summary>
    public void Picture(string path, Rect area, Color? tint = null, PictureFit fit = PictureFit.Contain)
    {
        if (area.Width <= 0 || area.Height <= 0 || Pictures.Load(path) is not { } picture)
            return;
        var natural = Pictures.SizeOf(picture);
        var ratio = area.Size / natural;
        var size = fit switch
        {
            PictureFit.Contain => natural * Math.Min(ratio.X, ratio.Y),
            PictureFit.Cover => natural * Math.Max(ratio.X, ratio.Y),
            _ => area.Size,
        };
        if (IsGathering)
        {
            Pictures.Want(picture, size * PixelsPerUnit);
            return;
        }
        var image = Pictures.Rasterise(picture, size * PixelsPerUnit, this);
        var target = Rect.Around(area.Center, Vector2.Min(size, area.Size));
        var pixels = new Vector2(image.Width, image.Height);
        Image(image, Rect.Around(pixels / 2, pixels * target.Size / size), target, tint);
    }

    public void Image(SKImage image, Rect source, Rect target, Color? tint = null)
    {
        var color = tint ?? Color.White;
        var multiplier = color.WithAlpha(1);
        using var filter =
            multiplier == Color.White ? null : SKColorFilter.CreateBlendMode(multiplier, SKBlendMode.Modulate);
        imagePaint.Color = Faded(Color.White.WithAlpha(color.A));
        imagePaint.ColorFilter = filter;
        Canvas.DrawImage(image, source, target, smooth, imagePaint);
        imagePaint.ColorFilter = null;
    }

    /// <summary>One line of text whose middle is level with a point, in a space where y is down.</summary>
    public void Text(
        string text,
        Vector2 at,
        float size,
        Color color,
        SKTextAlign align = SKTextAlign.Center,
        bool bold = false
    ) => Canvas.DrawText(text, at.X, at.Y + size * BaselineDrop, align, Fonts.Get(size, bold), Fill(color));

    /// <summary>The graphics card that the window was last drawn with, if any.</summary>
    internal static GRRecordingContext? Card => card.Value;

    internal static Painter Begin(SKCanvas canvas)
    {
        card.Value = canvas.Context ?? card.Value;
        return Begin(shared.Value, canvas);
    }

    internal static Painter BeginGathering(SKCanvas canvas) => Begin(gatherer.Value, canvas);

    /// <summary>
    /// A painter of its own, for a canvas drawn apart from the game's frames: after the game has failed, the shared one
    /// may have been left in the middle of a shape.
    /// </summary>
    public static Painter Over(SKCanvas canvas) => Begin(new Painter(), canvas);

    static Painter Begin(Painter painter, SKCanvas canvas)
    {
        (painter.Canvas, painter.Alpha, painter.Ink) = (canvas, 1, Color.White);
        return painter;
    }

    internal void Transform(Matrix3x2 m) =>
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha);

    void Solid(Rect area, float radius, SKPaint fill)
    {
        // Smoothing the edges of a square box buys nothing, and makes a large one slow to fill in software.
        fill.IsAntialias = radius > 0;
        Canvas.DrawRoundRect(area, radius, radius, fill);
        fill.IsAntialias = true;
    }

    void Gradient(Rect area, Box box, Color end)
    {
        var to = box.Sideways ? new SKPoint(area.Right, area.Y) : new SKPoint(area.X, area.Bottom);
        using var shader = SKShader.CreateLinearGradient(
            new(area.X, area.Y),
            to,
            [box.Fill, end],
            SKShaderTileMode.Clamp
        );
        Fill(Color.White).Shader = shader;
        Solid(area, box.Radius, paint);
        paint.Shader = null;
    }

    void Shadow(Rect area, Box box)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Shadow / 2);
        Fill(Color.Black.WithAlpha(0.45f)).MaskFilter = blur;
        Canvas.DrawRoundRect(area with { Y = area.Y + box.Shadow / 4 }, box.Radius, box.Radius, paint);
        paint.MaskFilter = null;
    }
}
