using HexFleet.Game.Saves;
using HexFleet.Game.Tables.Campaign;
using HexFleet.Game.Tables.Effects;
using HexFleet.Game.Tables.Goods;
using HexFleet.Game.Tables.Rewards;
using HexFleet.Game.Tables.Ships;
using HexFleet.Game.Tables.Texts;

namespace HexFleet.Game.Tables;

/// <summary>Loads every table, and the save files, at start-up.</summary>
public static class GameTables
{
    /// <summary>The order is fixed: a table may read an earlier one while it loads, as achievements read rooms.</summary>
    public static void Load()
    {
        EnumStringD.Instance.Init();
        PropertyD.Instance.Init();
        RoleDataD.Instance.Init();
        MyGameSaveD.Instance.Init();
        RoomD.Instance.Init();
        EventD.Instance.Init();
        DialogD.Instance.Init();
        BonusD.Instance.Init();
        BattleStageD.Instance.Init();
        PropD.Instance.Init();
        RecycleD.Instance.Init();
        RoleTransferD.Instance.Init();
        RouteD.Instance.Init();
        GuideD.Instance.Init();
        InstructionsD.Instance.Init();
        ForbiddenD.Instance.Init();
        AchievementD.Instance.Init();
        CsvFileAutoUpdate.Instance.Init();
        BuffD.Instance.Init();
    }
}
