using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Audio;

/// <summary>A screen with nothing to see, kept open so that one tune carries on across a family of screens.</summary>
public abstract class MusicScreen(string music) : BaseGui
{
    protected override string Music => music;

    protected override Widget BuildLayout() => new();
}
