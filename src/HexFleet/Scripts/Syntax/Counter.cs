namespace HexFleet.Scripts.Syntax;

/// <summary>The numbers of a battle that a condition can compare, under their names in the scripts.</summary>
public enum Counter
{
    MyRoundNum,
    EnemyRoundNum,
    MyUnitNum,
    EnemyUnitNum,
}
