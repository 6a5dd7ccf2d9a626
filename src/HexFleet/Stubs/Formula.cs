/*
 * Gives the price of a name change, a flat 2500 that depends on no state.
 */
namespace HexFleet.Units;

// STUB
public static partial class Formula
{
    public static int ChangeNameCost() => 2500;
}
