namespace HexFleet.Engine;

/// <summary>Draws its node on the map, in the node's own space: world units, y up.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher layers draw over lower ones; within a layer, tree order holds.</summary>
    public int Layer { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>How far the drawing reaches from the node. Beyond that distance from the view it is not drawn.</summary>
    public virtual float Extent { get; init; } = float.PositiveInfinity;

    protected internal abstract void Draw(Painter painter);
}
