namespace HexFleet.Battle;

/// <summary>The last stage of a battle.</summary>
public sealed class GameStageGameOver(CellGrid cellGrid) : GameStage(cellGrid)
{
    public override void OnStateEnter() { }
}
