namespace HexFleet.Engine;

partial class Node
{
    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees relative to the parent: anticlockwise on the map, where y is up; clockwise on a canvas.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Opacity, which multiplies down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>World units on the map; for a widget, its centre on the screen.</summary>
    public virtual Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>Where the node appears on the screen, whether it is on the map or on a canvas.</summary>
    public virtual Vector2 ScreenPosition => Camera.Main.WorldToScreen(Position);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal virtual Matrix3x2 LocalMatrix => ScaleAndRotation * Matrix3x2.CreateTranslation(LocalPosition);

    private protected Matrix3x2 ScaleAndRotation =>
        Rotation == 0
            ? Matrix3x2.CreateScale(Scale)
            : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
