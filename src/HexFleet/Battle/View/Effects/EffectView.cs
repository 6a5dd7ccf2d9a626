using HexFleet.Shell.Gui;

namespace HexFleet.Battle.View.Effects;

/// <summary>Draws an effect as its animation runs. Effects are pooled outside the map, so it keeps its own place on it.</summary>
sealed class EffectView(KeyframeAnimation animation, Particles[] ingredients) : Renderer
{
    CellGrid? map;
    Vector2 mapPosition;
    int seed;

    protected override void Shown()
    {
        map = GuiManager.Instance.cellGrid;
        (mapPosition, seed) = (map?.Node.Position ?? default, Clock.FrameCount);
    }

    protected override void Hidden() => map = null;

    protected override void Draw(Painter painter)
    {
        if (!map.IsAlive())
            return;
        painter.Canvas.Translate(Node.ToLocal(Node.Position + map.Node.Position - mapPosition));
        foreach (var (index, particles) in ingredients.Index())
            particles.Draw(painter, animation.Progress, seed + index);
    }
}
