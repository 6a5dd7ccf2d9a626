/*
 * Lists the kinds of target that a Skill can carry.
 */
namespace HexFleet.Units.Effects;

public enum SkillTarget
{
    EnemyUnit,
    SelfUnit,
    All,
}
