namespace HexFleet.Game;

/// <summary>Where the game keeps what it writes.</summary>
public static class ApplicationPathUtil
{
    /// <summary>The user's folder for this application. The platform chooses it.</summary>
    public static string storageDirectory => Storage.WritablePath;
}
