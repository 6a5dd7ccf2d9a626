namespace HexFleet.Engine;

/// <summary>A picture, by its path. It has no size of its own: it fills the room it is given.</summary>
public class Image(string? sprite = null) : Widget
{
    /// <summary>None draws nothing.</summary>
    public string? Sprite { get; set; } = sprite;

    public PictureFit Fit { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A white picture that takes the colour of the text around it.</summary>
    public bool IsIcon { get; set; }

    protected override void DrawContent(Painter painter)
    {
        if (Sprite is not null)
            painter.Picture(Sprite, Area.Inset(Padding), IsIcon ? painter.Ink : Tint, Fit);
    }
}
