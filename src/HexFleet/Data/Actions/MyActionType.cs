namespace HexFleet.Data;

public enum MyActionType
{
    None = -1,
    Idle,
    Move,
}
