namespace HexFleet.Shell.Gui.Relays;

/// <summary>Fills the recycled list that it is attached to when the list first appears.</summary>
public sealed class InitOnStart : Component
{
    protected override void Started() => (Node as RecycledList)?.RefillCells();
}
