namespace HexFleet.Dev;

/// <summary>Someone who speaks in conversations. The game shows a speaker by the name of a ship row.</summary>
public sealed record Speaker(string Name, int Head, int Ship)
{
    /// <summary>A member of the cast has the ship row this much above their own number.</summary>
    public const int CastShips = 90000;
    public const int EnemyCaptainHead = 21;
    public const int FriendlyCaptainHead = 22;

    /// <summary>A small part has no picture of its own and borrows one with a <c>head</c> line.</summary>
    public static Speaker Of(StoryEntry cast) =>
        new(cast.Title, int.TryParse(cast.Setting("head"), out var head) ? head : cast.Id, CastShips + cast.Id);
}
