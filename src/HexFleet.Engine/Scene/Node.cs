using System.Buffers;

namespace HexFleet.Engine;

/// <summary>
/// A named place in the scene tree, with components. A new node is outside the scene, and so inactive, until it is
/// added to <see cref="Scenes.Root"/> or to a node under it, or is kept across scenes.
/// </summary>
public partial class Node(string name = "") : IDestroyable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In draw order: later children draw over earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<Component> Components => components;

    internal static Node CreateRoot(string name) => new(name) { isRoot = true, ActiveInHierarchy = true };

    /// <summary>Makes a node the last child, taking it from its old parent; its local placement is kept.</summary>
    public T Add<T>(T child)
        where T : Node => Insert(children.Count, child);

    public T Insert<T>(int index, T child)
        where T : Node
    {
        child.LeaveParent();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        ChildrenChanged();
        child.RefreshActive();
        return child;
    }

    /// <summary>Takes the node out of the scene without destroying it.</summary>
    public void Detach()
    {
        LeaveParent();
        RefreshActive();
    }

    public void KeepAcrossScenes() => Scenes.Kept.Add(this);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.ChildrenChanged();
        RefreshActive();
    }

    /// <summary>Hides and destroys the node, its components and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        DestroyHidden();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public T Attach<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public T GetOrAttach<T>()
        where T : Component, new() => Get<T>() ?? Attach<T>();

    /// <summary>The nodes and components of a type, from this node down, in draw order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.Prepend<object>(node)).OfType<T>();

    /// <summary>The nearest node or component of a type, from this node up.</summary>
    public T? GetInParent<T>()
        where T : class => this as T ?? Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first node of that name below this one.</summary>
    public Node? Find(string name) => Subtree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, in draw order; hidden branches are passed over unless asked for.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.ActiveSelf)
                    Visit(child);
        }
    }

    /// <summary>Whether this is that node, or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name == "" ? GetType().Name : Name;

    /// <summary>A child came, went, or was shown or hidden.</summary>
    protected virtual void ChildrenChanged() { }

    /// <summary><see cref="ActiveInHierarchy"/> has changed.</summary>
    protected virtual void ActiveChanged() { }

    void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    // Hooks may show, hide or move nodes while this runs, so each step reads the present state afresh.
    void RefreshActive()
    {
        bool active = ActiveSelf && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        if (!active)
            StopRoutines();
        ActiveChanged();
        // Each may add or take away others as it is shown or hidden, so each goes over those there were at the start.
        ForEachOfThoseNow(components, static component => component.RefreshShown());
        ForEachOfThoseNow(children, static child => child.RefreshActive());
    }

    /// <summary>Does something to each of those in the list now, on a copy that is lent rather than made.</summary>
    /// <remarks>Pools show and hide their objects many times a second, and each time their nodes go over these.</remarks>
    static void ForEachOfThoseNow<T>(List<T> list, Action<T> act)
        where T : class
    {
        if (list.Count == 0)
            return;
        var (count, copy) = (list.Count, ArrayPool<T>.Shared.Rent(list.Count));
        list.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                act(copy[i]);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
        }
    }

    void DestroyHidden()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var child in children.ToArray())
            child.DestroyHidden();
        foreach (var component in components.ToArray())
            component.Destroy();
    }
}
