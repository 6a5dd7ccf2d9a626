/*
 * Gives a unit the number of its commander, 0 until assigned.
 */
namespace HexFleet.Units;

// STUB
public partial class Unit : Component
{
    public int CommanderNumber { get; set; }
}
