namespace HexFleet.Dev;

/// <summary>Where a script's summons put a ship.</summary>
public static class SummonPlace
{
    extension(HexCoord)
    {
        public static HexCoord Of(Statement.Summon summon) => new(summon.X, summon.Y);
    }
}
