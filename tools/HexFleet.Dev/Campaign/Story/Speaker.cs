namespace HexFleet.Dev;

/// <summary>Someone who speaks in conversations. The game shows a speaker by the name of a ship row.</summary>
public sealed record Speaker(string Name, int Head, int Ship)
{
    /// <summary>A member of the cast has the ship row this much above the number of their head picture.</summary>
    public const int CastShips = 90000;
    public const int EnemyCaptainHead = 21;
    public const int FriendlyCaptainHead = 22;
}
