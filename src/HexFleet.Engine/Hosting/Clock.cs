namespace HexFleet.Engine;

/// <summary>Game time, which moves once a frame, and the host's clocks.</summary>
public static class Clock
{
    /// <summary>A stall, such as a dragged window, costs the game no more than this.</summary>
    const double LongestFrame = 0.25;

    sealed class State
    {
        public TimeSpan? LastFrame;
        public double Time;
        public float DeltaTime;
        public int FrameCount;
    }

    static readonly RunLocal<State> state = new(() => new());

    /// <summary>Game seconds since start, the same throughout a frame.</summary>
    public static float Time => (float)Read().Time;

    public static float DeltaTime => Read().DeltaTime;

    public static int FrameCount => Read().FrameCount;

    /// <summary>Real seconds since start.</summary>
    public static float RealTime
    {
        get
        {
            Redraw.NoteClockRead();
            return (float)App.Host.Elapsed.TotalSeconds;
        }
    }

    /// <summary>The local wall clock.</summary>
    public static DateTime Now => App.Host.Now.DateTime;

    public static DateTime UtcNow => App.Host.Now.UtcDateTime;

    internal static double PreciseTime => state.Value.Time;

    // A picture drawn from the clock changes with it.
    static State Read()
    {
        Redraw.NoteClockRead();
        return state.Value;
    }

    public static DateTime ToLocal(DateTimeOffset instant) =>
        TimeZoneInfo.ConvertTime(instant, App.Host.TimeZone).DateTime;

    internal static void Advance()
    {
        var clock = state.Value;
        var now = App.Host.Elapsed;
        double delta = Math.Min((now - (clock.LastFrame ?? now)).TotalSeconds, LongestFrame);
        clock.LastFrame = now;
        clock.DeltaTime = (float)delta;
        clock.Time += delta;
        clock.FrameCount++;
    }
}
