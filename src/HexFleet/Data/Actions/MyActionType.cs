/*
 * Labels actions with numbers that ActionEntity serializes, so existing values must stay.
 */
namespace HexFleet.Data.Actions;

public enum MyActionType
{
    None = -1,
    Idle,
    Move,
}
