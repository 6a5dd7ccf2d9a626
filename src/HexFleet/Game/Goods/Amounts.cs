namespace HexFleet.Game.Goods;

/// <summary>Sums of amounts, which stop at the largest that a stack holds rather than wrap round to a debt.</summary>
public static class Amounts
{
    public static int Add(int held, int gain) => (int)Math.Clamp((long)held + gain, 0, int.MaxValue);
}
