using HexFleet.Battle.Cells;

namespace HexFleet.Battle.Stages;

/// <summary>The computer plays; touches do nothing.</summary>
public sealed class GameStageAiTurn(CellGrid cellGrid) : GameStage(cellGrid)
{
    protected override void Begin() => _cellGrid.Cells.UnMark();
}
