namespace HexFleet.Game;

/// <summary>A skill that comes with a weapon.</summary>
public sealed class WeaponSkillTemplate
{
    public int SkillId;
}
