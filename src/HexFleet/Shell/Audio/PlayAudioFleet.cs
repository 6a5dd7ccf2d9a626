/*
 * Loops music_fleet behind an empty layout, both supplied by MusicScreen.
 */
namespace HexFleet.Shell.Audio;

public sealed class PlayAudioFleet() : MusicScreen("music_fleet")
{
    public const string GuiName = "PlayAudioFleet";
}
