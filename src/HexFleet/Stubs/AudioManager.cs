namespace HexFleet.Shell;

// STUB
public sealed class AudioManager : Singleton<AudioManager>
{
    public void ExecuteAudioTrigger(string audioName, int poolLength) { }
}
