/*
 * Wraps a node's setters so that moves made through MySetPosition and MySetLocalPosition are
 * announced to subscribers. World and local moves have separate events, and neither setter raises
 * the other's. Setting a node's position directly, or its activity or scale through here, raises
 * nothing.
 */
namespace HexFleet.Shell.Gui;

/// <summary>Shows, hides and moves nodes, and tells those who follow them.</summary>
public static class SceneObjectD
{
    static readonly RunLocal<Action<Node>?> positionUpdated = new(() => null);
    static readonly RunLocal<Action<Node>?> localPositionUpdated = new(() => null);

    public static event Action<Node>? OnPositionUpdated
    {
        add => positionUpdated.Value += value;
        remove => positionUpdated.Value -= value;
    }

    public static event Action<Node>? OnLocalPositionUpdated
    {
        add => localPositionUpdated.Value += value;
        remove => localPositionUpdated.Value -= value;
    }

    /// <summary>Its step of the start-up; there is nothing to prepare.</summary>
    public static void Init() { }

    public static void MySetActive(Node node, bool visible) => node.SetActive(visible);

    public static void MySetPosition(Node node, Vector2 position)
    {
        // The move comes first, so subscribers read the new position from the node they are
        // handed.
        node.Position = position;
        positionUpdated.Value?.Invoke(node);
    }

    public static void MySetLocalPosition(Node node, Vector2 position)
    {
        node.LocalPosition = position;
        localPositionUpdated.Value?.Invoke(node);
    }

    public static void MySetLocalScale(Node node, Vector2 scale) => node.Scale = scale;
}
