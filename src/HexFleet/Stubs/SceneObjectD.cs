/*
 * Sets a node's position directly, at once and without animation.
 */
namespace HexFleet.Shell;

// STUB
public static class SceneObjectD
{
    public static void MySetPosition(Node node, Vector2 position) => node.Position = position;
}
