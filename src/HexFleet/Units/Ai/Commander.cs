using HexFleet.Battle;

namespace HexFleet.Units.Ai;

/// <summary>Plays the turns of one side.</summary>
public abstract class Commander(int commanderNumber)
{
    public int CommanderNumber { get; } = commanderNumber;

    /// <summary>The side's turn has begun.</summary>
    public abstract void Play(CellGrid cellGrid);

    /// <summary>The battle is over.</summary>
    public abstract void Stop();
}
