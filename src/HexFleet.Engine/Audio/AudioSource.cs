namespace HexFleet.Engine;

/// <summary>Plays a clip while its node is shown. It keeps time by the clock, so it also finishes with no audio device.</summary>
public sealed class AudioSource : Component
{
    float endsAt = float.NegativeInfinity;
    Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsShown)
            return;
        endsAt = Loop ? float.PositiveInfinity : Clock.RealTime + Clip.Seconds;
        voice = Mixer.Begin(this, Clip);
    }

    public void Stop()
    {
        // A sound that has had its time is left to ring out what the device has not fetched yet.
        if (IsPlaying)
            voice?.Release();
        (voice, endsAt) = (null, float.NegativeInfinity);
    }

    protected override void Hidden() => Stop();
}
