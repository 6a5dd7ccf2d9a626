/*
 * Marks an event on a map cell and lets ships move to it unconditionally.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class EventNode : Component
{
    /// <summary>
    /// Null until assigned, despite its type; MyShipsNode.MoveTo copies it as the ship's new cell.
    /// </summary>
    public Cell myCell { get; set; } = null!;
    public int myEventId { get; set; }

    public bool CanMoveTo() => true;

    public void RefreshInfo() { }
}
