using System.Collections.Concurrent;
using System.Text;

namespace HexFleet.Dev;

/// <summary>The files that the generators made, by their path under content/.</summary>
public sealed class ContentOutput
{
    readonly ConcurrentDictionary<string, byte[]> files = new();
    readonly ConcurrentBag<string> ownedFolders = [];
    readonly ConcurrentBag<object[]> rowBatches = [];

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        if (!files.TryAdd(path, bytes))
            throw new InvalidOperationException($"content/{path} is generated twice.");
    }

    /// <summary>A file that has been generated, or else one that is made by hand.</summary>
    public string ReadText(string path) =>
        files.TryGetValue(path, out var bytes) ? Encoding.UTF8.GetString(bytes) : File.ReadAllText(FullPath(path));

    /// <summary>Adds rows to the typed table that holds their kind. Several generators may add to one table.</summary>
    public void AddRows<T>(IEnumerable<T> rows)
        where T : class
    {
        _ = TableFile.Of(typeof(T));
        if (rows.ToArray<object>() is [_, ..] batch)
            rowBatches.Add(batch);
    }

    /// <summary>The rows added so far, in no fixed order.</summary>
    public IEnumerable<T> Rows<T>() => rowBatches.SelectMany(batch => batch).OfType<T>();

    /// <summary>Writes the typed tables, once every generator has added its rows.</summary>
    public void WriteTables()
    {
        foreach (var table in TableFile.All)
        {
            // The batches arrive in no fixed order, so their own first rows decide it.
            var batches = rowBatches
                .Where(batch => batch[0].GetType() == table.Row)
                .OrderBy(batch => table.KeyOf(batch[0]) as int?)
                .ThenBy(batch => string.Join(',', TableWriter.Cells(table, batch[0])), StringComparer.Ordinal);
            Write(table.Name, TableWriter.Write(table, batches.SelectMany(batch => batch)));
        }
    }

    /// <summary>Declares a folder wholly generated: files in it that nothing wrote are left over, and go.</summary>
    public void Own(string folder) => ownedFolders.Add(folder);

    /// <summary>The paths at which the content folder differs from what was generated.</summary>
    public List<string> Differences()
    {
        var stale = files.Where(file => !IsOnDisk(file.Key, file.Value)).Select(file => file.Key);
        var leftOver = ownedFolders
            .Select(FullPath)
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(Repository.Content, file).Replace('\\', '/'))
            .Where(path => !files.ContainsKey(path));
        return [.. stale.Union(leftOver).Order(StringComparer.Ordinal)];
    }

    public void Save(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);
            if (files.TryGetValue(path, out var bytes))
                File.WriteAllBytes(FullPath(path), bytes);
            else
                File.Delete(FullPath(path));
        }
    }

    static bool IsOnDisk(string path, byte[] bytes) =>
        File.Exists(FullPath(path)) && File.ReadAllBytes(FullPath(path)).AsSpan().SequenceEqual(bytes);

    static string FullPath(string path) => Path.Combine(Repository.Content, path);
}
