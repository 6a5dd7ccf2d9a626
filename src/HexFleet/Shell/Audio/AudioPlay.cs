using HexFleet.Shell.Services;

namespace HexFleet.Shell.Audio;

/// <summary>Plays a source each time its node is shown, and reports the end.</summary>
public sealed class AudioPlay(AudioSource audiosource) : Component
{
    public event Action? OnAudioPlayEnd;

    public bool HasAddReturnEventListen => OnAudioPlayEnd is not null;

    protected override void Shown() => StartRoutine(Play());

    IEnumerator Play()
    {
        audiosource.Play();
        yield return Wait.Until(() => !audiosource.IsPlaying);
        OnAudioPlayEnd.SafeInvoke();
    }
}
