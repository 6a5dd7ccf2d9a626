namespace HexFleet.Battle.Stages;

/// <summary>The last stage of a battle.</summary>
public sealed class GameStageGameOver(CellGrid cellGrid) : GameStage(cellGrid)
{
    public override void OnStateEnter() { }
}
