/*
 * Pairs a callback with its deadline and, in the generic forms, with its arguments, so that one
 * queue can hold jobs of any signature. The base class stores the callback as a plain Delegate,
 * and each DoEvent casts it back to the exact handler type before calling it. The job passes
 * itself along, which lets the callback read or change its state.
 */
namespace HexFleet.Shell.Scheduling;

/// <summary>One pending callback of the <see cref="JobManager"/>. The generic forms carry arguments for it.</summary>
public class JobEventInfo(Delegate jobEvent)
{
    /// <summary>Free for the callback's own use.</summary>
    public float Start { get; set; }

    /// <summary>The deadline in game seconds. A callback that moves it later runs again.</summary>
    public float Time { get; set; }

    /// <summary>
    /// Must match the class that holds it: the base form needs a JobEventHandler without type
    /// arguments, or the cast in DoEvent throws.
    /// </summary>
    public Delegate JobEvent { get; } = jobEvent;

    public virtual void DoEvent() => ((JobEventHandler)JobEvent)(this);
}

public sealed class JobEventInfo<T0>(JobEventHandler<T0> jobEvent, T0 arg0) : JobEventInfo(jobEvent)
{
    /// <summary>
    /// Read again at each run, so a callback that moves the deadline can also change what it
    /// receives next time.
    /// </summary>
    public T0 Arg0 { get; set; } = arg0;

    public override void DoEvent() => ((JobEventHandler<T0>)JobEvent)(this, Arg0);
}

public sealed class JobEventInfo<T0, T1>(JobEventHandler<T0, T1> jobEvent, T0 arg0, T1 arg1) : JobEventInfo(jobEvent)
{
    public T0 Arg0 { get; set; } = arg0;
    public T1 Arg1 { get; set; } = arg1;

    public override void DoEvent() => ((JobEventHandler<T0, T1>)JobEvent)(this, Arg0, Arg1);
}

public sealed class JobEventInfo<T0, T1, T2>(JobEventHandler<T0, T1, T2> jobEvent, T0 arg0, T1 arg1, T2 arg2)
    : JobEventInfo(jobEvent)
{
    public T0 Arg0 { get; set; } = arg0;
    public T1 Arg1 { get; set; } = arg1;
    public T2 Arg2 { get; set; } = arg2;

    public override void DoEvent() => ((JobEventHandler<T0, T1, T2>)JobEvent)(this, Arg0, Arg1, Arg2);
}

public sealed class JobEventInfo<T0, T1, T2, T3>(
    JobEventHandler<T0, T1, T2, T3> jobEvent,
    T0 arg0,
    T1 arg1,
    T2 arg2,
    T3 arg3
) : JobEventInfo(jobEvent)
{
    public T0 Arg0 { get; set; } = arg0;
    public T1 Arg1 { get; set; } = arg1;
    public T2 Arg2 { get; set; } = arg2;
    public T3 Arg3 { get; set; } = arg3;

    public override void DoEvent() => ((JobEventHandler<T0, T1, T2, T3>)JobEvent)(this, Arg0, Arg1, Arg2, Arg3);
}
