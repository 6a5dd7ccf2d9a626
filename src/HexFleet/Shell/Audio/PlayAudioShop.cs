/*
 * Loops music_shop behind an empty layout, both supplied by MusicScreen.
 */
namespace HexFleet.Shell.Audio;

public sealed class PlayAudioShop() : MusicScreen("music_shop")
{
    public const string GuiName = "PlayAudioShop";
}
