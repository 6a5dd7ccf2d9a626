namespace HexFleet.Dev;

/// <summary>A fleet that a player could own during a chapter. Chapter 1's is the starting fleet as it is given.</summary>
public sealed record ReferenceFleet(IReadOnlyList<ReferenceShip> Main, IReadOnlyList<ReferenceShip> Escort)
{
    static readonly ReferenceFleet[] ByChapter =
    [
        .. Enumerable
            .Range(1, Growth.LastChapter)
            .Select(chapter => new ReferenceFleet(Read(chapter, "main"), Read(chapter, "escort"))),
    ];

    public IEnumerable<ReferenceShip> Ships => Main.Concat(Escort);

    /// <summary>Comparable with <see cref="Archetype.Worth"/>.</summary>
    public double Worth => Ships.Sum(ship => ship.Worth);

    /// <summary>The ships that go to a battle which is open to one fleet, or to both.</summary>
    public IEnumerable<ReferenceShip> Sortie(TeamType fleet) =>
        fleet switch
        {
            TeamType.Main => Main,
            TeamType.Escort => Escort,
            _ => Ships,
        };

    public static ReferenceFleet Of(int chapter) => ByChapter[chapter - 1];

    static List<ReferenceShip> Read(int chapter, string fleet) =>
        Economy
            .Plan(chapter)
            .Get<List<int>>(fleet)
            .ConvertAll(id => new ReferenceShip(OwnableShips.Find(id).Row, chapter));
}
