/*
 * Maps names to pools and routes nodes in and out of them. The public set-up methods differ only
 * in where they find a template; all end in the private InitPool, which creates the pool under
 * this component's node. Borrowing looks the pool up by name, while returning reads the name from
 * the PoolObject attached to the node, so the caller need not know it.
 */
using HexFleet.Battle.View.Effects;
using HexFleet.Shell.Audio;
using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Pools;

/// <summary>Keeps one <see cref="Pool"/> for each effect, sound or panel, across scenes.</summary>
public sealed class ResourceManager : Component
{
    static readonly RunLocal<ResourceManager> mInstance = new(() =>
        new Node(nameof(ResourceManager)).Attach<ResourceManager>()
    );

    readonly Dictionary<string, Pool> poolDict = [];

    public static ResourceManager Instance => mInstance.Value;

    public void InitEffectPool(string poolName, int size, PoolInflationType type) =>
        InitPool(poolName, EffectTemplates.Find(poolName), size, type);

    public void InitAudioPool(string poolName, int size, PoolInflationType type) =>
        InitPool(poolName, AudioManager.LoadClip(poolName) is { } clip ? () => Sound(clip) : null, size, type);

    /// <summary>
    /// The name is checked once here, but the panel is built anew each time the pool needs another
    /// node.
    /// </summary>
    public void InitPool(string poolName, int size, PoolInflationType type) =>
        InitPool(
            poolName,
            ScreenCatalog.Names.Contains(poolName) ? () => ScreenCatalog.Create(poolName).Build() : null,
            size,
            type
        );

    /// <param name="autoCreate">Above 0, the size of a panel pool to set up when there is none.</param>
    public Node? GetObjectFromPool(string poolName, bool autoActive = true, int autoCreate = 0)
    {
        // Does nothing when the name already has a pool, of whatever kind. Without a pool the
        // lookup below gives null.
        if (autoCreate > 0)
            InitPool(poolName, autoCreate, PoolInflationType.INCREMENT);
        return poolDict.GetValueOrDefault(poolName)?.NextAvailableObject(autoActive);
    }

    public void ReturnObjectToPool(Node go)
    {
        if (go.Get<PoolObject>() is { } po)
            poolDict.GetValueOrDefault(po.poolName)?.ReturnObjectToPool(po);
    }

    public void ReturnTransformToPool(Node? t)
    {
        if (t is null)
            return;
        // Hidden and detached first, so a node that belongs to no pool still leaves the scene; one
        // that does is put back under its pool's root.
        t.SetActive(false);
        t.Detach();
        ReturnObjectToPool(t);
    }

    /// <summary>
    /// The pool roots hang below this node, so idle nodes are kept along with it.
    /// </summary>
    protected override void Created() => Node.KeepAcrossScenes();

    static Node Sound(AudioClip clip)
    {
        var node = new Node();
        node.Attach(new AudioPlay(node.Attach(new AudioSource { Clip = clip })));
        return node;
    }

    void InitPool(string poolName, Func<Node>? template, int size, PoolInflationType type)
    {
        // The first set-up of a name wins: a later call with another size or inflation type
        // changes nothing. A failed one registers nothing, so the name can be tried again.
        if (poolDict.ContainsKey(poolName))
            return;
        if (template is null)
            ConsoleLog.Error("[ResourceManager] Invalide template name for pooling :" + poolName);
        else
            poolDict[poolName] = new Pool(poolName, template, Node, size, type);
    }
}
