namespace HexFleet.Dev;

/// <summary>Reads the tables of a Markdown file in authoring/. Whatever stands around them is for people.</summary>
public static class SourceTable
{
    /// <summary>A column of <c>name=value</c> words, each of which stands for a column that few rows need.</summary>
    const string SparseColumn = "more";

    public static List<SourceRow> Read(string path) =>
        Parse($"authoring/{path}", File.ReadAllText(Path.Combine(Repository.Authoring, path)));

    /// <summary>The rows of all the tables in <paramref name="text"/>, each under its own table's headings.</summary>
    public static List<SourceRow> Parse(string fileName, string text)
    {
        List<SourceRow> rows = [];
        string[]? headings = null;
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is not ['|', .. var inner, '|'])
            {
                headings = line.StartsWith('|') ? throw Error(index, "a row ends with |") : null;
                continue;
            }
            var cells = inner.Split('|', StringSplitOptions.TrimEntries);
            if (headings == null)
                headings = cells;
            else if (cells.Length != headings.Length)
                throw Error(index, $"{cells.Length} cells under {headings.Length} headings");
            else if (!inner.StartsWith("--"))
                rows.Add(new(Place(index), headings.Zip(cells).SelectMany(Unfold).ToDictionary()));
        }
        return rows;

        string Place(int index) => $"{fileName}:{index + 1}";
        InvalidDataException Error(int index, string reason) => new($"{Place(index)}: {reason}");
    }

    static IEnumerable<(string Column, string Text)> Unfold((string Column, string Text) cell) =>
        cell switch
        {
            (_, "") => [],
            (SparseColumn, var settings) => settings
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(setting => setting.Split('='))
                .Select(pair => (pair[0], pair[^1])),
            _ => [cell],
        };
}
