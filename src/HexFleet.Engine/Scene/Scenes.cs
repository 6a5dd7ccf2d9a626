namespace HexFleet.Engine;

/// <summary>The scene in play, the nodes that outlive it, and the change from one scene to the next.</summary>
public static class Scenes
{
    sealed class State
    {
        public readonly Dictionary<string, Action<Node>> Builders = [];
        public readonly Node Kept = Node.CreateRoot("Kept");
        public Node Root = Node.CreateRoot("");
        public string? Pending;
        public Action<string>? Loaded;
    }

    static readonly RunLocal<State> state = new(() => new());

    /// <summary>All that is added here is destroyed by the next scene change.</summary>
    public static Node Root => state.Value.Root;

    /// <summary>The name of the scene in play.</summary>
    public static string Current => Root.Name;

    public static bool IsLoading => state.Value.Pending is not null;

    internal static Node Kept => state.Value.Kept;

    /// <summary>Raised with a scene's name once its nodes are created and shown, before they start.</summary>
    public static event Action<string>? Loaded
    {
        add => state.Value.Loaded += value;
        remove => state.Value.Loaded -= value;
    }

    /// <param name="build">Fills the scene's empty root.</param>
    public static void Define(string name, Action<Node> build) => state.Value.Builders[name] = build;

    /// <summary>Asks for a scene, which replaces the present one at the start of the next frame.</summary>
    public static void Load(string name) =>
        state.Value.Pending = state.Value.Builders.ContainsKey(name)
            ? name
            : throw new ArgumentException($"No scene is named {name}.");

    public static Node? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    /// <summary>The active nodes that carry a tag.</summary>
    public static IEnumerable<Node> FindAllByTag(string tag) => FindAll<Node>().Where(node => node.Tag == tag);

    /// <summary>The active nodes and components of a type.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => Root.GetAllInChildren<T>().Concat(Kept.GetAllInChildren<T>());

    internal static void CompletePendingLoad()
    {
        var scenes = state.Value;
        if (scenes.Pending is not { } name)
            return;
        scenes.Pending = null;
        Redraw.RequestNew();
        Pictures.SceneChanged();
        // Replaced first: what a dying component adds to the scene would otherwise hang under a dead root for good.
        var ending = scenes.Root;
        scenes.Root = Node.CreateRoot(name);
        ending.Destroy();
        scenes.Builders[name](scenes.Root);
        scenes.Loaded?.Invoke(name);
    }
}
