using HexFleet.Harness;

namespace HexFleet.Authoring;

/// <summary>What the checks found, each as "file: row: reason".</summary>
public sealed class Problems
{
    readonly List<string> lines = [];
    readonly List<string> notes = [];

    public IReadOnlyList<string> Lines => lines;

    /// <summary>What the checks tell without failing: how far the content stands within a rule.</summary>
    public IReadOnlyList<string> Notes => notes;

    /// <summary>Runs every check there is.</summary>
    public static Problems In(ContentSet content)
    {
        var problems = new Problems();
        foreach (var check in Discovery.All<IContentCheck>())
            check.Check(content, problems);
        return problems;
    }

    public void Add(string file, object row, string reason) => lines.Add($"{file}: {row}: {reason}");

    public void Note(string file, object row, string reason) => notes.Add($"{file}: {row}: {reason}");

    /// <summary>Holds a rule against a row of a typed table.</summary>
    /// <returns>Whether it is kept, for the rules that make sense only then.</returns>
    public bool Require(bool kept, object row, string reason)
    {
        if (!kept)
        {
            var table = TableFile.Of(row.GetType());
            Add(table.Name, $"row {table.KeyOf(row)}", reason);
        }
        return kept;
    }

    /// <summary>Holds a rule against a typed table as a whole.</summary>
    public void RequireOf<T>(bool kept, string reason)
    {
        if (!kept)
            Add(TableFile.Of(typeof(T)).Name, "all rows", reason);
    }
}
