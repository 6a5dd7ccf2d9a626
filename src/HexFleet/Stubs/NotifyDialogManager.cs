namespace HexFleet.Shell;

// STUB
public sealed class NotifyDialogManager
{
    public bool IsDialogActive() => false;
}
