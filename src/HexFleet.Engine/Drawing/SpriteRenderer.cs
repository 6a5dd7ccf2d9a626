namespace HexFleet.Engine;

/// <summary>A picture centred on its node.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture's path; none draws nothing.</summary>
    public string? Sprite { get; set; }

    /// <summary>The area that the picture is fitted into, in world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public override float Extent => Math.Max(Size.X, Size.Y) / 2;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        painter.Canvas.Scale(1, -1);
        painter.Picture(Sprite, Rect.Around(Vector2.Zero, Size), Color);
    }
}
