/*
 * Takes a notice and its display time and returns at once, showing nothing.
 */
namespace HexFleet.Shell;

// STUB
public sealed class SystemNotify
{
    public static void ShowNotify(string notify, float liveTime) { }
}
