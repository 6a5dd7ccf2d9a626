using HexFleet.Shell.Services;

namespace HexFleet.Shell.Scheduling;

/// <summary>
/// The scheduler of timed game logic, advanced once a frame. A routine yields null, a <see cref="WaitForMilliseconds"/>,
/// a <see cref="FrameWaiter"/>, a <see cref="ConditionWaiter"/>, another task or a nested routine. Tasks outlive
/// scenes: whatever belongs to one starts its tasks with an owner and calls <see cref="StopAll"/> when it goes.
/// </summary>
public sealed class CoroutineService : Singleton<CoroutineService>
{
    readonly List<Coroutine> coroutineList = [];
    readonly List<Coroutine> forLoop = [];
    readonly List<Coroutine> removed = [];

    public int TaskCount => coroutineList.Count;

    /// <summary>Starts a task, which runs up to its first yield inside this call.</summary>
    public Coroutine Start(IEnumerator routine, object? owner = null) =>
        StartCoroutineInternal(routine, runImmediately: true, owner);

    public Coroutine StartCoroutineInternal(IEnumerator routine, bool runImmediately, object? owner = null)
    {
        var task = new Coroutine(this, routine, owner);
        coroutineList.Add(task);
        if (runImmediately)
            task.Next(0);
        return task;
    }

    /// <summary>Drops one task from the next pass on. A routine nested in it runs on to its end.</summary>
    public void Stop(Coroutine? task)
    {
        if (task is not null)
            coroutineList.Remove(task);
    }

    public void Stop(IEnumerator routine) => Stop(coroutineList.Find(task => ReferenceEquals(task.e, routine)));

    /// <summary>Stops every task of an owner and the routines nested in them, at once, even in the middle of a pass.</summary>
    public void StopAll(object owner)
    {
        foreach (var task in coroutineList.Concat(forLoop))
            task.Abandoned |= ReferenceEquals(task.Owner, owner);
        coroutineList.RemoveAll(task => task.Abandoned);
    }

    /// <summary>One pass over the tasks that exist now, in the order they were started.</summary>
    /// <param name="dt">Milliseconds since the previous pass.</param>
    public void Update(int dt)
    {
        removed.Clear();
        forLoop.Clear();
        forLoop.AddRange(coroutineList);
        foreach (var task in forLoop)
        {
            if (!task.Finished)
                task.Next(dt);
            if (task.Finished)
                removed.Add(task);
        }
        foreach (var task in removed)
            coroutineList.Remove(task);
    }
}
