/*
 * Takes the round announcement and returns at once, without pausing the battle.
 */
namespace HexFleet.Battle;

// STUB
public sealed class RoundChangeGui
{
    public static void ShowRoundChange(int roundNum, int commanderNum) { }
}
