namespace HexFleet.Units.Effects;

/// <summary>A skill that the player casts by hand: how it is aimed, and at whom.</summary>
public class Skill(SkillOperateType operate, SkillTarget target)
{
    public SkillOperateType Operate { get; } = operate;
    public SkillTarget Target { get; } = target;
}
