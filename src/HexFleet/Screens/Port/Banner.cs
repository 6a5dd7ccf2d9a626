namespace HexFleet.Screens.Port;

/// <summary>A picture cropped to fill a rounded frame.</summary>
public sealed class Banner : Widget
{
    const float Radius = Theme.Radius - 2;
    const float ChapterZoom = 1.6f;

    string? sprite;
    float zoom = 1;

    /// <summary>Which part of an enlarged picture shows, from 0 at its left to 1 at its right.</summary>
    float pan;

    /// <summary>For a place that the player cannot go to yet.</summary>
    public bool IsDimmed { get; set; }

    public void ShowBattle(RoomTemplate room) => (sprite, zoom) = ($"sprite/battleMap/{room.Name}", 1);

    public void ShowChapter(int mainChapter) => (sprite, zoom) = (Sprites.Backdrop(Backdrops.Chapter(mainChapter)), 1);

    /// <summary>The sub-chapters of a chapter share its picture; each shows a stretch of it, from left to right.</summary>
    public void ShowChapter(ChapterItemInfo chapter)
    {
        ShowChapter(chapter.MainChapter);
        int stretches = RoomD.Instance.myConfigs.Values.Count(room =>
            room.MyType == RoomType.Chapter && room.MainChapter == chapter.MainChapter
        );
        (zoom, pan) = (ChapterZoom, Math.Min(1, (chapter.SubChapter - 1) / Math.Max(1f, stretches - 1)));
    }

    /// <summary>A route runs through the waters that opened it; the first, through the first.</summary>
    public void ShowRoute(RouteTemplate route) =>
        ShowChapter(new ChapterItemInfo(Math.Max(1, route.MainChapter), Math.Max(1, route.SubChapter)));

    protected override void DrawContent(Painter painter)
    {
        if (sprite is null)
            return;
        var spare = Size * (zoom - 1);
        using var frame = new SkiaSharp.SKRoundRect(Area, Radius);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(frame, antialias: true);
        painter.Picture(sprite, new Rect(-spare * new Vector2(pan, 0.5f), Size * zoom), fit: PictureFit.Cover);
        if (IsDimmed)
            painter.Box(Area, new Box(Theme.Ground.WithAlpha(0.72f)));
        painter.Canvas.Restore();
    }
}
