/*
 * Numbers the kinds of ground explicitly, with gaps, so a cast from an integer can give an unnamed
 * value.
 */
namespace HexFleet.Battle;

// STUB
public enum GroundType
{
    DeepWater = 1,
    ShallowWater = 2,
    Sand = 5,
    Land = 6,
}
