using HexFleet.Battle;
using HexFleet.Battle.Stages;
using HexFleet.Shell.Settings;

namespace HexFleet.Units.Ai;

/// <summary>Gives the player's turn to the player or, in automatic play, to the computer.</summary>
public sealed class HumanCommander() : Commander(CellGrid.PlayerSide)
{
    readonly NaiveAiCommander ai = new(CellGrid.PlayerSide);

    public override void Play(CellGrid cellGrid)
    {
        if (cellGrid.ThisRoundMode == PlayMode.Auto)
            ai.Play(cellGrid);
        else
            cellGrid.GameStage = new GameStageWaitingForInput(cellGrid);
    }

    public override void Stop() => ai.Stop();
}
