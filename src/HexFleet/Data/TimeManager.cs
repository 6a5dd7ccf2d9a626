namespace HexFleet.Data;

/// <summary>The game clock and the wall clock in whole milliseconds.</summary>
public sealed class TimeManager
{
    const float MillisecondsPerSecond = 1000;

    static readonly RunLocal<TimeManager> Current = new(() => new());

    long PreTime;

    public static TimeManager Instance => Current.Value;

    public void Init() { }

    /// <summary>Game time since the start.</summary>
    public long GetTime() => GetTimeImpl();

    public long GetTimeImpl() => (long)(Clock.Time * MillisecondsPerSecond);

    /// <summary>Seconds since a reading of <see cref="GetTime"/>, never negative.</summary>
    public float CalcTimeElapsed(long startTime) => Math.Max(0, GetTime() - startTime) / MillisecondsPerSecond;

    /// <summary>Local time. It never goes back during a run, even when the device's clock does.</summary>
    public long GetSystemTime() => PreTime = Math.Max(PreTime, Clock.Now.Ticks / TimeSpan.TicksPerMillisecond);
}
