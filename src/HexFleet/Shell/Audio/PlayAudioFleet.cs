namespace HexFleet.Shell;

public sealed class PlayAudioFleet() : MusicScreen("music_fleet")
{
    public const string GuiName = "PlayAudioFleet";
}
