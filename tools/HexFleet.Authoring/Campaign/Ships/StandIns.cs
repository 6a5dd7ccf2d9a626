using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>
/// The story's ships that start a battle under an id of that stage's own, from authoring/campaign/stand-ins.txt. One row
/// serves every battle that a ship of the story is in, sized by the one that can bear least; where she starts a battle far
/// out of step with it, her row there has the story's guns and shares the hit points of the stage's own ships of her hull,
/// so that ships of one type read alike. The battle's script watches her by that id, and her flag stays the story's, so
/// that her loss keeps her away later.
/// </summary>
public static class StandIns
{
    const string Source = "campaign/stand-ins.txt";

    /// <summary>
    /// A stand-in's number after her stage's id times a hundred, and up: above every extra and every ship lent, which
    /// count from one and from the half.
    /// </summary>
    public const int FirstNumber = 80;

    static readonly Dictionary<int, int> Stories = Read();

    /// <summary>Each stand-in with the story's ship that she is.</summary>
    public static IReadOnlyDictionary<int, int> All => Stories;

    public static bool IsStandIn(int id) => Stories.ContainsKey(id);

    /// <summary>The story's ship that an id is, which is herself for any but a stand-in.</summary>
    public static int StoryOf(int id) => Stories.GetValueOrDefault(id, id);

    /// <summary>The battle whose own ship a stand-in is.</summary>
    public static int StageOf(int standIn) => standIn / StageShip.IdsPerStage;

    static Dictionary<int, int> Read() =>
        (
            from line in File.ReadLines(Path.Combine(Repository.Authoring, Source))
            let words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            where words.Length > 0
            select words.Length == 2
                ? (StandIn: int.Parse(words[0]), Story: int.Parse(words[1]))
                : throw new InvalidDataException($"authoring/{Source}: \"{line}\" is not a stand-in and a ship")
        ).ToDictionary(pair => pair.StandIn, pair => pair.Story);
}
