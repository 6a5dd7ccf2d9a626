namespace HexFleet.Game.Tables.Arguments;

/// <summary>The limits of a stack.</summary>
public sealed class PropertyArg
{
    public int MaxAmount;
    public int Durability;
}
