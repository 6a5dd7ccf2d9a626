using System.Text;

namespace HexFleet.Engine;

/// <summary>Blocking fetches, which throw when they fail, and the system's browser.</summary>
public static class Web
{
    public static byte[] GetBytes(string address)
    {
        var uri = new Uri(address);
        return uri.IsFile ? Storage.ReadBytes(uri.LocalPath) : App.Host.Fetch(uri);
    }

    public static string GetText(string address) => Encoding.UTF8.GetString(GetBytes(address));

    /// <summary>
    /// Opens a web page; false when it could not be shown. Anything else is refused, since the system would run it.
    /// </summary>
    public static bool OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            return App.Host.OpenPage(page);
        if (address != "")
            ConsoleLog.Error($"Not a web address: {address}");
        return false;
    }
}
