/*
 * A map cell with a settable ground type that reports no neighbours, whatever cells it is given.
 */
namespace HexFleet.Battle;

// STUB
public sealed class BattleHexagon : Cell
{
    /// <summary>
    /// Holds 0 until it is set, a value that no GroundType member names.
    /// </summary>
    public GroundType GroundType { get; set; }

    public override List<Cell> GetNeighbours(List<Cell> cells) => [];
}
