/*
 * Takes message requests without showing a box or storing the callbacks.
 */
namespace HexFleet.Shell;

// STUB
public sealed class MessageBoxS
{
    public bool CanBlockMap { get; set; }

    /// <summary>
    /// Calls neither callback, so work placed in onConfirm does not run.
    /// </summary>
    public static void ShowMsg(string text, Action? onConfirm, Action? onAbrogate) { }
}
