namespace HexFleet.Desktop;

/// <summary>Spaces frames evenly at a target rate, however long each took and however late a sleep ends.</summary>
public sealed class FramePacer
{
    TimeSpan due;

    /// <summary>How long to rest, now that a frame is finished, before beginning the next.</summary>
    public TimeSpan RestAfterFrame(TimeSpan now, int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        due += period;
        // A little lateness is made up by the next frame. A stall is not, or a burst of frames would follow it.
        if (now - due > period)
            due = now;
        return due > now ? due - now : TimeSpan.Zero;
    }
}
