using HexFleet.Data.Logging;

namespace HexFleet.Shell.Scheduling;

/// <summary>One task of the <see cref="CoroutineService"/>.</summary>
public sealed class Coroutine
{
    readonly CoroutineService service;

    /// <summary>What the routine last yielded.</summary>
    object? C;
    Coroutine? child;

    internal Coroutine(CoroutineService service, IEnumerator routine, object? owner) =>
        (this.service, e, Owner) = (service, routine, owner);

    /// <summary>The routine that this task advances.</summary>
    public IEnumerator e { get; set; }

    /// <summary>True once the routine has ended. Stopping a task does not finish it.</summary>
    public bool Finished { get; private set; }

    internal object? Owner { get; }

    /// <summary>Its owner has gone, so not one more step may run.</summary>
    internal bool Abandoned { get; set; }

    /// <summary>One step: counts the current wait down or, when it is over, advances the routine.</summary>
    public void Next(int dt)
    {
        if (Abandoned || KeepsWaiting(dt))
            return;
        (C, child) = (null, null);
        Finished = !e.MoveNext();
        if (Finished || Abandoned)
            return;
        C = e.Current;
        if (C is not IEnumerator nested)
            return;
        // Linked before its first step, so that this task still waits on it if that step throws.
        child = service.StartCoroutineInternal(nested, runImmediately: false, Owner);
        child.Next(0);
    }

    bool KeepsWaiting(int dt)
    {
        switch (child ?? C)
        {
            case WaitForMilliseconds { t: > 0 } time:
                time.t -= dt;
                return true;
            case FrameWaiter { f: > 0 } frames:
                frames.f--;
                return true;
            case null or WaitForMilliseconds or FrameWaiter:
                return false;
            case ConditionWaiter condition:
                return !condition.Finished;
            case Coroutine task:
                return !task.Finished;
            default:
                LogUtils.Error("不支持的 yield return 类型：" + C);
                return false;
        }
    }
}
