/*
 * Goes through the tables of buffs, effects and enum texts, and reports missing rows, broken
 * references and value pairs that are not allowed. Require ties a problem to a row, while
 * RequireOf names only the table, for rows that do not exist.
 */
namespace HexFleet.Dev;

/// <summary>Buffs, passive effects and the texts of the personalities.</summary>
sealed class EffectCheck : IContentCheck
{
    const int FirstDamageBuff = 100;
    const int LastDamageBuff = 104;

    public void Check(ContentSet content, Problems problems)
    {
        for (var id = FirstDamageBuff; id <= LastDamageBuff; id++)
            problems.RequireOf<BuffTemplate>(content.Has<BuffTemplate>(id), $"buff {id} is missing");
        foreach (var buff in content.Rows<BuffTemplate>())
            problems.Require(
                buff.PropList.All(id => content.Has<PropTemplate>(id)),
                buff,
                "one of its effects has no row"
            );
        foreach (var effect in content.Rows<PropTemplate>())
        {
            // Rows with another key pass at once; a ReduceHp row needs both Mul and a Leader below
            // 0, so 0 fails.
            problems.Require(
                effect.Key != PropKey.ReduceHp || effect is { ApplyType: PropApplyType.Mul, Leader: < 0 },
                effect,
                "ReduceHp takes Mul and a negative value"
            );
            problems.Require(
                effect is not { Key: PropKey.Move, ApplyType: PropApplyType.Mul },
                effect,
                "Move takes only Add"
            );
        }
        var named = content.Rows<EnumStringTemplate>().Where(row => row.EnumType == nameof(AiStrategyType));
        // Only the presence of a row counts here; its text is not read.
        foreach (var missing in Enum.GetNames<AiStrategyType>().Except(named.Select(row => row.Enum)))
            problems.RequireOf<EnumStringTemplate>(false, $"personality {missing} has no text");
    }
}
