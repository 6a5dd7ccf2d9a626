/*
 * Checks what the painter and the picture store produce, by comparing pixels and the counters that
 * Pictures keeps. One scene is painted whole and in bands and the two images compared byte by
 * byte, and fonts are requested from many threads at once. The last two tests write small
 * one-colour SVG files, draw them in a widget or a defined scene, and look at when they were
 * rasterised and how many bytes remain. Those counters are shared by the whole run, so a test
 * compares them with an earlier reading or with an exact total.
 */
using SkiaSharp;

namespace HexFleet.Tests;

public sealed class RasterTests : EngineTest
{
    static readonly Stamp Dot = new(
        new(0.5f),
        painter => painter.Canvas.DrawCircle(0, 0, 0.2f, painter.Fill(Color.Black))
    );

    // Shapes that cross the bands' edges: soft ones, whose edges reach beyond them, and stamps, which bands share.
    static void Scene(Painter painter)
    {
        // An opaque colour over everything, which the case that asks for an opaque image relies
        // on.
        painter.Canvas.Clear(new SKColor(20, 60, 90));
        using var path = SKPath.ParseSvgPathData("M1 1 L9 2 L7 5.3 Z");
        painter.Blur(path, Color.Hex(0x7FE0D8), 0.6f);
        painter.Glow(new(5, 3), 2.7f, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));
        painter.Canvas.DrawPath(path, painter.Stroke(Color.Hex(0xDFF6FA), 0.13f));
        // The stamps run diagonally from (0, 0) to (9.75, 5.85), each turned 9 degrees further, so
        // they are spread over nearly the full height of the area.
        for (var i = 0; i < 40; i++)
            painter.Stamp(Dot, new(0.25f * i, 0.15f * i), degrees: 9 * i);
    }

    [Theory]
    [InlineData(31.7f, false)]
    [InlineData(17.3f, true)]
    public void Painting_in_bands_gives_the_pixels_of_painting_at_once(float density, bool isOpaque)
    {
        // Neither the corner nor the size falls on whole pixels: 10.1 units at a density of 31.7
        // are 320.17 pixels. Rounding that differed between the two ways of painting would show
        // here.
        var area = new Rect(0.3f, -0.2f, 10.1f, 6.3f);
        using var whole = Painter.Rasterise(area, density, Scene, isOpaque);
        using var banded = Painter.RasteriseInBands(area, density, Scene, isOpaque);

        Assert.Equal((whole.Width, whole.Height), (banded.Width, banded.Height));
        // A canvas cut short smooths the edges of lines its own way, by a few levels; a band misplaced by even one row
        // would differ along every edge of the scene, and by far more.
        var differences = Pixels(whole).Zip(Pixels(banded), (a, b) => Math.Abs(a - b)).ToList();
        // Counts colour bytes, not pixels, and lets a difference of one level pass as rounding.
        var unlike = differences.Count(difference => difference > 1) / (double)differences.Count;
        Assert.True(unlike < 0.02 && differences.Max() < 64, $"{unlike:P1} differ, by up to {differences.Max()}");
    }

    [Fact]
    public void Fonts_are_shared_by_painters_on_several_cores()
    {
        // Sizes go from 5 to 80 in steps of a quarter, bold for every third request. That makes
        // 602 different fonts for 4000 requests, so each is asked for several times, possibly at
        // the same moment.
        var sizes = Enumerable.Range(0, 4000).Select(i => (Size: 5 + i % 301 * 0.25f, IsBold: i % 3 == 0)).ToList();
        var fonts = new SKFont[sizes.Count];

        Parallel.For(0, sizes.Count, i => fonts[i] = Fonts.Get(sizes[i].Size, sizes[i].IsBold));

        // Compared by reference: an equal font that was made twice would fail.
        foreach (var (font, (size, isBold)) in fonts.Zip(sizes))
            Assert.Same(Fonts.Get(size, isBold), font);
    }

    static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    static string Square(string color) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><rect width='10' height='10' fill='{color}'/></svg>";

    [Fact]
    public void A_new_screen_has_its_pictures_rasterised_before_it_is_drawn()
    {
        WriteData("sprite/test/red.svg", Square("#ff0000"));
        WriteData("sprite/test/blue.svg", Square("#0000ff"));
        var widget = new Widget
        {
            OnDraw = (painter, area) =>
            {
                // Red is drawn at two sizes, so that both have to be prepared, not just the first
                // one met.
                painter.Picture("sprite/test/red", new Rect(0, 0, 40, 40));
                painter.Picture("sprite/test/red", new Rect(50, 0, 60, 60));
                painter.Picture("sprite/test/blue", new Rect(0, 100, 30, 30));
            },
        };
        // Read before the widget is shown, as only the increase matters.
        var waitedBefore = Pictures.RasterisedWhileDrawing;

        Show(widget);
        Host.RunFrames();
        using var frame = SKBitmap.Decode(Host.RenderPng());

        Assert.Equal(waitedBefore, Pictures.RasterisedWhileDrawing);
        var scale = Viewport.Scale;
        // The point (80, 30) is inside the second, larger red square, which spans 50 to 110, and
        // (15, 115) is in the middle of the blue one.
        Assert.Equal(new SKColor(255, 0, 0), frame.GetPixel((int)(80 * scale), (int)(30 * scale)));
        Assert.Equal(new SKColor(0, 0, 255), frame.GetPixel((int)(15 * scale), (int)(115 * scale)));
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_pictures_that_only_the_old_one_drew()
    {
        WriteData("sprite/test/green.svg", Square("#00ff00"));
        WriteData("sprite/test/yellow.svg", Square("#ffff00"));
        static void Define(string scene, params string[] pictures) =>
            Scenes.Define(
                scene,
                root =>
                    root.Add(new Canvas(0))
                        .Add(
                            new Widget
                            {
                                OnDraw = (painter, area) =>
                                {
                                    foreach (var picture in pictures)
                                        painter.Picture(picture, new Rect(0, 0, 30, 30));
                                },
                            }
                        )
            );
        // Yellow is in both scenes and has to stay; green is only in the first and has to go.
        Define("harbour", "sprite/test/green", "sprite/test/yellow");
        Define("open sea", "sprite/test/yellow");

        Scenes.Load("harbour");
        Host.RunFrames();
        // The first scene is really drawn, so that both its pictures are in use before the change.
        Host.RenderPng();
        Scenes.Load("open sea");
        Host.RunFrames();
        Host.RenderPng();

        // One square of 30 units at four bytes a pixel. Had green been kept as well, the total
        // would be twice this.
        var side = (int)MathF.Round(30 * Viewport.Scale);
        Assert.Equal(side * side * 4, Pictures.RasterisedBytes);
    }
}
