using System.Text;

namespace HexFleet.Data.Tables;

/// <summary>Reads files of the data folder by name.</summary>
public static class ResouceUtils
{
    static readonly string[] TextExtensions = [".txt", ".csv", ".json", ".xml", ".bytes"];

    /// <summary>The file's text as UTF-8, without a byte-order mark.</summary>
    public static Stream GetFileStream(string fileName) =>
        new MemoryStream(Encoding.UTF8.GetBytes(LoadFileHelper.ReadAllText(PathOf(fileName))), writable: false);

    /// <inheritdoc cref="GetFileBytes"/>
    public static string? LoadText(string fileName) =>
        FindTextResource(fileName) is { } path ? LoadFileHelper.ReadAllText(path) : null;

    /// <summary>The text resource of that name, whatever its extension; null when there is none.</summary>
    public static byte[]? GetFileBytes(string fileName) =>
        FindTextResource(fileName) is { } path ? Storage.ReadBytes(path) : null;

    static string? FindTextResource(string fileName) =>
        TextExtensions
            .Select(extension => Path.ChangeExtension(fileName, extension))
            .Prepend(fileName)
            .Select(PathOf)
            .FirstOrDefault(Storage.Exists);

    static string PathOf(string fileName) => $"{Storage.DataPath}/{fileName}";
}
