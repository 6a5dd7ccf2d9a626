/*
 * Lists the ways of aiming that a Skill can carry.
 */
namespace HexFleet.Units.Effects;

public enum SkillOperateType
{
    SingleClick,
    DrawLine,
}
