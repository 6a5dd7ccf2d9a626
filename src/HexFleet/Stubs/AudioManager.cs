/*
 * Takes requests for battle sounds and returns at once, so callers can ask without checking and
 * hear nothing.
 */
namespace HexFleet.Shell;

// STUB
public sealed class AudioManager : Singleton<AudioManager>
{
    public void ExecuteAudioTrigger(string audioName, int poolLength) { }

    public void PlayDeadSound(Unit unit) { }

    public void PlayMoveSound(Unit unit) { }

    public void StopMoveSound(Unit unit) { }

    public void PlayFireSound(Equip equip) { }
}
