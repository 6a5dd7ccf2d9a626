namespace HexFleet.Engine;

/// <summary>Plays one of its clips, beginning with the first, while its node is shown.</summary>
public sealed class KeyframeAnimation(params AnimationClip[] clips) : Component
{
    AnimationClip clip = clips[0];
    bool loops;

    /// <summary>Raised each time the clip reaches its end.</summary>
    public event Action? Completed;

    public bool HasCompletionListener => Completed is not null;

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>From 0 to 1 over the clip.</summary>
    public float Progress => Time / clip.Duration;

    /// <summary>Starts a clip from its beginning.</summary>
    public void SetAnimation(string name, bool loop)
    {
        (clip, loops, IsPlaying) = (clips.First(candidate => candidate.Name == name), loop, true);
        Seek(0);
    }

    protected internal override bool RequestsItsOwnRedraws => true;

    protected override void Created() => Seek(0);

    protected internal override void Frame()
    {
        if (!IsPlaying)
            return;
        Redraw.Request();
        float time = Time + Clock.DeltaTime;
        Seek(loops ? time % clip.Duration : Math.Min(time, clip.Duration));
        if (time < clip.Duration)
            return;
        IsPlaying = loops;
        Completed?.Invoke();
    }

    void Seek(float time)
    {
        Time = time;
        foreach (var (curve, apply) in clip.Tracks)
            apply(curve.At(time));
    }
}
