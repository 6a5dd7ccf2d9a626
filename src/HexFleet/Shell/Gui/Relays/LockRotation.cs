namespace HexFleet.Shell.Gui.Relays;

/// <summary>Keeps its node upright however its parent turns.</summary>
public sealed class LockRotation : Component
{
    protected override void Frame() => Node.WorldRotation = 0;
}
