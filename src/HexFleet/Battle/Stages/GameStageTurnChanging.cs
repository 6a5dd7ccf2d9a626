using HexFleet.Shell.Settings;

namespace HexFleet.Battle.Stages;

/// <summary>Between two turns, which is when a change to or from automatic play takes effect.</summary>
public sealed class GameStageTurnChanging(CellGrid cellGrid) : GameStage(cellGrid)
{
    protected override void Begin() => _cellGrid.ThisRoundMode = ClientSetting.Current.PlayMode;
}
