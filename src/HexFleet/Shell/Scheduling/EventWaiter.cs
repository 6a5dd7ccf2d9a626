namespace HexFleet.Shell.Scheduling;

/// <summary>A signal with an optional time-out, polled by its holder. A task cannot yield it.</summary>
/// <param name="autoReset">Tells the holder to reset the signal once it has seen it.</param>
/// <param name="interval">The time-out in milliseconds; 0 never expires.</param>
public sealed class EventWaiter(bool autoReset = false, int interval = 0)
{
    readonly int interval = interval;
    int t = interval;

    public bool IsSet { get; private set; }
    public bool IsAutoReset => autoReset;
    public bool Expired { get; private set; }

    public void TimeElapsed(int milliseconds)
    {
        if (interval <= 0 || Expired)
            return;
        t -= milliseconds;
        Expired = t <= 0;
    }

    public void Set() => IsSet = true;

    /// <summary>Clears the signal and rewinds the time-out. Once expired, it stays expired.</summary>
    public void Reset() => (IsSet, t) = (false, interval);
}
