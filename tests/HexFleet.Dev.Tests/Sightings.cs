using HexFleet.Authoring;

namespace HexFleet.Tests;

/// <summary>Enemy types and battles as the checks of the chapters' enemies see them, for the tests of those checks.</summary>
static class Sightings
{
    // Types and weights as role_type gives them: a destroyer is lighter than a light cruiser, and both are of the ladder.
    public const int Destroyer = 4;
    public const int LightCruiser = 5;
    public const int Battleship = 8;
    public const int Submarine = 11;

    public static int Weight(int type) =>
        type switch
        {
            Destroyer => 11,
            LightCruiser => 15,
            Battleship => 30,
            _ => 6,
        };

    /// <summary>A battle of that chapter with these ships.</summary>
    public static SightedBattle InChapter(int chapter, params Sighting[] ships) => new(1000 + chapter, chapter, ships);
}
