namespace HexFleet.Shell.Services;

/// <summary>Where logs would be sent from. The game has no server, so nothing is.</summary>
public sealed class AutoSendLogD
{
    public static AutoSendLogD Instance { get; } = new();

    public void SendLogToServer() { }

    public void Quit() { }
}
