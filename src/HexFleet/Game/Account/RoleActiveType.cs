namespace HexFleet.Game.Account;

/// <summary>One of the two sailing fleets: the main fleet or the escort fleet.</summary>
public enum RoleActiveType
{
    Main,
    Guard,
}
