using HexFleet.Data.Text;
using HexFleet.Game.Tables.Ships;

namespace HexFleet.Game.Tables.Texts;

/// <summary>The names and explanations of the personalities.</summary>
public sealed class EnumStringD : GameTable<EnumStringD>
{
    // Rows may name the enum with or without its qualifier.
    const string PersonalityEnum = "Common.AiStrategyType";

    public readonly Dictionary<AiStrategyType, EnumStringTemplate> myAiStrategyStringDic = [];

    public override void Init()
    {
        foreach (var row in ReadRows<EnumStringTemplate>("EnumString.csv"))
        {
            if (row.EnumType != "" && PersonalityEnum.Contains(row.EnumType))
                myAiStrategyStringDic[row.Enum.ToEnum<AiStrategyType>()] = row;
        }
    }

    public EnumStringTemplate? GetAiStrategyString(AiStrategyType type) =>
        myAiStrategyStringDic.GetValueOrDefault(type);
}
