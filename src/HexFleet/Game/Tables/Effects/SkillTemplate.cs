namespace HexFleet.Game.Tables.Effects;

/// <summary>A row of Skill.csv: passive effects that a ship carries for good.</summary>
public sealed class SkillTemplate
{
    public int SkillID;
    public string Name = "";
    public List<int> PropList = [];
}
