/*
 * Takes the request for the home scene through one shared instance and leaves the scene as it is.
 */
namespace HexFleet.Shell;

// STUB
public sealed class SceneService
{
    public static SceneService Instance { get; } = new();

    public void ShowHomeScene() { }
}
