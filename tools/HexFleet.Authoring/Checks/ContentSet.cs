namespace HexFleet.Dev;

/// <summary>A content folder as the game would read it. Each table is imported once, by the game's own importer.</summary>
public sealed class ContentSet(string folder)
{
    const int HeaderRows = 2;

    readonly JsonImportD importer = new();
    readonly Dictionary<TableFile, Table> tables = [];

    public ContentSet()
        : this(Repository.Content) { }

    public bool HasFile(string path) => File.Exists(Path.Combine(folder, path));

    public bool HasSound(string name) => HasFile($"sound/{name}.wav");

    /// <summary>Empty when there is no such file.</summary>
    public string Text(string path) => HasFile(path) ? File.ReadAllText(Path.Combine(folder, path)) : "";

    public IEnumerable<T> Rows<T>() => Rows(TableFile.Of(typeof(T))).Cast<T>();

    public IReadOnlyList<object> Rows(TableFile file) => Load(file).Rows;

    /// <summary>The row whose first cell is <paramref name="key"/>.</summary>
    public T? Find<T>(object key)
        where T : class => (T?)Load(TableFile.Of(typeof(T))).ByKey[key].LastOrDefault();

    public bool Has<T>(object key)
        where T : class => Find<T>(key) != null;

    /// <summary>The numbers of the lines that give no row, or not the row that their writer meant.</summary>
    public IReadOnlyList<int> BadLines(TableFile file) => Load(file).BadLines;

    Table Load(TableFile file) => tables.TryGetValue(file, out var table) ? table : tables[file] = Import(file);

    Table Import(TableFile file)
    {
        foreach (var type in file.Columns.Select(column => column.FieldType).Where(type => type.IsEnum))
            importer.MyEnumInfo["Enum" + type.Name] = Enum.GetNames(type)
                .ToDictionary(name => name, name => (int)Enum.Parse(type, name));
        var lines = Text(file.Name)
            .Split('\n', StringSplitOptions.TrimEntries)
            .Index()
            .Where(line => line.Item is not ("" or ['#', ..]))
            .Select(line => (Number: line.Index + 1, Cells: importer.DoFileToListStr(line.Item)))
            .ToList();
        var texts = importer.ProduceClassStr([.. lines.Select(line => line.Cells)]);

        List<object> rows = [];
        List<int> badLines = [];
        foreach (var ((number, cells), text) in lines.Skip(HeaderRows).Zip(texts))
        {
            var whole = cells.Count == file.Columns.Count && cells[0] != "";
            if (whole && JsonBaseImport.JsonFrom(text, file.Row) is { } row)
                rows.Add(row);
            else
                badLines.Add(number);
        }
        return new(rows, rows.ToLookup(file.KeyOf), badLines);
    }

    sealed record Table(List<object> Rows, ILookup<object, object> ByKey, List<int> BadLines);
}
