/*
 * Forwards each call to every cell in the list, in list order.
 */
namespace HexFleet.Battle.Cells;

/// <summary>Marks a whole area at once.</summary>
public static class CellMarks
{
    public static void MarkAsReachable(this List<Cell> cells) => cells.ForEach(cell => cell.MarkAsReachable());

    public static void MarkAsAttackable(this List<Cell> cells, int rangeIcon) =>
        cells.ForEach(cell => cell.MarkAsAttackable(rangeIcon));

    /// <summary>
    /// On a BattleHexagon, box and area support marks stay.
    /// </summary>
    public static void UnMark(this List<Cell> cells) => cells.ForEach(cell => cell.UnMark());
}
