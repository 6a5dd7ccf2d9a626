/*
 * Indexes prop.csv by PropID, the ids listed in the PropList of buffs and skills.
 */
namespace HexFleet.Game.Tables.Effects;

/// <summary>The passive effects that buffs and skills are made of.</summary>
public sealed class PropD : GameTable<PropD>
{
    public readonly Dictionary<int, PropTemplate> myPropConfigs = [];

    public override void Init()
    {
        // Registered before the read, since the rows have fields of these three enum types.
        RegisterEnum<PropKey>();
        RegisterEnum<ApplyTarget>();
        RegisterEnum<PropApplyType>();
        myPropConfigs.Clear();
        ReadInto(myPropConfigs, "prop.csv", row => row.PropID);
    }

    public PropTemplate? GetPropertyTemplate(int id) => myPropConfigs.GetValueOrDefault(id);
}
