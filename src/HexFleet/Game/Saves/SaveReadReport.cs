using HexFleet.Data.Json;
using HexFleet.Game.Saves.Records;

namespace HexFleet.Game.Saves;

/// <summary>
/// How an account's save was read at start-up: which of its two files it came from and what their checks said, which
/// file was damaged and is set aside, the older twin passed over, each value read otherwise than the file has it, the
/// chapter kept that the tables lack, and the rows that they lack. The login tells the player from this alone.
/// </summary>
public sealed record SaveReadReport(string Account)
{
    /// <summary>The name of the file that the account was read from; null where neither held it.</summary>
    public string? ReadFrom { get; init; }

    /// <summary>What the check of each of the account's files that held a record said, by the file's name.</summary>
    public IReadOnlyDictionary<string, SaveCheckOutcome> Checks { get; init; } =
        new Dictionary<string, SaveCheckOutcome>();

    /// <summary>The account's files that are damaged, or fail their check beside a twin that passes: set aside at the next save.</summary>
    public IReadOnlyList<string> Damaged { get; init; } = [];

    /// <summary>A whole file that an earlier save left, passed over for the newer one that a later save wrote alone.</summary>
    public string? OlderTwin { get; init; }

    /// <summary>The values of the file read that did not fit their fields, and what was read in their place.</summary>
    public IReadOnlyList<ValueFix> Fixes { get; init; } = [];

    /// <summary>The values that the tables read as others once the fields were read, such as a ship above her maximum.</summary>
    public IReadOnlyList<OtherwiseRead> Otherwise { get; init; } = [];

    /// <summary>The chapter that the save has and the tables lack, kept, and the one played in its place.</summary>
    public ((int Main, int Sub) Kept, (int Main, int Sub) Played)? ChapterKept { get; init; }

    /// <summary>How many of the save's records the tables have no row for: kept as read, out of play.</summary>
    public UnknownRows Unknown { get; init; } = new(0, 0, 0);

    /// <summary>Where this run keeps the files as they were found, once a save has written over them.</summary>
    public IReadOnlyList<string> KeptAsFound { get; init; } = [];

    /// <summary>What the check of the file read said.</summary>
    public SaveCheckOutcome? Check => ReadFrom is { } file ? Checks[file] : null;

    /// <summary>
    /// Neither file passed its check: the account was read leniently, from one that failed it or one written before the
    /// check was kept, and nothing tells whether it reads as it was written.
    /// </summary>
    public bool IsReadLeniently => Check is SaveCheckOutcome.Failed or SaveCheckOutcome.Missing;

    /// <summary>Whether the player has anything to hear of: all but a file read as it was written, beside a whole twin.</summary>
    public bool HasNews =>
        Damaged.Count > 0
        || OlderTwin is not null
        || IsReadLeniently
        || Fixes.Count > 0
        || Otherwise.Count > 0
        || ChapterKept is not null
        || Unknown.Any;
}

/// <summary>The save's ships, kinds of equipment and kinds of items that the tables have no row for.</summary>
public sealed record UnknownRows(int Ships, int EquipmentKinds, int ItemKinds)
{
    public bool Any => Ships + EquipmentKinds + ItemKinds > 0;
}
