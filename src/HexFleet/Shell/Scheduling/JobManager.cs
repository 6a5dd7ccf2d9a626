/*
 * Holds delayed callbacks in one queue and goes through it once in each Frame. The
 * AddJobEventHandler overloads wrap a callback and its arguments in a job, and Enqueue turns the
 * delay into a deadline on the game clock. Frame takes out each job, runs it if it is due, and
 * puts it back while its deadline lies ahead. The queue is not sorted, so jobs due in the same
 * frame run in queue order, not by deadline.
 */
namespace HexFleet.Shell.Scheduling;

/// <summary>Runs callbacks after a delay in game seconds.</summary>
public sealed class JobManager : Component
{
    /// <summary>
    /// Set by Created and cleared by Destroyed, so Instance throws outside that span.
    /// </summary>
    static readonly RunLocal<JobManager?> Current = new(() => null);

    readonly Queue<JobEventInfo> QueueJobEventInfo = new();

    /// <summary>The start-up object carries it, so it is there in every scene.</summary>
    public static JobManager Instance =>
        Current.Value ?? throw new InvalidOperationException("No node carries a JobManager.");

    public void AddJobEventHandler(float t, JobEventHandler jobEvent) => Enqueue(t, new JobEventInfo(jobEvent));

    public void AddJobEventHandler<T0>(float t, JobEventHandler<T0> jobEvent, T0 arg0) =>
        Enqueue(t, new JobEventInfo<T0>(jobEvent, arg0));

    public void AddJobEventHandler<T0, T1>(float t, JobEventHandler<T0, T1> jobEvent, T0 arg0, T1 arg1) =>
        Enqueue(t, new JobEventInfo<T0, T1>(jobEvent, arg0, arg1));

    public void AddJobEventHandler<T0, T1, T2>(
        float t,
        JobEventHandler<T0, T1, T2> jobEvent,
        T0 arg0,
        T1 arg1,
        T2 arg2
    ) => Enqueue(t, new JobEventInfo<T0, T1, T2>(jobEvent, arg0, arg1, arg2));

    public void AddJobEventHandler<T0, T1, T2, T3>(
        float t,
        JobEventHandler<T0, T1, T2, T3> jobEvent,
        T0 arg0,
        T1 arg1,
        T2 arg2,
        T3 arg3
    ) => Enqueue(t, new JobEventInfo<T0, T1, T2, T3>(jobEvent, arg0, arg1, arg2, arg3));

    /// <summary>
    /// Frame requests a redraw itself, and only when a job is due.
    /// </summary>
    protected override bool RequestsItsOwnRedraws => true;

    protected override void Created() => Current.Value = this;

    protected override void Frame()
    {
        // Counted first: what a callback queues waits for the next frame, however short its delay.
        for (var left = QueueJobEventInfo.Count; left > 0; left--)
        {
            var job = QueueJobEventInfo.Dequeue();
            if (job.Time <= Clock.Time)
            {
                Redraw.Request();
                job.DoEvent();
            }
            // Tested again after the call, since the callback may have moved the deadline. A job
            // due at 12 runs when the clock reads 12.5; if it sets Time to 14.5 it is queued
            // again, and if it leaves 12 it is dropped.
            if (job.Time > Clock.Time)
                QueueJobEventInfo.Enqueue(job);
        }
    }

    protected override void Destroyed()
    {
        // A manager that has since been replaced must not clear its successor.
        if (Current.Value == this)
            Current.Value = null;
    }

    void Enqueue(float delay, JobEventInfo job)
    {
        // A delay of zero or less is due at once but still waits for a pass of Frame.
        job.Time = Clock.Time + delay;
        QueueJobEventInfo.Enqueue(job);
    }
}
