/*
 * Tracks which cell and event the player's ships are at.
 */
namespace HexFleet.Screens.Port;

// STUB
public sealed class MyShipsNode : Component
{
    public Cell myCell { get; set; } = null!;
    public int myEventId { get; set; }
    public bool isMoving { get; set; }

    /// <summary>
    /// Jumps to the event's cell and id in one step. The path is ignored and isMoving stays as it
    /// was, so there is no arrival to wait for.
    /// </summary>
    public void MoveTo(List<Cell> path, EventNode eventNode) =>
        (myCell, myEventId) = (eventNode.myCell, eventNode.myEventId);

    public TeamType teamType { get; set; }
}
