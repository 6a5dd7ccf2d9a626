namespace HexFleet.Battle.Support;

/// <summary>Random numbers that cluster around an expected value.</summary>
public sealed class GaussianRandom(Random? random = null)
{
    readonly Random _random = random ?? new(Rng.Range(0, int.MaxValue));

    /// <summary>One of the whole numbers next to <c>max * rate</c>, kept within the bounds.</summary>
    public int GetRandomNum(int min, int max, float rate)
    {
        int Bounded(int value) => Math.Max(min, Math.Min(max, value));

        var above = Bounded((int)MathF.Ceiling(max * rate));
        var below = Bounded((int)MathF.Floor(max * rate));
        int[] selectList = [above, Bounded(above - 1), below, Bounded(below + 1)];
        return selectList[_random.Next(selectList.Length)];
    }

    public int getNumberInNormalDistribution(int min, int max, float rate) => GetRandomNum(min, max, rate);

    /// <summary>A normally distributed number, by the polar method.</summary>
    public double NextGaussian(double mu = 0, double sigma = 1)
    {
        if (sigma <= 0)
            throw new ArgumentOutOfRangeException(nameof(sigma), "Must be greater than zero.");
        while (true)
        {
            var (u, v) = (2 * _random.NextDouble() - 1, 2 * _random.NextDouble() - 1);
            var s = u * u + v * v;
            if (s is > 0 and < 1)
                return u * Math.Sqrt(-2 * Math.Log(s) / s) * sigma + mu;
        }
    }
}
