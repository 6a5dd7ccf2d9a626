namespace HexFleet.Game.Saves;

/// <summary>Where the game keeps what it writes.</summary>
public static class ApplicationPathUtil
{
    /// <summary>The user's folder for this application. The platform chooses it, so setting it does nothing.</summary>
    public static string storageDirectory
    {
        get => Storage.WritablePath;
        set { }
    }
}
