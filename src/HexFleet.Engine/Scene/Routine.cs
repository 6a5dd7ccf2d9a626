namespace HexFleet.Engine;

/// <summary>
/// A running sequence of steps. It may yield null for the next frame, a <see cref="Wait"/>, another
/// <see cref="Routine"/> to wait for, or nested steps to run in its place.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> nesting = [];
    object? awaited;
    double yieldedAt;
    int yieldedInFrame;

    internal Routine(IEnumerator steps, object? owner)
    {
        nesting.Push(steps);
        Owner = owner;
    }

    /// <summary>It ended, failed or was stopped.</summary>
    public bool IsFinished { get; private set; }

    internal object? Owner { get; }

    bool IsWaiting =>
        awaited switch
        {
            Wait wait => !wait.IsOver(Clock.PreciseTime - yieldedAt),
            Routine other => !other.IsFinished,
            _ => false,
        };

    public void Stop() => IsFinished = true;

    internal void Resume()
    {
        if (!IsFinished && yieldedInFrame != Clock.FrameCount)
            Step();
    }

    internal void Step()
    {
        try
        {
            if (IsWaiting)
                return;
            Redraw.Request();
            Advance();
        }
        catch (Exception failure)
        {
            Stop();
            ConsoleLog.Error(failure);
        }
    }

    void Advance()
    {
        while (!IsFinished && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                nesting.Pop();
            else if (steps.Current is IEnumerator nested)
                nesting.Push(nested);
            else
            {
                (awaited, yieldedAt, yieldedInFrame) = (steps.Current, Clock.PreciseTime, Clock.FrameCount);
                return;
            }
        }
        Stop();
    }
}
