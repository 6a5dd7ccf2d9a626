namespace HexFleet.Tests;

/// <summary>The engine alone on a headless host, with no game in it.</summary>
public abstract class EngineTest : BareRun
{
    protected EngineTest() => Host.RunFrames();

    protected static Canvas Show(params Widget[] widgets) =>
        Scenes.Root.Add(new Canvas(0)).With(canvas => Array.ForEach(widgets, widget => canvas.Add(widget)));

    /// <summary>Presses at the first point, moves through the others and lets go, all queued before one frame.</summary>
    protected void Stroke(params Vector2[] points)
    {
        InputQueue.MovePointer(points[0]);
        InputQueue.PressPointer();
        Array.ForEach(points, InputQueue.MovePointer);
        InputQueue.ReleasePointer();
        Host.RunFrames(2);
    }
}
