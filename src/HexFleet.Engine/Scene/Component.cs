using System.Collections.Concurrent;
using System.Reflection;

namespace HexFleet.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component : IDestroyable
{
    static readonly ConcurrentDictionary<Type, bool> wantsFramesByType = [];

    bool isListed;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="Shown"/> and <see cref="Hidden"/>.</summary>
    public bool IsShown { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>
    /// A component whose <see cref="Frame"/> or <see cref="LateFrame"/> mostly changes nothing says so, and calls
    /// <see cref="Redraw.Request"/> itself when it does. Any other component's hooks count as a change to the picture.
    /// </summary>
    protected internal virtual bool RequestsItsOwnRedraws => false;

    /// <summary>Idle components, such as a map's hundreds of cells, cost a frame nothing.</summary>
    bool WantsFrames =>
        wantsFramesByType.GetOrAdd(
            GetType(),
            type => Overrides(type, nameof(Frame)) || Overrides(type, nameof(LateFrame))
        );

    public Routine StartRoutine(IEnumerator steps) => Node.StartRoutine(steps, this);

    public void StopAllRoutines() => Node.StopRoutines(this);

    /// <summary>Destroys this component alone; its node stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        RefreshShown();
        App.Guarded(Destroyed);
        if (!Node.IsDestroyed)
            Node.Components.Remove(this);
    }

    /// <summary>At once, when attached.</summary>
    protected virtual void Created() { }

    /// <summary>At once, each time the node becomes active.</summary>
    protected virtual void Shown() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void Frame() { }

    /// <summary>After every component's <see cref="Frame"/> and the routines.</summary>
    protected internal virtual void LateFrame() { }

    protected virtual void Hidden() { }

    protected virtual void Destroyed() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Created();
        RefreshShown();
    }

    // A hook that throws must not leave the rest of the tree half shown, or a dead scene still running.
    internal void RefreshShown()
    {
        bool shown = Node.ActiveInHierarchy && !IsDestroyed;
        if (shown == IsShown)
            return;
        IsShown = shown;
        if (!shown)
        {
            App.Guarded(Hidden);
            return;
        }
        if (!HasStarted)
            FrameLoop.Current.QueueStart(this);
        if (!isListed && WantsFrames)
        {
            isListed = true;
            FrameLoop.Current.Add(this);
        }
        App.Guarded(Shown);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsShown)
            return;
        HasStarted = true;
        Redraw.RequestNew();
        Started();
    }

    /// <summary>Whether the frame loop may drop this component until it is shown again.</summary>
    internal bool TryUnlist()
    {
        isListed = IsShown;
        return !isListed;
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
