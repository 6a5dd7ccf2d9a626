/*
 * Reports no active dialog, even straight after ShowDialog.
 */
namespace HexFleet.Shell;

// STUB
public sealed class NotifyDialogManager
{
    public bool IsDialogActive() => false;

    public static void ShowDialog(int id, bool canBlockGuide) { }
}
