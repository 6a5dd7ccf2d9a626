/*
 * Loads the script files once, when the class is initialised, and derives from them the facts
 * sorted by id and an index for Find, so later edits on disk go unseen.
 */
namespace HexFleet.Dev;

/// <summary>Every script under content/scripts, read once.</summary>
public static class ScriptCatalog
{
    /// <summary>The parsed files, by file name.</summary>
    public static IReadOnlyDictionary<string, ScriptFile> Files { get; } =
        Directory
            .EnumerateFiles(Path.Combine(Repository.Content, ScriptFile.Folder), "*.script")
            .Order(StringComparer.Ordinal)
            .ToDictionary(
                path => Path.GetFileName(path),
                path => ScriptParser.Parse(Path.GetFileName(path), File.ReadAllText(path))
            );

    /// <summary>In order of id.</summary>
    public static IReadOnlyList<ScriptFacts> All { get; } =
    [
        .. Files
            .Values.SelectMany(file => file.Scripts)
            .OrderBy(script => script.Id)
            .Select(script => new ScriptFacts(script)),
    ];

    /// <summary>
    /// Must stay below All, since static initialisers run in textual order; a lookup tolerates
    /// duplicate ids.
    /// </summary>
    static readonly ILookup<int, ScriptFacts> ById = All.ToLookup(script => script.Id);

    /// <summary>
    /// An unknown id gives null, a duplicated one its first entry in All.
    /// </summary>
    public static ScriptFacts? Find(int id) => ById[id].FirstOrDefault();
}
