namespace HexFleet.Engine;

partial class Node
{
    List<Routine>? routines;

    /// <summary>
    /// Runs a routine's first step now and one more each frame, until it ends or the node is hidden. On a hidden
    /// node it does not run at all.
    /// </summary>
    /// <param name="owner">What <see cref="StopRoutines"/> may single it out by.</param>
    public Routine StartRoutine(IEnumerator steps, object? owner = null)
    {
        var routine = new Routine(steps, owner);
        if (!ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(running => running.IsFinished);
        routines.Add(routine);
        FrameLoop.Current.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Stops the routines of one owner, or all.</summary>
    public void StopRoutines(object? owner = null)
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            if (owner is null || routine.Owner == owner)
                routine.Stop();
    }
}
