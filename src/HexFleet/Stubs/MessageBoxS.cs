namespace HexFleet.Shell;

// STUB
public sealed class MessageBoxS
{
    public bool CanBlockMap { get; set; }
}
