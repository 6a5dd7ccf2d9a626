namespace HexFleet.Game.Tables.Arguments;

/// <summary>A skill that comes with a weapon.</summary>
public sealed class WeaponSkillTemplate
{
    public int SkillId;
}
