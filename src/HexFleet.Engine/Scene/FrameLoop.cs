/*
 * Runs a frame in a fixed order: queued starts, Frame hooks, routines, starts queued meanwhile,
 * then LateFrame hooks. Components enter through QueueStart and Add when shown, and finished or
 * hidden entries are dropped only at the end.
 */
namespace HexFleet.Engine;

/// <summary>Calls the components' per-frame hooks and steps the routines. One's fault never stops the others.</summary>
sealed class FrameLoop
{
    static readonly RunLocal<FrameLoop> current = new(() => new());

    readonly Queue<Component> starting = [];
    readonly List<Component> components = [];
    readonly List<Routine> routines = [];

    public static FrameLoop Current => current.Value;

    public void QueueStart(Component component) => starting.Enqueue(component);

    public void Add(Component component) => components.Add(component);

    public void Add(Routine routine) => routines.Add(routine);

    public void StartNewComponents()
    {
        while (starting.TryDequeue(out var component))
            App.Guarded(component.StartOnce);
    }

    public void Run()
    {
        StartNewComponents();
        CallAll(component => component.Frame());
        // Indexed because a routine may start others, which lengthens the list. Resume skips one
        // that has already yielded in this frame.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Resume();
        StartNewComponents();
        CallAll(component => component.LateFrame());
        routines.RemoveAll(routine => routine.IsFinished);
        // TryUnlist also clears the component's own mark, so it adds itself again when next shown.
        components.RemoveAll(component => component.TryUnlist());
    }

    void CallAll(Action<Component> hook)
    {
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                // A component added during the pass is reached but skipped until it has started.
                if (components[i] is { IsShown: true, HasStarted: true } component)
                {
                    if (!component.RequestsItsOwnRedraws)
                        Redraw.Request();
                    hook(component);
                }
            }
            catch (Exception failure)
            {
                ConsoleLog.Error(failure);
            }
        }
    }
}
