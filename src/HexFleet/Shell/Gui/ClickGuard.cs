namespace HexFleet.Shell.Gui;

/// <summary>Keeps the touch that raised a question from also answering it.</summary>
public sealed class ClickGuard
{
    public const int frameInterval = 10;

    int frameCount;

    public bool Allows => Clock.FrameCount - frameCount >= frameInterval;

    public void Restart() => frameCount = Clock.FrameCount;
}
