namespace HexFleet.Engine;

/// <summary>The host's random source.</summary>
public static class Rng
{
    /// <summary>A fraction from 0 up to, but not including, 1.</summary>
    public static float Value => App.Host.Random.NextSingle();

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Host.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        App.Host.Random.NextBytes(bytes);
        return bytes;
    }

    public static Guid NewGuid() => new(Bytes(16));
}
