namespace HexFleet.Game.Tables.Effects;

/// <summary>The ships' skills. Start-up does not load this table, so in play no skill has any effect.</summary>
public sealed class SkillD : GameTable<SkillD>
{
    public readonly Dictionary<int, SkillTemplate> mySkillConfigs = [];

    public override void Init()
    {
        mySkillConfigs.Clear();
        ReadInto(mySkillConfigs, "Skill.csv", row => row.SkillID);
    }

    public SkillTemplate? GetSkillertyTemplate(int id) => mySkillConfigs.GetValueOrDefault(id);
}
