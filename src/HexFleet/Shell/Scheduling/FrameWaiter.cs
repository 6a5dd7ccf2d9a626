namespace HexFleet.Shell.Scheduling;

/// <summary>Holds a task for a number of passes. It counts down in place, so one object serves one wait.</summary>
public sealed class FrameWaiter(int passes)
{
    /// <summary>Passes left.</summary>
    public int f { get; set; } = passes;
}
