using HexFleet.Units;

namespace HexFleet.Battle.Stages;

/// <summary>Nothing is selected. Any ship may be, to see its reach.</summary>
public sealed class GameStageWaitingForInput(CellGrid cellGrid) : GameStage(cellGrid)
{
    public override void OnUnitClicked(Unit unit) => Select(unit);
}
