namespace HexFleet.Shell.Audio;

/// <summary>The music of the chapter, instance and tutorial lists.</summary>
public sealed class PlayAudioGui() : MusicScreen("music_list")
{
    public const string GuiName = "PlayAudioBattle";
}
