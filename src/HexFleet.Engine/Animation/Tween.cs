namespace HexFleet.Engine;

/// <summary>Changes a value over game time. A tween is a routine of its node, so it ends when the node is hidden.</summary>
public static class Tween
{
    static readonly object owner = new();

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 now to 1 at the end.</summary>
    public static Routine Run(Node node, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        node.StartRoutine(Steps(seconds, apply, ease ?? Ease.Out), owner);

    public static Routine MoveTo(Node node, Vector2 localPosition, float seconds, Func<float, float>? ease = null)
    {
        var from = node.LocalPosition;
        return Run(node, seconds, t => node.LocalPosition = Vector2.Lerp(from, localPosition, t), ease);
    }

    public static Routine ScaleTo(Node node, Vector2 scale, float seconds, Func<float, float>? ease = null)
    {
        var from = node.Scale;
        return Run(node, seconds, t => node.Scale = Vector2.Lerp(from, scale, t), ease);
    }

    public static Routine FadeTo(Node node, float alpha, float seconds, Func<float, float>? ease = null)
    {
        float from = node.Alpha;
        return Run(node, seconds, t => node.Alpha = float.Lerp(from, alpha, t), ease);
    }

    /// <summary>Stops a node's tweens where they are.</summary>
    public static void Cancel(Node node) => node.StopRoutines(owner);

    static IEnumerator Steps(float seconds, Action<float> apply, Func<float, float> ease)
    {
        for (float passed = 0; passed < seconds; passed += Clock.DeltaTime)
        {
            apply(ease(passed / seconds));
            yield return null;
        }
        apply(1);
    }
}
