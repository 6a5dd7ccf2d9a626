namespace HexFleet.Engine;

/// <summary>Where a host puts what the player does, with positions in window pixels. The next frame takes it out.</summary>
public static class InputQueue
{
    static readonly RunLocal<Queue<(Action Apply, bool EndsFrame)>> queue = new(() => []);

    static PointerRouter Router => PointerRouter.Current;

    public static void MovePointer(Vector2 pixel) => Enqueue(() => Router.Move(pixel / Viewport.Scale));

    /// <summary>The mouse has left the window.</summary>
    public static void RemovePointer() => Enqueue(() => Router.Leave());

    // A press and its release never share a frame, however quick the click: the game looks for each in its own.
    public static void PressPointer() => Enqueue(() => Router.Press(), endsFrame: true);

    public static void ReleasePointer() => Enqueue(() => Router.Release(), endsFrame: true);

    /// <param name="notches">Positive away from the player.</param>
    public static void TurnWheel(float notches) => Enqueue(() => Router.TurnWheel(notches));

    /// <summary>Tracks a finger for gestures. The host also reports the first finger as the pointer.</summary>
    public static void Touch(long id, Vector2 pixel, TouchPhase phase) =>
        Enqueue(() => Router.Track(new Touch(id, pixel / Viewport.Scale, phase)));

    public static void PressKey(Key key) =>
        Enqueue(() =>
        {
            (Focus.Current as TextField)?.Press(key);
            if (key == Key.Escape)
                escapePressed.Value?.Invoke();
        });

    static readonly RunLocal<Action?> escapePressed = new(() => null);

    /// <summary>The player pressed Escape, whatever has the focus.</summary>
    public static event Action? EscapePressed
    {
        add => escapePressed.Value += value;
        remove => escapePressed.Value -= value;
    }

    /// <summary>Finished text: typed, pasted or committed by the input method.</summary>
    public static void Type(string text) => Enqueue(() => (Focus.Current as TextField)?.Type(text));

    /// <summary>The input method's unfinished text; empty when it has none.</summary>
    public static void Compose(string text) => Enqueue(() => (Focus.Current as TextField)?.Compose(text));

    internal static void Dispatch()
    {
        Router.BeginFrame();
        while (queue.Value.TryDequeue(out var input))
        {
            Redraw.RequestNew();
            App.Guarded(input.Apply);
            if (input.EndsFrame)
                break;
        }
        App.Guarded(static () => Router.EndFrame());
        App.Guarded(Focus.Frame);
    }

    static void Enqueue(Action apply, bool endsFrame = false) => queue.Value.Enqueue((apply, endsFrame));
}
