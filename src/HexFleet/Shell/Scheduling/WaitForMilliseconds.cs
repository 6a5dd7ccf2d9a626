namespace HexFleet.Shell.Scheduling;

/// <summary>Holds a task for a time. It counts down in place, so one object serves one wait.</summary>
public sealed class WaitForMilliseconds(int milliseconds)
{
    /// <summary>Milliseconds left.</summary>
    public int t { get; set; } = milliseconds;
}
