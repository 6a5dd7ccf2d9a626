using HexFleet.Data.Logging;

namespace HexFleet.Game.Tables.Campaign;

/// <summary>Who fights in each battle, under which script and for which rewards.</summary>
public sealed class BattleStageD : GameTable<BattleStageD>
{
    public readonly Dictionary<int, BattleStageTemplate> myConfigs = [];

    readonly Dictionary<int, BattleStageTemplate> ectypeConfigs = [];
    readonly Dictionary<int, BattleStageTemplate> turorialConfigs = [];

    public override void Init()
    {
        foreach (var stage in ReadRows<BattleStageTemplate>("battle_stage.csv"))
        {
            myConfigs[stage.ID] = stage;
            if (stage.IsEctype)
                ectypeConfigs[stage.ID] = stage;
            else if (stage.IsTurtoial)
                turorialConfigs[stage.ID] = stage;
        }
    }

    public BattleStageTemplate? GetBattleStageTemplate(int id) => myConfigs.GetValueOrDefault(id);

    /// <summary>The sea-map events that give a stage its support strike. A missing stage is logged.</summary>
    public List<int>? GetSupportRole(int id) => ExpectStage(id)?.Supporter;

    /// <summary>The ids of a stage's starting enemies. A missing stage is logged.</summary>
    public List<int>? GetEnemyUnitRole(int id) => ExpectStage(id)?.Enemy;

    public List<BattleStageTemplate> GetAllEctype() => [.. ectypeConfigs.Values];

    public List<BattleStageTemplate> GetAllTutorial() => [.. turorialConfigs.Values];

    BattleStageTemplate? ExpectStage(int id)
    {
        if (!myConfigs.TryGetValue(id, out var stage))
            LogUtils.Error("没有找到地图id{0}", id);
        return stage;
    }
}
