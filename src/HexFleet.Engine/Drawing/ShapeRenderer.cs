namespace HexFleet.Engine;

/// <summary>Free drawing on the map.</summary>
public sealed class ShapeRenderer(Action<Painter> draw) : Renderer
{
    protected internal override void Draw(Painter painter) => draw(painter);
}
