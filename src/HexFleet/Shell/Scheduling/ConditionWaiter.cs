namespace HexFleet.Shell.Scheduling;

/// <summary>Holds a task until a condition is true.</summary>
public sealed class ConditionWaiter(Func<bool> cch)
{
    public bool Finished => cch();
}
