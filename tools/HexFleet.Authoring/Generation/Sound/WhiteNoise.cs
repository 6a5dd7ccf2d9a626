namespace HexFleet.Dev;

/// <summary>The same run of values between -1 and 1 for the same seed, on every machine.</summary>
public struct WhiteNoise(int seed)
{
    uint state = (uint)seed * 2654435761 | 1;

    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / -(double)int.MinValue;
    }
}
