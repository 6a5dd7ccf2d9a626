namespace HexFleet.Units;

public sealed class SkillCannon() : Skill(SkillOperateType.SingleClick, SkillTarget.EnemyUnit);
