namespace HexFleet.Engine;

/// <summary>The orthographic view of the map. Each scene has its own; it looks at its node's position, y up.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly RunLocal<Camera?> main = new(() => null);

    readonly List<(Renderer Renderer, Matrix3x2 Matrix, float Alpha, int Sequence)> visible = [];

    public static Camera Main =>
        main.Value.OrNull() ?? (main.Value = Scenes.Root.Add(new Node(MainTag) { Tag = MainTag }).Attach<Camera>());

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 7;

    public Color Background { get; set; } = Color.Hex(0x0B1B2B);

    public float Aspect => Viewport.Size.X / Viewport.Size.Y;

    /// <summary>Canvas units to a world unit.</summary>
    public float Zoom => Viewport.Size.Y / (2 * OrthographicSize);

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Node.Position, Viewport.Size / Zoom);

    Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(Zoom, -Zoom)
        * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) =>
        (point - Viewport.Size / 2) / new Vector2(Zoom, -Zoom) + Node.Position;

    internal void Draw(Painter painter)
    {
        visible.Clear();
        var view = View;
        Collect(Scenes.Root, Matrix3x2.Identity, 1, view);
        Collect(Scenes.Kept, Matrix3x2.Identity, 1, view);
        visible.Sort((a, b) => (a.Renderer.Layer, a.Sequence).CompareTo((b.Renderer.Layer, b.Sequence)));

        // Pictures are rasterised at a few fixed densities, so that zooming does not redraw them all every frame.
        painter.PixelsPerUnit = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Zoom * Viewport.Scale)) / 2);
        var toScreen = ToScreen;
        foreach (var (renderer, matrix, alpha, _) in visible)
        {
            int saved = painter.Canvas.Save();
            painter.Transform(matrix * toScreen);
            painter.Alpha = alpha;
            renderer.Draw(painter);
            painter.Canvas.RestoreToCount(saved);
        }
        painter.Alpha = 1;
    }

    void Collect(Node node, Matrix3x2 parentMatrix, float parentAlpha, Rect view)
    {
        if (!node.ActiveSelf || node.Alpha <= 0 || node is Widget)
            return;
        var matrix = node.LocalMatrix * parentMatrix;
        float alpha = node.Alpha * parentAlpha;
        foreach (var component in node.Components)
            if (component is Renderer { Visible: true } renderer && Reaches(renderer, matrix, view))
                visible.Add((renderer, matrix, alpha, visible.Count));
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, alpha, view);
    }

    static bool Reaches(Renderer renderer, Matrix3x2 matrix, Rect view) =>
        float.IsInfinity(renderer.Extent)
        || view.Inset(-renderer.Extent * Vector2.TransformNormal(Vector2.One, matrix).Length())
            .Contains(matrix.Translation);
}
