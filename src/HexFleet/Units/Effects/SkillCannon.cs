/*
 * Fixes a skill to a single click on an enemy unit.
 */
namespace HexFleet.Units.Effects;

public sealed class SkillCannon() : Skill(SkillOperateType.SingleClick, SkillTarget.EnemyUnit);
