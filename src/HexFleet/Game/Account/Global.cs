namespace HexFleet.Game.Account;

/// <summary>Where every part of the game finds the account that is logged in.</summary>
public static class Global
{
    static readonly RunLocal<MeManager> MeManager1 = new(() => new());

    public static MeManager MainMeManager => MeManager1.Value;

    /// <summary>The account, for code that runs only after the login.</summary>
    public static Player Player =>
        MainMeManager.MainPlayer ?? throw new InvalidOperationException("Nobody is logged in.");
}
