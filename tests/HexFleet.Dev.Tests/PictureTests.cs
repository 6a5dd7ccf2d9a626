/*
 * Checks the game's pictures in two ways. The first test draws the shipped vector files into
 * bitmaps and looks at the pixels, to find pictures that are blank or touch their frame. The
 * others run ResourceCheck and CodeResourceCheck on nearly empty folders and expect the missing
 * files to be named.
 */
using SkiaSharp;
using Svg.Skia;

namespace HexFleet.Tests;

public class PictureTests
{
    /// <summary>
    /// Pixels of this alpha or less do not count as painted, so a soft edge or faint shadow may
    /// reach the frame.
    /// </summary>
    const byte Solid = 200;

    [Theory]
    [InlineData("rolemodel")]
    [InlineData("equip")]
    [InlineData("item")]
    public void Every_cut_out_picture_shows_something_and_stays_inside_its_frame(string folder)
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Content, "sprite", folder));

        Assert.NotEmpty(files);
        // The faulty names are gathered first, so that one run lists them all. equip_0.svg is
        // exempt from the test.
        var faulty = files
            .Where(file => !file.EndsWith("equip_0.svg") && !IsWhole(file))
            .Select(Path.GetFileName)
            .ToList();
        Assert.True(faulty.Count == 0, $"Blank or cut off: {string.Join(' ', faulty)}");
    }

    [Fact]
    public void The_check_names_the_row_whose_picture_or_sound_is_missing()
    {
        using var folder = new TempFolder();
        // The table comes without its pictures and sounds, so what its rows name is missing.
        File.Copy(Path.Combine(Repository.Content, "equip_type.csv"), Path.Combine(folder.FullName, "equip_type.csv"));
        var problems = new Problems();

        new ResourceCheck().Check(new ContentSet(folder.FullName), problems);

        Assert.Contains("equip_type.csv: row 21: sprite/map/bullet_3.svg is missing", problems.Lines);
        Assert.Contains("equip_type.csv: row 21: sound/fire_torpedo.wav is missing", problems.Lines);
    }

    [Fact]
    public void The_check_names_a_picture_or_the_music_that_the_code_asks_for_and_is_missing()
    {
        using var folder = new TempFolder();
        var problems = new Problems();

        new CodeResourceCheck().Check(new ContentSet(folder.FullName), problems);

        Assert.Contains("the code: \"sprite/map/box\": sprite/map/box.svg is missing", problems.Lines);
        Assert.Contains("the code: \"sprite/ui/emblem.svg\": sprite/ui/emblem.svg is missing", problems.Lines);
        Assert.Contains("the code: \"music_fleet\": sound/music_fleet.wav is missing", problems.Lines);
        // A string that stops at the folder names no file, so it must not be reported as one.
        Assert.DoesNotContain(problems.Lines, line => line.Contains("sprite/buff/\""));
    }

    static bool IsWhole(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        var (width, height) = ((int)svg.Picture!.CullRect.Width, (int)svg.Picture.CullRect.Height);
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);

        // Pixels come row by row: in a picture 64 wide, index 130 is column 2 of row 2. Columns 0
        // and 63 must then stay free of solid pixels, and likewise the first and last rows.
        var painted = bitmap
            .Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > Solid)
            .Select(pixel => (X: pixel.Index % width, Y: pixel.Index / width))
            .ToList();
        return painted.Count > 0 && painted.All(at => at.X > 0 && at.Y > 0 && at.X < width - 1 && at.Y < height - 1);
    }
}
