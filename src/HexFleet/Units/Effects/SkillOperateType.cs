namespace HexFleet.Units;

public enum SkillOperateType
{
    SingleClick,
    DrawLine,
}
