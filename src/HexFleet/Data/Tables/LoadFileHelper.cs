using System.Text;

namespace HexFleet.Data;

/// <summary>
/// Reads whole files by path or by address. A missing local file throws; a failed request is logged and gives nothing.
/// </summary>
public static class LoadFileHelper
{
    const string FileScheme = "file://";
    const string AnyScheme = "://";

    public static string ReadAllText(string path) => ReadAllTextByEncoding(path, Encoding.UTF8);

    /// <param name="path">A local path, or an address that holds "file://".</param>
    /// <param name="encoding">Of a local file. The answer to a request is always UTF-8.</param>
    public static string ReadAllTextByEncoding(string path, Encoding encoding)
    {
        LogUtils.Debug("Read text: " + path);
        return path.Contains(FileScheme)
            ? Decode(Fetch(path), Encoding.UTF8)
            : Decode(Storage.ReadBytes(path), encoding);
    }

    public static byte[]? ReadAllBytes(string path) => path.Contains(AnyScheme) ? Fetch(path) : Storage.ReadBytes(path);

    /// <summary>The text of <paramref name="bytes"/>, without its byte-order mark if it has one.</summary>
    /// <remarks>Only the one mark: a second is a character of the text itself.</remarks>
    internal static string Decode(ReadOnlySpan<byte> bytes, Encoding encoding)
    {
        string text = encoding.GetString(bytes);
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    static byte[]? Fetch(string address)
    {
        try
        {
            return Web.GetBytes(address);
        }
        catch (Exception failure)
        {
            LogUtils.Error("load file error + " + failure.Message);
            return null;
        }
    }
}
