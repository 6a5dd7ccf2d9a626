namespace HexFleet.Units;

public enum SkillTarget
{
    EnemyUnit,
    SelfUnit,
    All,
}
