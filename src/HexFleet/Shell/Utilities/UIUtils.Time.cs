using System.Globalization;
using HexFleet.Data.Logging;
using HexFleet.Shell.Settings;

namespace HexFleet.Shell.Utilities;

// Today's date by a time page, so that winding the device clock does not renew the daily limits.
public static partial class UIUtils
{
    const int StampLength = 10;

    /// <summary>The local time by the time page; by the device clock when none is set or it fails.</summary>
    public static DateTime GetUrlTime()
    {
        var address = BuildSettings.Current.TimePageUrl;
        if (address == "")
            return Clock.Now;
        try
        {
            return GetTime(GetWebClient(address).Split('=')[1][..StampLength]);
        }
        catch (Exception failure)
        {
            LogUtils.Error(failure.Message);
            return Clock.Now;
        }
    }

    /// <summary>Fetches a page. The frame waits for it, until the engine's short time-out at most.</summary>
    public static string GetWebClient(string url) => Web.GetText(url);

    /// <summary>The local time of a count of seconds since 1970, with the offset that held at that instant.</summary>
    public static DateTime GetTime(string timeStamp) =>
        Clock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(long.Parse(timeStamp, CultureInfo.InvariantCulture)));

    /// <summary>The whole seconds since 1970.</summary>
    public static string GetTimeStamp() => $"{Convert.ToInt64((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds)}";
}
