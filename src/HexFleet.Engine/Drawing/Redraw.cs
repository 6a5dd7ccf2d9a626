namespace HexFleet.Engine;

/// <summary>
/// Whether the window must be drawn again. A window keeps showing its last picture, so a frame in which nothing that
/// is seen has changed need not be drawn, and a screen at rest then costs almost nothing. Anything that can change the
/// picture raises the flag: a scene change, a component starting, input, a routine or tween taking a step, the
/// per-frame hooks of components, a change of window size, and drawing that reads the game clock, which is therefore
/// moving and wants the next frame too.
/// </summary>
public static class Redraw
{
    sealed class State
    {
        public bool IsRequested = true;
        public bool MayShowNew = true;
        public bool IsDrawing;
    }

    static readonly RunLocal<State> state = new(() => new());

    /// <summary>Whether something seen may have changed since the last picture was drawn.</summary>
    public static bool IsRequested => state.Value.IsRequested;

    /// <summary>Asks for the next frame to be drawn.</summary>
    public static void Request() => state.Value.IsRequested = true;

    /// <summary>
    /// Whether the next frame may show what the last did not: a new scene, component or window size, or whatever
    /// input led to. Only such a frame is worth drawing ahead to learn which pictures it wants.
    /// </summary>
    internal static bool MayShowNew => state.Value.MayShowNew;

    /// <summary>Asks for the next frame to be drawn, as one that may show something new.</summary>
    internal static void RequestNew() => (state.Value.IsRequested, state.Value.MayShowNew) = (true, true);

    /// <summary>Called while drawing by whatever draws from the clock: what moves by itself is drawn again.</summary>
    internal static void NoteClockRead()
    {
        if (state.Value.IsDrawing)
            state.Value.IsRequested = true;
    }

    internal static void BeginDrawing() =>
        (state.Value.IsRequested, state.Value.MayShowNew, state.Value.IsDrawing) = (false, false, true);

    internal static void EndDrawing() => state.Value.IsDrawing = false;
}
