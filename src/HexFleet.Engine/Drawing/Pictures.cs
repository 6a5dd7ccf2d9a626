using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace HexFleet.Engine;

/// <summary>Vector pictures by path, such as "sprite/item/item_1", rasterised once for each size they are drawn at.</summary>
public static class Pictures
{
    /// <summary>The rasters not drawn for longest are let go beyond this many bytes.</summary>
    const long RasterBudget = 48 << 20;

    /// <summary>In pixels: pictures as large as this are drawn on several cores at once.</summary>
    const int LargePicture = 256 * 256;

    /// <summary>The widest and highest a picture is rasterised.</summary>
    const int MostPixels = 4096;

    sealed class Raster(SKImage image)
    {
        public SKImage Image = image;
        public long LastUse;

        public long Bytes => Image.Info.BytesSize64;
    }

    // Files of the data folder never change, so what was made from them serves every run in this process.
    static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> parsedFiles = [];
    static readonly Dictionary<(SKPicture, int Width, int Height), Raster> rasters = [];
    static readonly HashSet<(SKPicture Picture, int Width, int Height)> wanted = [];
    static long rasterBytes;
    static long uses;

    /// <summary>The count of uses when the scene last changed, until the new scene has been drawn; none otherwise.</summary>
    static long? usesAtSceneChange;

    static readonly RunLocal<Dictionary<string, SKPicture?>> byPath = new(() => []);

    static readonly ManualResetEventSlim atRest = new(true);

    /// <summary>Done once every picture has been parsed ahead, or at once if none were asked to be.</summary>
    public static Task ParsedAhead { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Set by the host: whether the window shows a still picture. Pictures are parsed ahead only then, so that the
    /// work never competes with a screen that moves.
    /// </summary>
    public static bool IsAtRest
    {
        set
        {
            if (value)
                atRest.Set();
            else
                atRest.Reset();
        }
    }

    public static bool Exists(string path) => Storage.Exists(FileOf(path));

    /// <summary>The picture, or none; a missing or broken one is logged the first time.</summary>
    public static SKPicture? Load(string path)
    {
        if (!byPath.Value.TryGetValue(path, out var picture))
            byPath.Value[path] = picture = Parse(FileOf(path));
        return picture;
    }

    public static Vector2 SizeOf(SKPicture picture) => new(picture.CullRect.Width, picture.CullRect.Height);

    /// <summary>The picture at a size in pixels, kept where the painter draws.</summary>
    internal static SKImage Rasterise(SKPicture picture, Vector2 pixels, Painter painter)
    {
        var key = KeyOf(picture, pixels);
        if (rasters.TryGetValue(key, out var raster) && !painter.CanDraw(raster.Image))
        {
            Forget(key, raster);
            raster = null;
        }
        if (raster is null)
        {
            RasterisedWhileDrawing++;
            raster = Add(key, painter.Keep(Draw(key.Picture, new SKImageInfo(key.Width, key.Height))));
        }
        else if (!raster.Image.IsTextureBacked)
            // One rasterised away from the card goes onto it the first time it is drawn there.
            raster.Image = painter.Keep(raster.Image);
        raster.LastUse = ++uses;
        return raster.Image;
    }

    /// <summary>The memory that the parsed pictures hold, roughly.</summary>
    public static long ParsedBytes =>
        parsedFiles.Values.Sum(file => file.IsValueCreated ? file.Value?.ApproximateBytesUsed ?? 0 : 0);

    /// <summary>The memory that the rasterised pictures hold, in memory or on the graphics card.</summary>
    public static long RasterisedBytes => rasterBytes;

    /// <summary>How many times the rasters of an old scene have been let go, once the new one was drawn.</summary>
    public static long OldScenesLetGo { get; private set; }

    /// <summary>How many pictures have been rasterised in the middle of drawing a frame, each holding it up.</summary>
    public static int RasterisedWhileDrawing { get; private set; }

    /// <summary>Notes a picture that the frame about to be drawn will want, if it is not rasterised at that size.</summary>
    internal static void Want(SKPicture picture, Vector2 pixels)
    {
        var key = KeyOf(picture, pixels);
        if (!rasters.ContainsKey(key))
            wanted.Add(key);
    }

    /// <summary>Rasterises the pictures wanted, side by side on several cores, and keeps them where the painter draws.</summary>
    internal static void RasteriseWanted(Painter painter)
    {
        if (wanted.Count == 0)
            return;
        var keys = wanted.ToArray();
        wanted.Clear();
        var images = new SKImage[keys.Length];
        Parallel.For(0, keys.Length, i => images[i] = Draw(keys[i].Picture, new(keys[i].Width, keys[i].Height)));
        foreach (var (key, image) in keys.Zip(images))
            Add(key, painter.Keep(image)).LastUse = ++uses;
    }

    static (SKPicture Picture, int Width, int Height) KeyOf(SKPicture picture, Vector2 pixels) =>
        (
            picture,
            Math.Clamp((int)MathF.Round(pixels.X), 1, MostPixels),
            Math.Clamp((int)MathF.Round(pixels.Y), 1, MostPixels)
        );

    static Raster Add((SKPicture, int, int) key, SKImage image)
    {
        TrimRasters();
        var raster = rasters[key] = new Raster(image);
        rasterBytes += raster.Bytes;
        return raster;
    }

    /// <summary>A large picture is drawn in bands on several cores, for it would hold up a screen's first frame.</summary>
    static SKImage Draw(SKPicture picture, SKImageInfo format)
    {
        void Play(SKCanvas canvas)
        {
            canvas.Clear();
            canvas.Scale(format.Width / picture.CullRect.Width, format.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        if (format.Width * format.Height >= LargePicture)
            return Painter.InBands(format, Play);
        using var surface = SKSurface.Create(format);
        Play(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Notes that the scene has changed: what the old one drew and the new one does not is let go once it is drawn.</summary>
    internal static void SceneChanged() => usesAtSceneChange ??= uses;

    /// <summary>
    /// Called once a frame has been drawn: after a scene change, lets go of the rasters that the new scene did not draw,
    /// and of what the graphics card kept for the old one. The screens of the port are drawn ahead anew on the return.
    /// </summary>
    internal static void LetGoOfTheOldScene(Painter painter)
    {
        if (usesAtSceneChange is not { } mark)
            return;
        usesAtSceneChange = null;
        OldScenesLetGo++;
        foreach (var (key, raster) in rasters.Where(entry => entry.Value.LastUse <= mark).ToList())
            Forget(key, raster);
        (painter.Canvas.Context as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    static string FileOf(string path) => Path.Combine(Storage.DataPath, path + ".svg");

    static SKPicture? Parse(string file)
    {
        try
        {
            return ParsedFile(file).Value;
        }
        catch (Exception failure)
        {
            ConsoleLog.Error($"Cannot load the picture {file}: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Parses every picture of the data folder on worker threads while the game is at rest, the interface's first, so
    /// that a screen opened for the first time does not wait for its pictures. One asked for before its turn is parsed
    /// at once, as ever.
    /// </summary>
    public static void ParseAheadInBackground()
    {
        string[] first = ["ui", "UIsource", "normal", "rolehead", "item", "equip", "buff", "skill", "instructions"];
        var folder = Path.Combine(Storage.DataPath, "sprite");
        if (!Directory.Exists(folder))
            return;
        var files = Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .OrderBy(file =>
            {
                var rank = Array.IndexOf(first, Path.GetFileName(Path.GetDirectoryName(file)));
                return rank < 0 ? first.Length : rank;
            })
            .ToList();
        var workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 2);
        ParsedAhead = Task.Run(() =>
            Parallel.ForEach(
                files,
                new ParallelOptions { MaxDegreeOfParallelism = workers },
                file =>
                {
                    atRest.Wait();
                    try
                    {
                        _ = ParsedFile(file).Value;
                    }
                    catch (Exception)
                    {
                        // Told on the main thread, when the picture is asked for.
                    }
                }
            )
        );
    }

    // Only the picture is kept: the parsed document behind it is many times its size.
    static Lazy<SKPicture?> ParsedFile(string file) =>
        parsedFiles.GetOrAdd(
            Path.GetFullPath(file),
            _ => new(() => SKSvg.CreateFromSvg(Storage.ReadText(file)).Picture)
        );

    static void TrimRasters()
    {
        while (rasterBytes > RasterBudget)
        {
            var (key, oldest) = rasters.MinBy(entry => entry.Value.LastUse);
            Forget(key, oldest);
        }
    }

    static void Forget((SKPicture, int, int) key, Raster raster)
    {
        rasters.Remove(key);
        rasterBytes -= raster.Bytes;
        raster.Image.Dispose();
    }
}
