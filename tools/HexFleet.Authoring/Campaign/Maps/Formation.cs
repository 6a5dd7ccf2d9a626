namespace HexFleet.Dev;

/// <summary>How a fleet is drawn up. The first six ships form the body, and later ones screen it.</summary>
sealed class Formation(Func<int, float, Vector2> station)
{
    const int RankLength = 6;

    public static Formation[] All { get; } =
    [
        new((rank, side) => new(1.6f * rank - 0.8f, 1.15f * side)),
        new((rank, side) => new(1.6f * rank - 0.7f * Math.Abs(side), side)),
        new((rank, side) => new(1.6f * rank - 1.4f + 0.5f * Math.Abs(side), 1.15f * side)),
        new((rank, side) => new(1.4f - 1.1f * Math.Abs(side), Math.Sign(side) * (0.6f + 1.5f * rank))),
        new((rank, side) => new(1.7f * rank - 0.8f + 0.5f * side, side)),
    ];

    /// <summary>Where a ship would stand on an empty sea.</summary>
    public Vector2 Place(int ship, HexCoord centre, Vector2 heading)
    {
        var file = ship % RankLength;
        var offset = station(ship / RankLength, (file / 2 + 0.5f) * (file % 2 == 0 ? 1 : -1));
        return centre.Centre + offset.X * heading + offset.Y * new Vector2(-heading.Y, heading.X);
    }
}
