using HexFleet.Game.Goods;
using HexFleet.Game.Tables.Ships;
using HexFleet.Shell.Notices;
using HexFleet.Shell.Pools;
using HexFleet.Shell.Scheduling;
using HexFleet.Shell.Services;
using HexFleet.Shell.Settings;
using HexFleet.Units;

namespace HexFleet.Shell.Audio;

/// <summary>Plays the sound effects, while the player's sound option is on. Music belongs to the screens.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    const int BattleSoundVoices = 3;
    const float FadeSeconds = 1.5f;
    const float SilentNoticeSeconds = 6;

    /// <summary>What the player reads when the machine gives the game no sound.</summary>
    public const string PlaysSilent =
        "没有找到能出声的音频设备，这次游戏没有声音。\n接好音箱或耳机后重新启动游戏，就有声音了。";

    readonly HashSet<string> hasInitAudioList = [];
    AudioSource? myClickAudioSource;
    AudioSource? myFleetMoveAudioSource;

    public bool IsFleetMoveAudioPlaying => myFleetMoveAudioSource is { IsPlaying: true };

    public static AudioClip? LoadClip(string name) => AudioClip.Load("sound/" + name);

    /// <summary>A task for the scheduler that fades a source out and stops it.</summary>
    public static IEnumerator AudioFadeOut(AudioSource audioSource, float FadeTime)
    {
        float startVolume = audioSource.Volume;
        while (audioSource.IsAlive() && audioSource.Volume > 0)
        {
            audioSource.Volume -= startVolume * Clock.DeltaTime / FadeTime;
            yield return null;
        }
        audioSource.Stop();
    }

    public void Init() => hasInitAudioList.Clear();

    /// <summary>Tells the player that the game plays without sound, for a host that found no device to play on.</summary>
    public static void TellPlaysSilent() => SystemNotify.ShowNotify(PlaysSilent, SilentNoticeSeconds);

    public bool CanPlaySound() => ClientSetting.Current.DisplaySound;

    public void PlayClickAudio()
    {
        if (CanPlaySound())
            (myClickAudioSource ??= KeptSource("button_audio", loop: false)).Play();
    }

    public void PlayFleetMoveAudio()
    {
        if (CanPlaySound())
            Restart(myFleetMoveAudioSource ??= KeptSource("move_fleet", loop: true));
    }

    public void StopFleetMoveAudio(bool immediately)
    {
        if (immediately)
            myFleetMoveAudioSource?.Stop();
        else if (myFleetMoveAudioSource is { } source)
            FadeOut(source);
    }

    public void PlayFireSound(Equip equip) => ExecuteAudioTrigger(equip.TypeTemplate.Sound, BattleSoundVoices);

    public void PlayDeadSound(Unit unit) => ExecuteAudioTrigger(TypeOf(unit).DeadSound, BattleSoundVoices);

    public void PlayMoveSound(Unit unit)
    {
        if (CanPlaySound())
            Restart(
                unit.Node.Get<AudioSource>()
                    ?? unit.Node.Attach(new AudioSource { Clip = LoadClip(TypeOf(unit).MoveSound), Loop = true })
            );
    }

    public void StopMoveSound(Unit unit)
    {
        if (unit.Node.Get<AudioSource>() is { } source)
            FadeOut(source);
    }

    /// <summary>Plays a short sound once, from a pool that starts at the given length.</summary>
    public void ExecuteAudioTrigger(string audioName, int poolLength)
    {
        if (!CanPlaySound() || audioName == "")
            return;
        var pools = ResourceManager.Instance;
        if (hasInitAudioList.Add(audioName))
            pools.InitAudioPool(audioName, poolLength, PoolInflationType.DOUBLE);
        if (pools.GetObjectFromPool(audioName)?.Get<AudioPlay>() is { HasAddReturnEventListen: false } sound)
            sound.OnAudioPlayEnd += () => pools.ReturnObjectToPool(sound.Node);
    }

    static RoleTypeTemplate TypeOf(Unit unit) => RoleDataD.Instance.GetRoleTypeTemplate(unit.Role);

    static AudioSource KeptSource(string name, bool loop)
    {
        var node = new Node(name);
        node.KeepAcrossScenes();
        return node.Attach(new AudioSource { Clip = LoadClip(name), Loop = loop });
    }

    /// <summary>Plays at full volume; a fade that is still running would silence it again.</summary>
    static void Restart(AudioSource source)
    {
        CoroutineService.getInstance().StopAll(source);
        source.Volume = 1;
        source.Play();
    }

    static void FadeOut(AudioSource source) =>
        CoroutineService.getInstance().Start(AudioFadeOut(source, FadeSeconds), source);
}
