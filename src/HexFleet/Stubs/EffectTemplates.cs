/*
 * Supplies factories for effect nodes, each with a keyframe animation attached.
 */
namespace HexFleet.Battle;

// STUB
public static class EffectTemplates
{
    /// <summary>
    /// The name is not checked, so even an unknown one gets a factory, not null. Nothing is built
    /// until the factory is called, and each call builds a separate node and clip.
    /// </summary>
    public static Func<Node>? Find(string name) =>
        () =>
        {
            var node = new Node(name);
            node.Attach(new KeyframeAnimation(new AnimationClip(EffectManager.ClipName, 0.5f)));
            return node;
        };
}
