namespace HexFleet.Game;

/// <summary>The limits of a stack.</summary>
public sealed class PropertyArg
{
    public int MaxAmount;
    public int Durability;
}
